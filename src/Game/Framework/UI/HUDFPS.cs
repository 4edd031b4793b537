/*
 * Shows the frame rate on a label, coloured by whether it reaches 30. Each update adds one frame's
 * rate to a running sum; once the interval has run out, the mean is written and the sum starts
 * again.
 */
namespace Quorbelin.Framework;

/// <summary>The frame-rate counter.</summary>
public sealed class HUDFPS(Label? fpsText, float updateInterval = 0.5f) : Component
{
    private const float LOW_RATE = 30f;

    private static readonly Color s_low = Color.Hex(0xFFEB04);
    private static readonly Color s_good = Color.Hex(0x00FF00);

    private float m_accum;
    private int m_frames;
    private float m_timeleft;

    protected override void OnStart()
    {
        Enabled = fpsText is not null;
        m_timeleft = updateInterval;
    }

    protected override void OnUpdate()
    {
        // A frozen frame has no rate.
        if (fpsText is null || Time.Delta <= 0f)
        {
            return;
        }

        m_timeleft -= Time.Delta;
        // A scale of 0.5 and a delta of 0.01 add 50.
        m_accum += Time.Scale / Time.Delta;
        m_frames++;
        if (m_timeleft <= 0f)
        {
            var rate = m_accum / m_frames;
            fpsText.Text = $"{rate:F2} FPS";
            fpsText.Color = rate < LOW_RATE ? s_low : s_good;
            (m_accum, m_frames, m_timeleft) = (0f, 0, updateInterval);
        }
    }
}
