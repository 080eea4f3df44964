namespace DIRida;

/// <summary>A switch of the console: the key of a flag in the settings, and what it reads in either state.</summary>
public sealed record DebugStatusData(string Flag, string OnStatusDescription, string OffStatusDescription)
{
    public static DebugStatusData Create(string flag, string on, string off) => new(flag, on, off);
}
