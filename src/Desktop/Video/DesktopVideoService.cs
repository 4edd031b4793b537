namespace Quorbelin.Desktop.Video;

/// <summary>Records H.264 through ffmpeg where there is one that can, and JPEG frames otherwise.</summary>
public sealed class DesktopVideoService : IVideoService, IDisposable
{
    private readonly string m_folder;
    private readonly string m_ffmpeg;
    private readonly Task<bool> m_hasH264;

    /// <param name="folder">For the temporary files, and nothing else: whatever a crash has left in it is deleted.</param>
    /// <param name="ffmpeg">The command, which is looked for on PATH.</param>
    public DesktopVideoService(string folder, string ffmpeg = "ffmpeg")
    {
        m_folder = folder;
        m_ffmpeg = ffmpeg;

        // Asked now, so that the first recording does not lose its first moments to the question.
        m_hasH264 = Task.Run(() => H264Encoder.IsAvailable(ffmpeg));
        ClearFolder();
    }

    public IVideoRecorder StartRecording(VideoFormat format)
    {
        var path = Path.Combine(m_folder, $"{Guid.NewGuid():N}.mp4");
        return new VideoRecorder(path, format, () =>
        {
            Directory.CreateDirectory(m_folder);
            return m_hasH264.Result ? new H264Encoder(m_ffmpeg, path, format) : new JpegEncoder(path, format);
        });
    }

    public void Dispose() => ClearFolder();

    private void ClearFolder()
    {
        try
        {
            if (Directory.Exists(m_folder))
            {
                Directory.Delete(m_folder, recursive: true);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Old recordings could not be cleared away: {error.Message}");
        }
    }
}
