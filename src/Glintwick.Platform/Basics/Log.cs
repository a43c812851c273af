namespace Glintwick.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public sealed record LogEntry(LogLevel Level, string Message, string StackTrace = "")
{
    public override string ToString() => $"{Level}: {Message}\n{StackTrace}".TrimEnd();
}

/// <summary>The log. It keeps nothing itself: the host and anything else that cares listen to it.</summary>
public static class Log
{
    /// <summary>Raised for every entry. Listeners last until the engine stops.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    /// <summary>Runs a callback whose failure must end nothing but itself.</summary>
    internal static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    internal static void Reset() => Written = null;

    private static void Write(LogEntry entry)
    {
        Engine.Options.LogSink?.Invoke(entry);
        Written?.Invoke(entry);
    }
}
