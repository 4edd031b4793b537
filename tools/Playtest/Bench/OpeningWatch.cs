using System.Diagnostics;
using Quorbelin.Desktop.Window;

namespace Velmo.Playtest;

/// <summary>Draws and times the first frames of every screen that a player opens, and keeps the worst for each.</summary>
internal sealed class OpeningWatch(OffscreenScreen screen)
{
    private const int OPENING_FRAMES = 8;

    /// <summary>Drawing every frame would take too long, and drawing none would charge the screens for what happened in the tank.</summary>
    private const int FRAMES_BETWEEN_GLANCES = 45;

    private UIBase? m_top;
    private int m_framesOpen;

    public Dictionary<string, double> WorstMs { get; } = [];

    public void OnStepped(TimeSpan update)
    {
        var top = UIMgr.Existing is { } ui ? (UIBase?)ui.CurrentPopup ?? ui.CurrentScene : null;
        m_framesOpen = top == m_top ? m_framesOpen + 1 : 0;
        m_top = top;
        if (m_framesOpen >= OPENING_FRAMES && m_framesOpen % FRAMES_BETWEEN_GLANCES != 0)
        {
            return;
        }

        var start = Stopwatch.GetTimestamp();
        screen.Renderer.DrawOffscreen();
        var frame = update + Stopwatch.GetElapsedTime(start);

        // The title's first frame is the start of the game, which has a figure of its own.
        if (m_framesOpen < OPENING_FRAMES && top is not (null or UI_TitleScene))
        {
            var name = top.GetType().Name;
            WorstMs[name] = Math.Max(WorstMs.GetValueOrDefault(name), frame.TotalMilliseconds);
        }
    }
}
