namespace Keep.Engine;

/// <summary>Time that passes only when told to, so that a run repeats exactly and goes as fast as it can.</summary>
public sealed class SteppedClock(DateTimeOffset start) : IClock
{
    private DateTimeOffset m_Start = start;

    /// <summary>Starts at noon on a Wednesday, well clear of any daily or weekly boundary.</summary>
    public SteppedClock()
        : this(new DateTimeOffset(2030, 1, 2, 12, 0, 0, TimeSpan.Zero)) { }

    public double Elapsed { get; private set; }

    /// <summary>Setting it changes the calendar alone, as a player changing the device's date does.</summary>
    public DateTimeOffset UtcNow
    {
        get => m_Start.AddSeconds(Elapsed);
        set => m_Start = value.AddSeconds(-Elapsed);
    }

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    public void Advance(double seconds) => Elapsed += seconds;
}
