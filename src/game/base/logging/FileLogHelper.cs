/*
 * Subscribes to Log.Written and appends each entry to a file as one timestamped record. The
 * constructor also sets the last run's file aside; after that OnLogged turns each entry into the
 * arguments of OnLogMessageReceived, which writes under a lock because entries may come from
 * several threads. All file work goes through Quietly, which swallows errors of the disk and of
 * access but lets others through. Until Dispose is called, the event keeps the instance alive and
 * writing.
 */
using System.Text;

namespace DIRida;

/// <summary>The game's one lasting log: every line goes to "current.log", and the last run's file is kept beside it.</summary>
public sealed class FileLogHelper : IDisposable
{
    private static readonly UTF8Encoding s_Encoding = new(encoderShouldEmitUTF8Identifier: false);

    private readonly IClock m_Clock;
    private readonly Lock m_Writing = new();

    public FileLogHelper(string folder, IClock clock)
    {
        m_Clock = clock;
        CurrentLogPath = System.IO.Path.Combine(folder, "current.log").Replace('\\', '/');
        PreviousLogPath = System.IO.Path.Combine(folder, "previous.log").Replace('\\', '/');
        Log.Written += OnLogged;

        Quietly(() =>
        {
            // File.Move does not overwrite, so the older file has to go first. If the move fails,
            // this run's lines are added to the old file.
            File.Delete(PreviousLogPath);
            if (File.Exists(CurrentLogPath))
                File.Move(CurrentLogPath, PreviousLogPath);
        });
    }

    public string CurrentLogPath { get; }
    public string PreviousLogPath { get; }

    public void OnLogMessageReceived(string? message, string? stackTrace, string logType)
    {
        string record = string.Format(
            Culture.Fixed,
            "[{0}][{1}] {2}{4}{3}{4}",
            TimeZoneInfo.ConvertTime(m_Clock.UtcNow, m_Clock.Zone).ToString("yyyy-MM-dd HH:mm:ss.fff", Culture.Fixed),
            logType,
            message ?? "<Empty Message>",
            stackTrace ?? "<Empty StackTrace>",
            Environment.NewLine
        );
        lock (m_Writing)
            Quietly(() => File.AppendAllText(CurrentLogPath, record, s_Encoding));
    }

    public void Dispose() => Log.Written -= OnLogged;

    /// <summary>
    /// The cases are tried in order, so a warning that carries an exception is logged as Exception.
    /// </summary>
    private static string TypeOf(LogEntry entry) =>
        entry switch
        {
            { Exception: not null } => "Exception",
            { Level: >= LogLevel.Error } => "Error",
            { Level: LogLevel.Warning } => "Warning",
            _ => "Log",
        };

    private static void Quietly(Action fileWork)
    {
        try
        {
            fileWork();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The log has nowhere to report its own failure, and a full disk must not stop the game.
        }
    }

    private void OnLogged(LogEntry entry) =>
        OnLogMessageReceived(entry.Message, entry.Exception?.ToString(), TypeOf(entry));
}
