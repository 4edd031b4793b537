/*
 * Adds a clip's samples to a shared buffer, keeping its position and gain from one call to the
 * next. Start resets that state, while Stop only sets a flag, so the fade plays out in later AddTo
 * calls. AudioChannel makes these calls under its lock.
 */
namespace Quorbelin.Engine.Audio;

/// <summary>One sounding clip. Its loudness only ever glides, because a jump in the signal is heard as a click.</summary>
internal sealed class Voice
{
    private const float GLIDE_SECONDS = 0.025f;
    /// <summary>
    /// From 0 to 1 takes 0.025 × 44100, about 1103 sample pairs.
    /// </summary>
    private const float GLIDE_STEP = 1 / (GLIDE_SECONDS * AudioClip.SAMPLE_RATE);

    private AudioClip? m_clip;
    private bool m_loops;
    private bool m_isStopping;
    private int m_position;
    private float m_gain;

    public void Start(AudioClip clip, bool loops, float gain)
    {
        m_clip = clip;
        m_loops = loops;
        m_position = 0;
        m_gain = gain;
        m_isStopping = false;
    }

    public void Stop() => m_isStopping = true;

    public void AddTo(Span<float> output, float volume, bool isPaused)
    {
        if (m_clip?.SamplesIfReady is not { } samples)
        {
            return;
        }

        bool isFading = m_isStopping || isPaused;
        float target = isFading ? 0 : volume;
        for (int i = 0; i < output.Length && m_position < samples.Length; i += AudioClip.CHANNELS)
        {
            // Leaving before the position moves lets a paused voice resume where it fell silent.
            if (isFading && m_gain == 0)
            {
                break;
            }

            m_gain = m_gain < target ? Math.Min(target, m_gain + GLIDE_STEP) : Math.Max(target, m_gain - GLIDE_STEP);
            output[i] += samples[m_position] * m_gain;
            output[i + 1] += samples[m_position + 1] * m_gain;
            m_position += AudioClip.CHANNELS;
            if (m_loops && m_position >= samples.Length)
            {
                m_position = 0;
            }
        }

        // A loop has wrapped by now, so this drops a finished one-shot, a faded-out stop or an
        // empty clip.
        if (m_position >= samples.Length || (m_isStopping && m_gain == 0))
        {
            m_clip = null;
        }
    }
}
