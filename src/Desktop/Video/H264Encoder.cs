/*
 * Encodes video by running ffmpeg as a child process. The constructor starts it, Write feeds raw
 * pixels to its input, Finish ends the input and waits for the file, and Dispose stops whatever
 * still runs.
 */
using System.ComponentModel;
using System.Diagnostics;
using SkiaSharp;

namespace Quorbelin.Desktop.Video;

/// <summary>Pipes raw frames through ffmpeg.</summary>
internal sealed class H264Encoder : IVideoEncoder
{
    private const string CODEC = "libx264";

    private readonly Process m_process;
    /// <summary>
    /// Read from the start, since ffmpeg would stall once an unread error pipe filled up.
    /// </summary>
    private readonly Task<string> m_complaints;

    public H264Encoder(string ffmpeg, string path, VideoFormat format)
    {
        // Raw video has no headers, so a frame must be exactly width × height × 4 bytes: 3,686,400
        // for 1280 by 720. At 30 frames a second and 2 seconds between key frames, -g is 60.
        m_process = Start(ffmpeg,
        [
            "-f", "rawvideo", "-pixel_format", "rgba", "-video_size", $"{format.Width}x{format.Height}",
            "-framerate", $"{format.FrameRate}", "-i", "pipe:0",
            "-vf", "scale=out_color_matrix=bt709,format=yuv420p",
            "-colorspace", "bt709", "-color_primaries", "bt709", "-color_trc", "bt709",
            "-c:v", CODEC, "-preset", "ultrafast", "-b:v", $"{format.BitRate}", "-g", $"{format.FrameRate * format.KeyFrameSeconds}",
            "-movflags", "+faststart", "-y", $"file:{path}",
        ]);
        m_complaints = m_process.StandardError.ReadToEndAsync();
    }

    /// <summary>Whether the command exists and was built with the codec, which some distributions leave out.</summary>
    public static bool IsAvailable(string ffmpeg)
    {
        try
        {
            using var process = Start(ffmpeg, ["-encoders"]);
            return process.StandardOutput.ReadToEnd().Contains(CODEC, StringComparison.Ordinal);
        }
        catch (Win32Exception)
        {
            // Thrown when the command cannot be started, for instance because it is not on PATH.
            return false;
        }
    }

    public void Write(SKBitmap picture, int frames)
    {
        // Frames come at a fixed rate, so a picture shown for longer is written repeatedly.
        for (var i = 0; i < frames; i++)
        {
            m_process.StandardInput.BaseStream.Write(picture.GetPixelSpan());
        }
    }

    public void Finish()
    {
        // The end of input tells ffmpeg to complete the file; without it the wait would never end.
        m_process.StandardInput.Close();
        m_process.WaitForExit();
        if (m_process.ExitCode != 0)
        {
            throw new IOException($"ffmpeg failed: {m_complaints.Result.Trim()}");
        }
    }

    public void Dispose()
    {
        // Cuts off an unfinished recording. Kill does not wait for the process to end, so the next
        // line does.
        m_process.Kill();
        m_process.WaitForExit();
        m_process.Dispose();
    }

    private static Process Start(string ffmpeg, string[] arguments) =>
        Process.Start(new ProcessStartInfo(ffmpeg, ["-loglevel", "error", .. arguments])
        {
            CreateNoWindow = true,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }) ?? throw new IOException("ffmpeg did not start.");
}
