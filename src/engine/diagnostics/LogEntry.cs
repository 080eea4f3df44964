/*
 * Carries one logged message to the log's listeners; its text form puts any exception on the lines
 * below.
 */
namespace Keep.Engine;

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() =>
        Exception is null ? $"[{Level}] {Message}" : $"[{Level}] {Message}\n{Exception}";
}
