namespace Quorbelin.Engine.Services;

/// <summary>Makes silent MP4 files from frames.</summary>
public interface IVideoService
{
    IVideoRecorder StartRecording(VideoFormat format);
}

/// <param name="BitRate">In bits a second.</param>
public sealed record VideoFormat(int Width, int Height, int FrameRate, int BitRate, int KeyFrameSeconds);
