namespace Velmo.Art.Sound;

/// <summary>A stretch of stereo sound that tones are added to. On a looping tape, what runs over the end comes in at the start.</summary>
internal sealed class Tape(float seconds, bool loops = false)
{
    private const int RATE = AudioClip.SAMPLE_RATE;

    /// <summary>Envelopes and pitches are read once in this many frames and joined by straight lines.</summary>
    private const int CONTROL_FRAMES = 32;

    private const float HIGHEST_PITCH = 12000;

    public float[] Samples { get; } = new float[(int)(seconds * RATE) * AudioClip.CHANNELS];

    public bool Loops => loops;

    public int Frames => Samples.Length / AudioClip.CHANNELS;

    /// <summary>Adds a sine tone whose pitch (Hz) and loudness are functions of the time since its start. Pan runs from -1 to 1.</summary>
    public void Tone(float start, float length, float pan, Func<float, float> pitch, Func<float, float> loudness)
    {
        if (pitch(0) > HIGHEST_PITCH)
        {
            return;
        }

        (float right, float left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        int first = (int)(start * RATE);
        int blocks = (int)(length * RATE) / CONTROL_FRAMES;
        (double sine, double cosine) = (0, 1);
        float level = 0;
        for (int block = 1; block <= blocks; block++)
        {
            float time = (float)block * CONTROL_FRAMES / RATE;
            float slope = ((block == blocks ? 0 : loudness(time)) - level) / CONTROL_FRAMES;
            (double turnSine, double turnCosine) = Math.SinCos(Math.Tau * pitch(time) / RATE);
            for (int i = 0; i < CONTROL_FRAMES; i++)
            {
                (sine, cosine) = (sine * turnCosine + cosine * turnSine, cosine * turnCosine - sine * turnSine);
                level += slope;
                float value = (float)sine * level;
                Add(first++, value * left, value * right);
            }
        }
    }

    /// <summary>Adds noise in a band around a moving pitch, different in each ear: the sound of moving water.</summary>
    public void Wash(float start, float length, Random random, Func<float, float> pitch, Func<float, float> loudness)
    {
        const float DAMPING = 1.1f;
        Vector2 low = default;
        Vector2 band = default;
        Vector2 soft = default;
        int first = (int)(start * RATE);
        for (int i = 0; i < length * RATE; i++)
        {
            float time = (float)i / RATE;
            float tuning = MathF.Tau * pitch(time) / RATE;
            var noise = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
            low += tuning * band;
            band += tuning * (noise - low - DAMPING * band);
            soft += tuning * (band - soft);

            // A narrower band lets less of the noise through, which the division makes up for.
            Vector2 value = soft * (loudness(time) / MathF.Sqrt(tuning));
            Add(first + i, value.X, value.Y);
        }
    }

    /// <summary>The finished samples, scaled to the given peak. A tape that does not loop dies away to exact silence.</summary>
    public float[] Master(float peak)
    {
        float gain = peak / Samples.Max(MathF.Abs);
        float fadeLength = Samples.Length * 0.2f;
        for (int i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= loops ? gain : gain * Envelope.Rise(Samples.Length - 1 - i, fadeLength);
        }

        return Samples;
    }

    private void Add(int frame, float left, float right)
    {
        int index = frame * AudioClip.CHANNELS;
        if (index >= Samples.Length)
        {
            if (!loops)
            {
                return;
            }

            index %= Samples.Length;
        }

        Samples[index] += left;
        Samples[index + 1] += right;
    }
}
