namespace Quorbelin.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The process's log. Lines go to whoever listens to <see cref="Written"/>: a file, the console or a test.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    /// <summary>Whether <see cref="Info"/> lines are written. Warnings and errors always are.</summary>
    public static bool IsVerbose { get; set; } = true;

    public static void Info(string message)
    {
        if (IsVerbose)
        {
            Written?.Invoke(LogLevel.Info, message);
        }
    }

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Exception(Exception exception) => Error(exception.ToString());
}
