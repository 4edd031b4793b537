/*
 * Checks the samples of the sound clips directly, without playing them. Samples are interleaved by
 * channel, so the next sample of the same channel lies AudioClip.CHANNELS further on.
 */
using Velmo.Art.Sound;

namespace Velmo.Game.Tests.Art;

public sealed class SoundTests
{
    public static TheoryData<string> Keys =>
        ["velmo", "underwater", "btn_click", "bubble_touch", "friend_create", "friend_create_finish", "gacha", "gacha_golem"];

    [Theory]
    [MemberData(nameof(Keys))]
    public void ASoundIsAudibleAndNeitherClipsNorClicksEvenFromItsEndToItsStart(string key)
    {
        const int FRAME = AudioClip.CHANNELS;
        var samples = Sounds.All.Single(clip => clip.Name == key).Samples;
        var sharpestBend = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            // This is zero on a steady slope, 0.1 - 2 * 0.2 + 0.3, but 0.2 on a sudden step 0, 0,
            // 0.2. The remainder wraps the end round to the start, so a loop's seam is tested too.
            var bend = samples[i] - 2 * samples[(i + FRAME) % samples.Length] + samples[(i + 2 * FRAME) % samples.Length];
            sharpestBend = Math.Max(sharpestBend, Math.Abs(bend));
        }

        Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.6f);
        Assert.InRange(sharpestBend, 0, 0.03f);
    }

    [Fact]
    public void TheMusicPlaysForAMinuteOrMoreBeforeItComesRound()
    {
        const float SAMPLES_A_SECOND = AudioClip.SAMPLE_RATE * AudioClip.CHANNELS;
        Assert.InRange(Sounds.Music.Samples.Length / SAMPLES_A_SECOND, 60f, 600f);
    }
}
