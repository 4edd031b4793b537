namespace Velmo.Game.Features;

/// <summary>One video of what a camera sees, timed by the real clock. Disposing of it deletes its temporary file.</summary>
public sealed class Recording : IDisposable
{
    private static readonly VideoFormat s_format = new(Width: 1280, Height: 720, FrameRate: 30, BitRate: 10_000_000, KeyFrameSeconds: 2);

    private readonly Camera m_camera;
    private readonly TimeProvider m_clock = Runtime.Current.Clock;
    private readonly IVideoRecorder m_recorder = Runtime.Current.Services.Get<IVideoService>().StartRecording(s_format);
    private TimeSpan m_lengthBeforePause;
    private long? m_runningSince;

    public Recording(Camera camera)
    {
        m_camera = camera;
        camera.FrameCaptured += OnFrame;
        SetPaused(false);
    }

    public TimeSpan Length => m_lengthBeforePause + (m_runningSince is { } start ? m_clock.GetElapsedTime(start) : TimeSpan.Zero);

    /// <summary>Null until the recording is stopped; then the path of its file, once that is written.</summary>
    public Task<string>? VideoPath { get; private set; }

    /// <summary>How many saves and shares still need the file.</summary>
    public int Readers { get; set; }

    /// <summary>No frames are drawn while the window is minimised, so that time is left out of the video.</summary>
    public void SetPaused(bool paused)
    {
        m_lengthBeforePause = Length;
        m_runningSince = paused || VideoPath is not null ? null : m_clock.GetTimestamp();
    }

    public void Stop()
    {
        m_camera.FrameCaptured -= OnFrame;
        SetPaused(true);
        VideoPath ??= m_recorder.FinishAsync(Length);
    }

    public void Dispose()
    {
        m_camera.FrameCaptured -= OnFrame;
        m_recorder.Dispose();
    }

    private void OnFrame(Texture frame) => m_recorder.AddFrame(frame, Length);
}
