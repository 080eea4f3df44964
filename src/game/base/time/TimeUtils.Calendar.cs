/*
 * Answers calendar questions about days and weeks by comparing local dates. Unix seconds first
 * pass through GetDateTime, and week boundaries come from MondayOf. Two clocks feed the results:
 * DeviceNow, also behind GetToday, and NowTime, which follows the server once its time is known.
 * They can disagree around midnight, so check which one a method reads before combining its result
 * with another's.
 */
using System.Globalization;

namespace DIRida;

// Days and weeks. A week runs from Monday to Sunday.
public static partial class TimeUtils
{
    private const string LoginTimeKey = "Login_Time";

    public static DateTime GetToday() => DeviceNow.Date;

    /// <summary>
    /// With no stored login the fallback is the earliest date, so the answer is true. The check
    /// stores nothing itself.
    /// </summary>
    public static bool IsNewDay() =>
        GetToday()
        > (
            Preferences.Current.Has(LoginTimeKey)
                ? DateTime.Parse(Preferences.Current.GetString(LoginTimeKey))
                : DateTime.MinValue
        );

    /// <summary>By the device's clock.</summary>
    public static bool IsToday(DateTime time) => IsSameDay(time, DeviceNow);

    public static bool IsSameDay(DateTime a, DateTime b) => a.Date == b.Date;

    /// <summary>Whether a time lies in the current day of the game's clock.</summary>
    public static bool IsSameDay(DateTime time) => IsSameDay(time, NowTime);

    /// <inheritdoc cref="IsSameDay(DateTime)"/>
    public static bool IsSameDayUseServerTime(DateTime time, bool useServerTime = true) => IsSameDay(time);

    public static bool IsNextNDay(int seconds) => !IsSameDayUseServerTime(GetDateTime(seconds));

    public static bool IsOver7Days(DateTime start, DateTime end) => end > start.AddDays(7);

    /// <summary>
    /// Counts midnights crossed, not 24-hour spans: 23:59 to 00:01 gives 1.
    /// </summary>
    public static int DateDiff(long startSeconds, long endSeconds) =>
        (GetDateTime(endSeconds).Date - GetDateTime(startSeconds).Date).Days;

    public static int GetSubtractDay(int seconds) => (GetToday() - GetDateTime(seconds).Date).Days;

    /// <summary>
    /// Week 1 starts on 1 January, however short: if that is a Sunday, 2 January already opens week
    /// 2.
    /// </summary>
    public static int GetOnWeekOfYear(DateTime time) =>
        Culture.Fixed.Calendar.GetWeekOfYear(time, CalendarWeekRule.FirstDay, DayOfWeek.Monday);

    public static bool InSameWeek(DateTime time)
    {
        DateTime monday = MondayOf(NowTime);
        return time >= monday && time <= monday.AddDays(7).AddSeconds(-1);
    }

    /// <summary>The midnight that ends the current day.</summary>
    public static DateTime GetNextDay() => GetNextDay(NowTime, 1);

    public static DateTime GetNextDay(DateTime time, int days) => time.Date.AddDays(days);

    public static DateTime GetNextDayDateTime(long seconds, int days) => GetNextDay(GetDateTime(seconds), days);

    /// <summary>The first time from now on that is a whole number of steps after today's midnight.</summary>
    public static DateTime GetNextTargetDateTime(int minutes)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(minutes);
        DateTime now = DeviceNow;
        // At 10:07 with steps of 15, 607 / 15 rounds up to 41, and 41 * 15 = 615 minutes is 10:15.
        return now.Date.AddMinutes(Math.Ceiling(now.TimeOfDay.TotalMinutes / minutes) * minutes);
    }

    public static DateTime GetStartOfMondy() => MondayOf(DeviceNow);

    public static DateTime GetNextMonday() => MondayOf(NowTime).AddDays(7);

    /// <summary>
    /// Widened to long so that the sum can't overflow an int. The end second itself does not count
    /// as expired.
    /// </summary>
    public static bool CheckExpired(int startSeconds, int duration) =>
        (long)startSeconds + duration < NowTimeStamp / 1000;

    /// <summary>
    /// DayOfWeek has Sunday as 0, so the shift by 6 modulo 7 yields the days since Monday: Monday
    /// 0, Sunday 6.
    /// </summary>
    private static DateTime MondayOf(DateTime time) => time.Date.AddDays(-(((int)time.DayOfWeek + 6) % 7));
}
