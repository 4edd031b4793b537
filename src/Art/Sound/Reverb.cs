namespace Velmo.Art.Sound;

/// <summary>A soft hall: delay lines that feed one another, behind a chain of diffusers for each ear.</summary>
internal sealed class Reverb
{
    private const float BRIGHTNESS = 0.55f;
    private const float DIFFUSION = 0.62f;

    // Lengths in frames, all prime, so that the echoes never line up into a pitch.
    private readonly Delay[] m_lines = Delays(1693, 2069, 2477, 2851, 3329, 3761, 4283, 4871);
    private readonly Delay[] m_leftDiffusers = Delays(211, 347, 563, 907);
    private readonly Delay[] m_rightDiffusers = Delays(233, 379, 601, 853);
    private readonly float[] m_feedback;
    private readonly float[] m_echoes;

    private Reverb(float seconds)
    {
        m_feedback = [.. m_lines.Select(line => MathF.Pow(0.001f, line.Length / (seconds * AudioClip.SAMPLE_RATE)))];
        m_echoes = new float[m_lines.Length];
    }

    /// <summary>Adds echoes that take the given time to die away. On a loop, those of the end are heard at the start.</summary>
    public static void Apply(Tape tape, float seconds, float amount)
    {
        var reverb = new Reverb(seconds);
        float[] samples = tape.Samples;
        int leadIn = tape.Loops ? Math.Min(tape.Frames, (int)(2 * seconds * AudioClip.SAMPLE_RATE)) : 0;
        for (int i = samples.Length - leadIn * AudioClip.CHANNELS; i < samples.Length; i += AudioClip.CHANNELS)
        {
            reverb.Step(samples[i], samples[i + 1]);
        }

        for (int i = 0; i < samples.Length; i += AudioClip.CHANNELS)
        {
            Vector2 echo = reverb.Step(samples[i], samples[i + 1]) * amount;
            samples[i] += echo.X;
            samples[i + 1] += echo.Y;
        }
    }

    private static Delay[] Delays(params int[] lengths) => [.. lengths.Select(length => new Delay(length))];

    private static float Diffuse(Delay[] diffusers, float value)
    {
        foreach (Delay delay in diffusers)
        {
            float stored = value + delay.Oldest * DIFFUSION;
            value = delay.Oldest - stored * DIFFUSION;
            delay.Push(stored);
        }

        return value;
    }

    private Vector2 Step(float left, float right)
    {
        var input = new Vector2(Diffuse(m_leftDiffusers, left), Diffuse(m_rightDiffusers, right));
        float sum = 0;
        for (int i = 0; i < m_lines.Length; i++)
        {
            m_echoes[i] += (m_lines[i].Oldest * m_feedback[i] - m_echoes[i]) * BRIGHTNESS;
            sum += m_echoes[i];
        }

        // Taking twice the mean from each line mixes them all and keeps their energy.
        float reflection = sum * 2 / m_lines.Length;
        for (int i = 0; i < m_lines.Length; i++)
        {
            m_lines[i].Push(m_echoes[(i + 1) % m_lines.Length] - reflection + (i % 2 == 0 ? input.X : input.Y));
        }

        return new Vector2(
            m_echoes[0] - m_echoes[2] + m_echoes[5] - m_echoes[7],
            m_echoes[1] - m_echoes[3] + m_echoes[4] - m_echoes[6]) / 2;
    }

    private sealed class Delay(int length)
    {
        private readonly float[] m_buffer = new float[length];
        private int m_position;

        public int Length => m_buffer.Length;

        public float Oldest => m_buffer[m_position];

        public void Push(float value)
        {
            m_buffer[m_position] = value;
            m_position = m_position + 1 == m_buffer.Length ? 0 : m_position + 1;
        }
    }
}
