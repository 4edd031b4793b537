namespace Quorbelin.Engine.Services;

/// <summary>One recording and its temporary file. Disposing of it, finished or not, deletes the file.</summary>
public interface IVideoRecorder : IDisposable
{
    /// <summary>Shows a picture from a moment on. It is copied, and cropped to the video's shape; the caller is never held up.</summary>
    void AddFrame(Texture frame, TimeSpan time);

    /// <summary>Answers the path of the file once it is complete, or faults.</summary>
    Task<string> FinishAsync(TimeSpan length);
}
