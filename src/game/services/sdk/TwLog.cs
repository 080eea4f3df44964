using EngineLog = Keep.Engine.Log;

namespace DIRida;

/// <summary>
/// The SDK's log: tagged lines in the engine's log. A device writes every line; the level is kept for an editor, and
/// this game has none.
/// </summary>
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

    public static void Log(string tag, string message) => Write(EngineLog.Debug, tag, message);

    public static void LogW(string tag, string message) => Write(EngineLog.Warning, tag, message);

    public static void LogE(string tag, string message) => Write(EngineLog.Error, tag, message);

    private static void Write(Action<string> write, string tag, string message) =>
        write($"{TimeZoneInfo.ConvertTime(Time.UtcNow, Time.Zone).DateTime} - [{TwSDK.TAG}]/{tag}: {message}");
}

public enum TwLogLevel
{
    ERROR,
    WARNING,
    DEBUG,
}
