/*
 * Builds the parts of the file as byte arrays, from the inside out, and leaves the writing to
 * JpegEncoder. Box, FullBox and Descriptor wrap content that is already complete, so each can
 * state its length without going back. Index needs every sample's final offset and therefore comes
 * last, while FileType and DataHeader come before the pictures.
 */
using System.Text;

namespace Quorbelin.Desktop.Video;

/// <summary>The boxes of an MP4 file (ISO/IEC 14496-12) with one track of JPEG pictures. Times are counted in frames.</summary>
internal static class Mp4
{
    private const int TRACK_ID = 1;
    /// <summary>
    /// One in 16.16 fixed point, where the upper 16 bits hold the whole part.
    /// </summary>
    private const int FIXED_ONE = 0x10000;

    private static readonly byte[] s_identityMatrix = Int32s(FIXED_ONE, 0, 0, 0, FIXED_ONE, 0, 0, 0, 0x40000000);

    /// <summary>
    /// Takes 24 bytes: 8 of box header, 4 of brand, 4 of version and 8 for two compatible brands.
    /// With the 16 of DataHeader, the first picture starts at offset 40.
    /// </summary>
    public static byte[] FileType() => Box("ftyp", Ascii("isom"), Int32s(0), Ascii("isommp41"));

    /// <summary>What stands before the pictures, in the long form that allows more than 4 GB.</summary>
    /// <param name="size">Of the pictures and this header together.</param>
    public static byte[] DataHeader(long size) => [.. Int32s(1), .. Ascii("mdat"), .. BigEndian(size, sizeof(long))];

    public static byte[] Index(VideoFormat format, List<Sample> samples)
    {
        const int ENABLED_AND_SHOWN = 3;
        const int FULL_VOLUME = 0x100;

        // The frame rate is given as the time scale, so durations are plain frame counts: at 30
        // frames a second, 90 means three seconds. Sum throws if the total overflows an int.
        var length = samples.Sum(sample => sample.Frames);
        var movieHeader = FullBox("mvhd", 0,
            Int32s(0, 0, format.FrameRate, length, FIXED_ONE), Int16s(FULL_VOLUME), new byte[10], s_identityMatrix, new byte[24],
            Int32s(TRACK_ID + 1));
        // Width and height are 16.16 fixed point here, unlike the plain 16-bit ones in
        // JpegDescription; up to 32767 fits.
        var trackHeader = FullBox("tkhd", ENABLED_AND_SHOWN,
            Int32s(0, 0, TRACK_ID, 0, length), new byte[16], s_identityMatrix, Int32s(format.Width * FIXED_ONE, format.Height * FIXED_ONE));
        return Box("moov", movieHeader, Box("trak", trackHeader, Media(format, samples, length)));
    }

    private static byte[] Media(VideoFormat format, List<Sample> samples, int length)
    {
        const int NO_LANGUAGE = 0x55C4;
        // This flag says that the pictures are in the same file, so the box carries no location.
        const int IN_THIS_FILE = 1;

        return Box("mdia",
            FullBox("mdhd", 0, Int32s(0, 0, format.FrameRate, length), Int16s(NO_LANGUAGE, 0)),
            FullBox("hdlr", 0, Int32s(0), Ascii("vide"), new byte[12], Ascii("Video\0")),
            Box("minf",
                FullBox("vmhd", 1, new byte[8]),
                Box("dinf", FullBox("dref", 0, Int32s(1), FullBox("url ", IN_THIS_FILE))),
                SampleTable(format, samples)));
    }

    /// <summary>What the pictures are, how long each lasts, that each is a chunk of its own, their sizes and their places.</summary>
    private static byte[] SampleTable(VideoFormat format, List<Sample> samples) =>
        Box("stbl",
            FullBox("stsd", 0, Int32s(1), JpegDescription(format)),
            FullBox("stts", 0, Table(samples, sample => Int32s(1, sample.Frames))),
            FullBox("stsc", 0, Int32s(1, 1, 1, 1)),
            FullBox("stsz", 0, Int32s(0), Table(samples, sample => Int32s(sample.Size))),
            FullBox("co64", 0, Table(samples, sample => BigEndian(sample.Offset, sizeof(long)))));

    private static byte[] JpegDescription(VideoFormat format)
    {
        const int DOTS_PER_INCH = 72 * FIXED_ONE;
        const int BITS_PER_PIXEL = 24;
        const byte STREAM_TAG = 3;
        const byte DECODER_TAG = 4;
        const byte SYNC_TAG = 6;
        const byte JPEG = 0x6C;
        const byte VISUAL_STREAM = 0x11;
        const byte MP4_SYNC = 2;

        // Innermost first, as the stream's length counts the decoder's and sync's bytes: 3 + 15 +
        // 3 = 21.
        var decoder = Descriptor(DECODER_TAG, [JPEG, VISUAL_STREAM, .. new byte[11]]);
        var stream = Descriptor(STREAM_TAG, [.. Int16s(TRACK_ID), 0, .. decoder, .. Descriptor(SYNC_TAG, [MP4_SYNC])]);
        return Box("mp4v",
            new byte[6], Int16s(1), new byte[16], Int16s(format.Width, format.Height), Int32s(DOTS_PER_INCH, DOTS_PER_INCH, 0),
            Int16s(1), new byte[32], Int16s(BITS_PER_PIXEL, -1), FullBox("esds", 0, stream));
    }

    private static byte[] Box(string type, params byte[][] fields)
    {
        const int HEADER_SIZE = 8;
        // The length counts its own four bytes and the type's: a box with one 4-byte field says
        // 12.
        return [.. Int32s(HEADER_SIZE + fields.Sum(field => field.Length)), .. Ascii(type), .. fields.SelectMany(field => field)];
    }

    /// <summary>
    /// Version and flags share one integer; the version is the top byte, which stays 0 for small
    /// flags.
    /// </summary>
    private static byte[] FullBox(string type, int flags, params byte[][] fields) => Box(type, [Int32s(flags), .. fields]);

    /// <summary>
    /// A single length byte holds at most 127 in this format, as its top bit means that another
    /// follows.
    /// </summary>
    private static byte[] Descriptor(byte tag, byte[] content) => [tag, (byte)content.Length, .. content];

    /// <summary>
    /// The row count goes first. Two pictures lasting 3 and 5 frames give the stts table 2, 1, 3,
    /// 1, 5.
    /// </summary>
    private static byte[] Table(List<Sample> samples, Func<Sample, byte[]> row) => [.. Int32s(samples.Count), .. samples.SelectMany(row)];

    private static byte[] Ascii(string text) => Encoding.ASCII.GetBytes(text);

    private static byte[] Int16s(params int[] values) => [.. values.SelectMany(value => BigEndian(value, sizeof(short)))];

    private static byte[] Int32s(params int[] values) => [.. values.SelectMany(value => BigEndian(value, sizeof(int)))];

    /// <summary>
    /// Takes the highest byte first and drops what does not fit: 0x1234 in two bytes is shifted by
    /// 8, then by 0, giving 0x12, 0x34. So -1 becomes all ones at any width.
    /// </summary>
    private static byte[] BigEndian(long value, int bytes) => [.. Enumerable.Range(1, bytes).Select(i => (byte)(value >> 8 * (bytes - i)))];

    /// <summary>A picture's place and size in the file, and for how many frames it stays.</summary>
    public readonly record struct Sample(long Offset, int Size, int Frames);
}
