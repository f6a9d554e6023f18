namespace Harrowmere.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "")
{
    public bool IsFailure => Level >= LogLevel.Error;

    public override string ToString() => StackTrace == "" ? $"{Level}: {Message}" : $"{Level}: {Message}\n{StackTrace}";
}

/// <summary>The process's log. It may be written from any thread, and listeners run on the writer's.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception error) =>
        Written?.Invoke(new LogEntry(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString()));

    /// <summary>
    /// Runs a callback that belongs to someone else: if it throws, that is logged and the caller goes on.
    /// </summary>
    public static void Guard(Action? callback) => Guard(callback, static call => call?.Invoke());

    /// <inheritdoc cref="Guard(Action?)" />
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }
}
