namespace Quorbelin.Engine.Audio;

/// <summary>Sounds that share a volume and a pause switch: either one looping clip, or one-shots that overlap.</summary>
public sealed class AudioChannel
{
    private const int VOICE_COUNT = 32;

    /// <summary>A voice is faded out this many starts before it is used again, so that a flood of sounds cuts none off.</summary>
    private const int FADE_AHEAD = 8;

    private readonly Lock m_lock = new();
    private readonly Voice[] m_voices = [.. Enumerable.Range(0, VOICE_COUNT).Select(_ => new Voice())];
    private readonly bool m_loops;
    private int m_nextVoice;

    internal AudioChannel(bool loops) => m_loops = loops;

    /// <summary>The clip that was started last; none after <see cref="Stop"/>.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>While set, every sound of the channel keeps its place.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Starts the clip from its beginning. A looping channel drops what it was playing and leaves its pause.</summary>
    public void Play(AudioClip clip)
    {
        lock (m_lock)
        {
            if (m_loops)
            {
                Stop();
                IsPaused = false;
            }

            // A loop begins in mid-sound and has to be faded in; a one-shot brings its own attack.
            m_voices[m_nextVoice].Start(clip, m_loops, gain: m_loops || IsPaused ? 0 : Volume);
            m_voices[(m_nextVoice + FADE_AHEAD) % VOICE_COUNT].Stop();
            m_nextVoice = (m_nextVoice + 1) % VOICE_COUNT;
            Clip = clip;
        }
    }

    public void Stop()
    {
        lock (m_lock)
        {
            foreach (Voice voice in m_voices)
            {
                voice.Stop();
            }

            Clip = null;
        }
    }

    internal void AddTo(Span<float> output)
    {
        lock (m_lock)
        {
            foreach (Voice voice in m_voices)
            {
                voice.AddTo(output, Volume, IsPaused);
            }
        }
    }
}
