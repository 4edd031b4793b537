namespace Velmo.Doubles;

/// <summary>Collects the log's warnings and errors until it is disposed.</summary>
public sealed class LogRecorder : IDisposable
{
    private readonly List<string> m_messages = [];

    public LogRecorder() => Log.Written += Record;

    public IReadOnlyList<string> Messages => m_messages;

    public void Dispose() => Log.Written -= Record;

    private void Record(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
        {
            m_messages.Add(message);
        }
    }
}
