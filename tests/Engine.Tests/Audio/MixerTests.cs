/*
 * Mixes audio in tenths of a second without a sound device and judges it by the samples. Clips
 * made by Level hold one constant value, so the last sample of a buffer shows which sounds are
 * playing and how loud. Listen also adds its samples to m_heard, so a test can look for jumps or
 * peaks over the whole run.
 */
namespace Quorbelin.Engine.Tests.Audio;

public sealed class MixerTests
{
    private const int TENTH = AudioClip.SAMPLE_RATE / 10;

    private readonly AudioMixer m_mixer = new();
    /// <summary>
    /// Starts with silence, so that a click at the very first sample is found too.
    /// </summary>
    private readonly List<float> m_heard = [0];

    [Fact]
    public void ALoopGoesOnAndNoChangeToItClicks()
    {
        var music = m_mixer.Music;
        var hum = Level(0.8f, frames: 1000);
        (Action Change, float Level)[] steps =
        [
            (() => music.Play(hum), 0.8f),
            (() => music.Volume = 0.5f, 0.4f),
            (() => music.IsPaused = true, 0),
            (() => music.IsPaused = false, 0.4f),
            (() => music.Play(hum), 0.4f),
            (music.Stop, 0),
        ];

        foreach (var (change, level) in steps)
        {
            change();
            Assert.Equal(level, Listen(), 1e-4f);
        }

        // Neighbouring samples may differ by 0.002 at most, so going from 0 to 0.8 has to be
        // spread over at least 400 steps. Joins between buffers are covered as well.
        Assert.InRange(m_heard.Zip(m_heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.002f);
    }

    [Fact]
    public void OneShotsOverlapKeepTheirPlaceInAPauseAndEnd()
    {
        var effects = m_mixer.Effects;
        // Two and a half tenths long, so that a beep ends in mid-buffer, clear of the last sample
        // that Listen returns.
        var beep = Level(0.25f, frames: TENTH * 5 / 2);
        effects.Play(beep);
        Listen();
        effects.Play(beep);
        effects.IsPaused = true;
        Assert.Equal([0, 0, 0], [Listen(), Listen(), Listen()]);
        effects.IsPaused = false;
        // The first beep has played one tenth before the pause and the second none. Both sound in
        // the next tenth, only the second at the end of the one after, and then neither.
        Assert.Equal([0.5f, 0.25f, 0], [Listen(), Listen(), Listen()]);
    }

    [Fact]
    public void AFloodOfSoundsNeverClipsAndStopCutsThemAll()
    {
        var beep = Level(0.5f, frames: TENTH * 10);
        for (var i = 0; i < 100; i++)
        {
            m_mixer.Effects.Play(beep);
        }

        Listen();
        m_mixer.Effects.Stop();
        Assert.Equal(0, Listen());
        // A plain sum would reach 50. The peak must stay within 1 but still be loud.
        Assert.InRange(m_heard.Max(), 0.9f, 1);
    }

    [Fact]
    public void AClipThatIsNotMadeYetHoldsNothingUp()
    {
        var samples = new TaskCompletionSource<float[]>();
        // The factory blocks until the samples are set, so a mixer that waited for it would hang
        // the test.
        m_mixer.Music.Play(new AudioClip("slow", () => samples.Task.Result));
        Assert.Equal(0, Listen());
        // Releases whichever thread is still waiting in the factory.
        samples.SetResult([]);
    }

    private static AudioClip Level(float level, int frames)
    {
        var clip = new AudioClip("level", () => [.. Enumerable.Repeat(level, frames * AudioClip.CHANNELS)]);
        // Reading the samples makes them now; otherwise a test could hear the silence of a clip
        // that is not ready.
        Assert.NotEmpty(clip.Samples);
        return clip;
    }

    /// <summary>Mixes a tenth of a second and returns its last sample.</summary>
    private float Listen()
    {
        var buffer = new float[TENTH * AudioClip.CHANNELS];
        m_mixer.Mix(buffer);
        m_heard.AddRange(buffer);
        return buffer[^1];
    }
}
