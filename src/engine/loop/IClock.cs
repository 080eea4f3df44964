namespace Keep.Engine;

/// <summary>Where a run gets its time from.</summary>
public interface IClock
{
    /// <summary>Seconds since the run began; never goes back.</summary>
    double Elapsed { get; }

    /// <summary>The calendar time of the device, which its owner may set to anything.</summary>
    DateTimeOffset UtcNow { get; }

    TimeZoneInfo Zone { get; }
}
