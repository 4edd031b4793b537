using System.Collections.Concurrent;
using SkiaSharp;

namespace Quorbelin.Desktop.Video;

/// <summary>
/// Carries frames to an encoder on a thread of its own. When the game or the encoder cannot keep up, a picture stays on
/// for longer, so the video always lasts as long as the recording did.
/// </summary>
internal sealed class VideoRecorder : IVideoRecorder
{
    private const int MOST_WAITING = 8;

    private readonly string m_path;
    private readonly VideoFormat m_format;
    private readonly BlockingCollection<(Texture Picture, int Frame)> m_waiting = [];
    private readonly ConcurrentQueue<Texture> m_spare = new();
    private readonly Task<string> m_encoding;
    private int m_lastFrame = -1;
    private int m_frameCount;
    private volatile bool m_isDiscarded;

    public VideoRecorder(string path, VideoFormat format, Func<IVideoEncoder> openEncoder)
    {
        m_path = path;
        m_format = format;
        m_encoding = Task.Factory.StartNew(() => Encode(openEncoder), TaskCreationOptions.LongRunning);
    }

    public void AddFrame(Texture frame, TimeSpan time)
    {
        var number = FrameAt(time);
        if (number <= m_lastFrame || m_waiting.Count >= MOST_WAITING || m_waiting.IsAddingCompleted)
        {
            return;
        }

        if (!m_spare.TryDequeue(out var copy) || (copy.Width, copy.Height) != (frame.Width, frame.Height))
        {
            copy = new Texture(frame.Width, frame.Height);
        }

        frame.Pixels.CopyTo(copy.Pixels, 0);
        m_lastFrame = number;
        m_waiting.Add((copy, number));
    }

    public Task<string> FinishAsync(TimeSpan length)
    {
        m_frameCount = FrameAt(length);
        m_waiting.CompleteAdding();
        return m_encoding;
    }

    public void Dispose()
    {
        m_isDiscarded = true;
        m_waiting.CompleteAdding();
        m_encoding.ContinueWith(_ => File.Delete(m_path), TaskScheduler.Default);
    }

    private int FrameAt(TimeSpan time) => (int)Math.Round(time.TotalSeconds * m_format.FrameRate);

    private string Encode(Func<IVideoEncoder> openEncoder)
    {
        using var encoder = openEncoder();
        using var shown = new SKBitmap(m_format.Width, m_format.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(shown);

        // How long a picture stays is known when the next one comes. The first stands from the very start.
        int? shownSince = null;
        foreach (var (picture, frame) in m_waiting.GetConsumingEnumerable().TakeWhile(_ => !m_isDiscarded))
        {
            if (shownSince is { } since)
            {
                encoder.Write(shown, frame - since);
            }

            shownSince = shownSince is null ? 0 : frame;
            DrawToFill(canvas, picture);
            m_spare.Enqueue(picture);
        }

        if (!m_isDiscarded)
        {
            encoder.Write(shown, Math.Max(1, m_frameCount - (shownSince ?? throw new IOException("Not a single frame was recorded."))));
            encoder.Finish();
        }

        return m_path;
    }

    /// <summary>Turns the picture the right way up, and scales it until it covers the video.</summary>
    private unsafe void DrawToFill(SKCanvas canvas, Texture picture)
    {
        var scale = Math.Max((float)m_format.Width / picture.Width, (float)m_format.Height / picture.Height);
        canvas.ResetMatrix();
        canvas.Translate(m_format.Width / 2f, m_format.Height / 2f);
        canvas.Scale(scale, -scale);
        fixed (byte* pixels = picture.Pixels)
        {
            var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
            using var image = SKImage.FromPixels(info, (nint)pixels);
            canvas.DrawImage(image, -picture.Width / 2f, -picture.Height / 2f, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }
}
