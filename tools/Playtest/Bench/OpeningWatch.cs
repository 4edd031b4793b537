using System.Diagnostics;
using Quorbelin.Desktop.Rendering;
using Quorbelin.Desktop.Window;

namespace Velmo.Playtest;

/// <summary>Draws and times the first frames of every screen that a player opens, and keeps the worst for each.</summary>
internal sealed class OpeningWatch
{
    private const int OPENING_FRAMES = 8;

    /// <summary>Drawing every frame would take too long, and drawing none would charge the screens for what happened in the tank.</summary>
    private const int FRAMES_BETWEEN_GLANCES = 45;

    private readonly OffscreenScreen m_screen;
    private readonly TimedOverlay m_overlay;
    private UIBase? m_top;
    private int m_framesOpen;

    public OpeningWatch(OffscreenScreen screen)
    {
        m_screen = screen;
        m_overlay = new TimedOverlay(screen.Renderer.Overlay ?? throw new ArgumentException("The screen draws no UI.", nameof(screen)));
        screen.Renderer.Overlay = m_overlay;
    }

    /// <summary>The worst frame of each screen, and where its time went.</summary>
    public Dictionary<string, Opening> Worst { get; } = [];

    public void OnStepped(TimeSpan update)
    {
        var top = UIMgr.Existing is { } ui ? (UIBase?)ui.CurrentPopup ?? ui.CurrentScene : null;
        m_framesOpen = top == m_top ? m_framesOpen + 1 : 0;
        m_top = top;
        if (m_framesOpen >= OPENING_FRAMES && m_framesOpen % FRAMES_BETWEEN_GLANCES != 0)
        {
            return;
        }

        m_overlay.Reset();
        var start = Stopwatch.GetTimestamp();
        m_screen.Renderer.DrawOffscreen();
        var draw = Stopwatch.GetElapsedTime(start);

        // The title's first frame is the start of the game, which has a figure of its own.
        if (m_framesOpen < OPENING_FRAMES && top is not (null or UI_TitleScene))
        {
            var name = top.GetType().Name;
            var opening = new Opening(
                m_framesOpen, update.TotalMilliseconds, m_overlay.PrepareMs, draw.TotalMilliseconds - m_overlay.PrepareMs - m_overlay.PaintMs,
                m_overlay.PaintMs);
            if (!Worst.TryGetValue(name, out var worst) || opening.Ms > worst.Ms)
            {
                Worst[name] = opening;
            }
        }
    }

    /// <summary>A frame of an opening screen: its number, counted from 0, and the milliseconds that each part of it took.</summary>
    public readonly record struct Opening(int Frame, double UpdateMs, double PrepareMs, double WorldMs, double PaintMs)
    {
        public double Ms => UpdateMs + PrepareMs + WorldMs + PaintMs;
    }

    private sealed class TimedOverlay(IOverlayPainter painter) : IOverlayPainter
    {
        public double PrepareMs { get; private set; }

        public double PaintMs { get; private set; }

        public bool HidesWorld => painter.HidesWorld;

        public void Reset() => (PrepareMs, PaintMs) = (0, 0);

        public void Prepare(bool isLive)
        {
            var start = Stopwatch.GetTimestamp();
            painter.Prepare(isLive);
            PrepareMs += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        public void Paint(OverlayFrame frame)
        {
            var start = Stopwatch.GetTimestamp();
            painter.Paint(frame);
            PaintMs += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}
