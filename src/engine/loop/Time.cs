namespace Keep.Engine;

/// <summary>The clocks of the current world, in seconds.</summary>
public static class Time
{
    /// <summary>The length of one fixed step.</summary>
    public const float Step = 0.02f;

    private static FrameClock Clock => World.Current.Clock;

    /// <summary>The game time that this frame covers, or <see cref="Step"/> inside a fixed step.</summary>
    public static float Delta => Clock.InStep ? Step : Clock.Delta;

    /// <summary>The real time that this frame covers: never scaled and never capped.</summary>
    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Game time at the start of this frame.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>Real time at the start of this frame.</summary>
    public static float Unscaled => (float)Clock.Unscaled;

    /// <summary>Real time at this very moment.</summary>
    public static double Real => Clock.Source.Elapsed;

    /// <summary>The device's calendar time.</summary>
    public static DateTimeOffset UtcNow => Clock.Source.UtcNow;

    public static TimeZoneInfo Zone => Clock.Source.Zone;

    /// <summary>How fast game time runs; at 0 it stands still and no fixed step runs.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(0, value);
    }

    /// <summary>Holds game time still whatever the game does to <see cref="Scale"/>, while the host covers the screen.</summary>
    public static bool IsSuspended
    {
        get => Clock.IsSuspended;
        set => Clock.IsSuspended = value;
    }

    public static int FrameCount => Clock.FrameCount;
}
