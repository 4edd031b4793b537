/*
 * Writes the header fields in the fixed order of the format, then the samples, relying on
 * BinaryWriter's little-endian numbers, which WAV requires.
 */
namespace Velmo.Playtest;

/// <summary>Writes a clip as a 16-bit WAV file, to be listened to outside the game.</summary>
internal static class WaveFile
{
    private const short PCM_FORMAT = 1;
    private const int FORMAT_SIZE = 16;
    /// <summary>
    /// The bytes between the first length field and the samples: 8 for "WAVEfmt ", 4 for the format
    /// size, 16 for the format, 8 for "data" and its length.
    /// </summary>
    private const int HEADER_SIZE_AFTER_LENGTH = 36;
    private const short FRAME_SIZE = AudioClip.CHANNELS * sizeof(short);

    public static void Write(AudioClip clip, string path)
    {
        float[] samples = clip.Samples;
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(HEADER_SIZE_AFTER_LENGTH + samples.Length * sizeof(short));
        writer.Write("WAVEfmt "u8);
        writer.Write(FORMAT_SIZE);
        writer.Write(PCM_FORMAT);
        writer.Write((short)AudioClip.CHANNELS);
        writer.Write(AudioClip.SAMPLE_RATE);
        writer.Write(AudioClip.SAMPLE_RATE * FRAME_SIZE);
        writer.Write(FRAME_SIZE);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(samples.Length * sizeof(short));
        foreach (float sample in samples)
        {
            // Samples are expected from -1 to 1, which become -32767 to 32767.
            writer.Write((short)MathF.Round(sample * short.MaxValue));
        }
    }
}
