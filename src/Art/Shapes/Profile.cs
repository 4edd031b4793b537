namespace Velmo.Art.Shapes;

/// <summary>A smooth curve through a few values that never overshoots them: a body's girth along its length, a fin's outline.</summary>
public sealed class Profile
{
    private readonly (float At, float Value)[] m_keys;
    private readonly float[] m_slopes;

    /// <summary>Keys in ascending order. The curve holds its end values outside them.</summary>
    public Profile(params (float At, float Value)[] keys)
    {
        m_keys = keys;
        m_slopes = new float[keys.Length];
        for (int i = 0; i < keys.Length && keys.Length > 1; i++)
        {
            float before = Chord(Math.Max(i - 1, 0));
            float after = Chord(Math.Min(i, keys.Length - 2));
            m_slopes[i] = before * after <= 0 ? 0 : 2 * before * after / (before + after);
        }
    }

    public float this[float at]
    {
        get
        {
            if (at <= m_keys[0].At || m_keys.Length == 1)
            {
                return m_keys[0].Value;
            }

            int i = 0;
            while (i < m_keys.Length - 2 && at > m_keys[i + 1].At)
            {
                i++;
            }

            float span = m_keys[i + 1].At - m_keys[i].At;
            float t = Math.Min((at - m_keys[i].At) / span, 1);
            float eased = float.Lerp(m_keys[i].Value, m_keys[i + 1].Value, t * t * (3 - 2 * t));
            return eased + span * t * (1 - t) * (m_slopes[i] * (1 - t) - m_slopes[i + 1] * t);
        }
    }

    public static implicit operator Profile(float constant) => new((0, constant));

    /// <summary>The values spread evenly over 0..1.</summary>
    public static Profile Of(params float[] values) =>
        new([.. values.Select((value, i) => (i / (float)Math.Max(values.Length - 1, 1), value))]);

    private float Chord(int i) => (m_keys[i + 1].Value - m_keys[i].Value) / (m_keys[i + 1].At - m_keys[i].At);
}
