using EngineLog = Keep.Engine.Log;

namespace DIRida;

/// <summary>The SDK's log: tagged lines, filtered by level, in the engine's log.</summary>
public static class TwLog
{
    public static TwLogLevel LogLevel { get; private set; } = TwLogLevel.ERROR;

    public static bool IsLogsEnabled => EngineLog.Enabled;

    public static void Initialize(TwLogLevel level)
    {
        LogLevel = level;
        EnableLogs();
    }

    public static void EnableLogs() => EngineLog.Enabled = true;

    /// <summary>Silences the whole engine, not the SDK alone.</summary>
    public static void DisableLogs() => EngineLog.Enabled = false;

    public static void Log(string tag, string message) => Write(TwLogLevel.DEBUG, EngineLog.Debug, tag, message);

    public static void LogW(string tag, string message) => Write(TwLogLevel.WARNING, EngineLog.Warning, tag, message);

    public static void LogE(string tag, string message) => Write(TwLogLevel.ERROR, EngineLog.Error, tag, message);

    private static void Write(TwLogLevel level, Action<string> write, string tag, string message)
    {
        if (level <= LogLevel)
            write($"{TimeZoneInfo.ConvertTime(Time.UtcNow, Time.Zone).DateTime} - [{TwSDK.TAG}]/{tag}: {message}");
    }
}

public enum TwLogLevel
{
    ERROR,
    WARNING,
    DEBUG,
}
