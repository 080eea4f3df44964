namespace Keep.Engine;

/// <summary>How much a log line matters, from least to most.</summary>
public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
    Fatal,
}
