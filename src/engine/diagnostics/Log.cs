namespace Keep.Engine;

/// <summary>The one log of the process. It keeps nothing: whoever assembles a run listens and writes.</summary>
public static class Log
{
    /// <summary>Raised for every line, on the thread that logged it.</summary>
    public static event Action<LogEntry>? Written;

    public static bool Enabled { get; set; } = true;

    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Fatal(string message) => Write(LogLevel.Fatal, message);

    /// <summary>Reports, as an error, an exception that was caught so that the frame could go on.</summary>
    public static void Exception(Exception exception, string context) =>
        Write(LogLevel.Error, $"{context}: {exception.GetType().Name}: {exception.Message}", exception);

    public static void Write(LogLevel level, string message, Exception? exception = null)
    {
        if (Enabled)
            Written?.Invoke(new LogEntry(level, message, exception));
    }
}
