using System.Text;

namespace Quorbelin.Desktop.Services;

/// <summary>A log that cannot grow without bound: a full file becomes the one previous file, and a new one begins.</summary>
public sealed class LogFile(string path, TimeProvider clock, long maxBytes = LogFile.DEFAULT_MAX_BYTES)
{
    private const long DEFAULT_MAX_BYTES = 1024 * 1024;

    private readonly Lock m_gate = new();

    /// <summary>Adds a line, from any thread. A line that cannot be written is dropped: the game matters more than its log.</summary>
    public void Write(string line)
    {
        var bytes = Encoding.UTF8.GetBytes($"{clock.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff} {line}{Environment.NewLine}");
        lock (m_gate)
        {
            try
            {
                MakeRoom(bytes.Length);
                File.AppendAllBytes(path, bytes);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report this.
            }
        }
    }

    private void MakeRoom(int byteCount)
    {
        var file = new FileInfo(path);
        if (file.Exists && file.Length + byteCount > maxBytes)
        {
            file.MoveTo(Path.ChangeExtension(path, ".previous.log"), overwrite: true);
        }
    }
}
