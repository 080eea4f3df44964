namespace DIRida;

/// <summary>The time that buffs and skills keep: seconds of the synchronised clock, which runs on through a pause.</summary>
public static class BuffClock
{
    /// <summary>The duration, and the end time, of what never ends.</summary>
    public const float Endless = -1;

    public static double Now => DateTimeHelper.NowTimeStampMS / 1000.0;

    /// <summary>How far the clock has moved in this frame. Game time is capped, and would lose a long stall.</summary>
    public static float Delta => Time.UnscaledDelta;

    public static double EndAfter(float duration) => duration == Endless ? Endless : Now + duration;

    public static bool HasEnded(double endTime, double now) => endTime > 0 && endTime < now;

    /// <summary>An end time, moved so that this frame does not count toward it.</summary>
    public static double Postponed(double endTime) => endTime > 0 ? endTime + Delta : endTime;
}
