using SkiaSharp;

namespace Quorbelin.Desktop.Video;

/// <summary>Writes one video file. Disposing of it before <see cref="Finish"/> leaves the file incomplete.</summary>
internal interface IVideoEncoder : IDisposable
{
    /// <summary>Adds a picture of the video's size, which stays for a number of frames.</summary>
    void Write(SKBitmap picture, int frames);

    void Finish();
}
