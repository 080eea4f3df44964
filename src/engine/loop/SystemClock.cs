/*
 * Counts a run's seconds on the monotonic stopwatch from this object's creation, so resetting the
 * device's date moves only UtcNow.
 */
using System.Diagnostics;

namespace Keep.Engine;

/// <summary>The machine's own time.</summary>
public sealed class SystemClock : IClock
{
    private readonly long m_Start = Stopwatch.GetTimestamp();

    public double Elapsed => Stopwatch.GetElapsedTime(m_Start).TotalSeconds;
    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow;
    public TimeZoneInfo Zone => TimeZoneInfo.Local;
}
