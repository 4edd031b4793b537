namespace Quorbelin.Engine.Audio;

/// <summary>A stereo sound. Its samples are made in the background when first wanted, so a silent run never pays for them.</summary>
public sealed class AudioClip
{
    public const int SAMPLE_RATE = 44100;
    public const int CHANNELS = 2;

    private readonly Lazy<Task<float[]>> m_samples;

    /// <param name="name">The clip's name.</param>
    /// <param name="render">Makes the samples, left and right interleaved. It runs once, on another thread.</param>
    public AudioClip(string name, Func<float[]> render)
    {
        Name = name;
        m_samples = new Lazy<Task<float[]>>(() => Task.Run(render));
    }

    public string Name { get; }

    /// <summary>The samples, left and right interleaved. Waits until they are made.</summary>
    public float[] Samples => m_samples.Value.GetAwaiter().GetResult();

    /// <summary>The samples, or null while they are being made. A clip that could not be made is empty.</summary>
    internal float[]? SamplesIfReady => m_samples.Value switch
    {
        { IsCompletedSuccessfully: true } done => done.Result,
        { IsCompleted: true } => [],
        _ => null,
    };
}
