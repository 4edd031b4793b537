using System.Globalization;

namespace Velmo.Game.UI;

/// <summary>The screen that stands in for an advert: a moon to breathe with while a ring fills. It takes all input until it ends.</summary>
public sealed partial class Interlude : Component
{
    private const float FADE_SECONDS = 0.25f;

    /// <summary>About how long one breath takes. A whole number of them is fitted into the interlude.</summary>
    private const float BREATH_SECONDS = 6f;

    private const float BREATH_SWELL = 0.14f;

    private readonly int m_seconds;
    private readonly Action<bool> m_ended;
    private float m_elapsed;
    private int m_shownSeconds;
    private bool m_isSkipped;

    private Interlude(int seconds, Action<bool> ended)
    {
        m_seconds = seconds;
        m_ended = ended;
    }

    /// <param name="ended">Told whether the player stayed to the end.</param>
    public static Interlude Open(int seconds, Action<bool> ended)
    {
        var interlude = new Interlude(seconds, ended);
        interlude.Layout().With(interlude).Spawn();
        return interlude;
    }

    protected override void OnWake() => m_closeBtn.SetClickEvent(_ => Skip());

    protected override void OnEnable()
    {
        Input.IsGrabbed = true;
        Refresh();
    }

    protected override void OnDisable() => Input.IsGrabbed = false;

    /// <summary>Late, so that the grab is let go only after every screen has looked for the back key in this frame.</summary>
    protected override void OnLateUpdate()
    {
        if (Input.WasPressedUnderGrab(Key.Escape))
        {
            Skip();
        }

        var isOver = m_isSkipped || m_elapsed >= m_seconds;
        m_screen.Opacity = Interp.Clamp01(m_screen.Opacity + (isOver ? -1f : 1f) * Time.UnscaledDelta / FADE_SECONDS);
        if (!isOver)
        {
            m_elapsed = Math.Min(m_elapsed + Time.UnscaledDelta, m_seconds);
            Refresh();
        }
        else if (m_screen.Opacity <= 0f)
        {
            this.SafeDestroy();
            m_ended(!m_isSkipped);
        }
    }

    /// <summary>Once the ring is full the reward is earned, however the screen is then dismissed.</summary>
    private void Skip() => m_isSkipped |= m_elapsed < m_seconds;

    private void Refresh()
    {
        var progress = m_elapsed / m_seconds;
        m_ring.FillAmount = progress;
        Breathe(progress * Math.Max(1f, MathF.Round(m_seconds / BREATH_SECONDS)) * MathF.Tau);
        Drift();

        var remaining = Math.Max(1, (int)MathF.Ceiling(m_seconds - m_elapsed));
        if (remaining != m_shownSeconds)
        {
            m_shownSeconds = remaining;
            m_countdownText.Text = remaining.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void Breathe(float angle)
    {
        var fullness = (1f - MathF.Cos(angle)) / 2f;
        m_moon.LocalScale = Vector3.One * (1f + BREATH_SWELL * fullness);
        m_halo.LocalScale = Vector3.One * (1f + 2f * BREATH_SWELL * fullness);
        m_breathText.Text = Texts.Get(MathF.Sin(angle) >= 0f && m_elapsed < m_seconds ? "interlude_breathe_in" : "interlude_breathe_out");
    }

    /// <summary>Bubbles rise and come round again, the larger ones faster.</summary>
    private void Drift()
    {
        var extent = Canvas.Extent;
        foreach (var (bubble, start, speed) in m_bubbles)
        {
            var height = Interp.Repeat(start.Y + m_elapsed * speed, 1f);
            var sway = MathF.Sin(m_elapsed + start.Y * MathF.Tau) * BUBBLE_SWAY;
            bubble.LocalPosition = new Vector3((start.X - 0.5f) * extent.X + sway, (height - 0.5f) * extent.Y, 0f);
            bubble.Opacity = MathF.Sin(height * MathF.PI);
        }
    }
}
