namespace Quorbelin.Engine.Audio;

/// <summary>The game's three channels. A sound device pulls their sum from its own thread; without one they are simply silent.</summary>
public sealed class AudioMixer : RuntimeSystem
{
    private const float CEILING = 0.98f;
    private const float LIMITER_RECOVERY = 1 / (0.25f * AudioClip.SAMPLE_RATE);

    private float m_limiterGain = 1;

    public static AudioMixer Current => Runtime.Current.System<AudioMixer>();

    public AudioChannel Music { get; } = new(loops: true);

    public AudioChannel Ambience { get; } = new(loops: true);

    public AudioChannel Effects { get; } = new(loops: false);

    /// <summary>Fills the buffer with the next samples, left and right interleaved.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        Music.AddTo(output);
        Ambience.AddTo(output);
        Effects.AddTo(output);
        Limit(output);
    }

    /// <summary>Turns everything down for a moment where piled-up sounds would clip.</summary>
    private void Limit(Span<float> output)
    {
        for (int i = 0; i < output.Length; i += AudioClip.CHANNELS)
        {
            float peak = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            m_limiterGain += (1 - m_limiterGain) * LIMITER_RECOVERY;
            if (peak * m_limiterGain > CEILING)
            {
                m_limiterGain = CEILING / peak;
            }

            output[i] *= m_limiterGain;
            output[i + 1] *= m_limiterGain;
        }
    }
}
