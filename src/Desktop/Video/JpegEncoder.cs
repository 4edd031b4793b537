/*
 * Streams each picture straight to disk and keeps only its place, size and duration in memory, so
 * that Finish can write the index from them after the last Write.
 */
using SkiaSharp;

namespace Quorbelin.Desktop.Video;

/// <summary>Writes an MP4 file in which every picture is a JPEG: the pictures as they come, and their index at the end.</summary>
internal sealed class JpegEncoder : IVideoEncoder
{
    private const int QUALITY = 85;

    private readonly VideoFormat m_format;
    private readonly FileStream m_file;
    private readonly long m_dataStart;
    private readonly List<Mp4.Sample> m_samples = [];

    public JpegEncoder(string path, VideoFormat format)
    {
        m_format = format;
        m_file = File.Create(path);
        m_file.Write(Mp4.FileType());
        m_dataStart = m_file.Position;
        m_file.Write(Mp4.DataHeader(size: 0));
    }

    public void Write(SKBitmap picture, int frames)
    {
        using var jpeg = picture.Encode(SKEncodedImageFormat.Jpeg, QUALITY);
        // The place must be noted before the bytes are written, as writing moves the position on.
        m_samples.Add(new Mp4.Sample(m_file.Position, (int)jpeg.Size, frames));
        m_file.Write(jpeg.AsSpan());
    }

    public void Finish()
    {
        // Measured before the index is added, which lies outside the data box. The header then
        // overwrites its placeholder of equal length.
        var dataSize = m_file.Position - m_dataStart;
        m_file.Write(Mp4.Index(m_format, m_samples));
        m_file.Position = m_dataStart;
        m_file.Write(Mp4.DataHeader(dataSize));
        m_file.Flush();
    }

    public void Dispose() => m_file.Dispose();
}
