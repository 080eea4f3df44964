namespace DIRida;

/// <summary>
/// The game's clock, which follows the server's once that is known, and conversions between Unix time and local dates.
/// </summary>
public static partial class TimeUtils
{
    /// <summary>The server's clock in Unix milliseconds, advanced every frame; -1 until it has been fetched.</summary>
    public static double loginServerTimeStamp = -1;

    /// <summary>Now in Unix milliseconds: the server's clock if known, else the device's.</summary>
    public static long NowTimeStamp =>
        (long)(loginServerTimeStamp < 0 ? DeviceUnixTime.TotalMilliseconds : loginServerTimeStamp);

    public static DateTime NowTime => GetDateTime(NowTimeStamp / 1000);

    public static long SystemTimeTicks => DeviceNow.Ticks;

    private static DateTime DeviceNow => TimeZoneInfo.ConvertTime(Time.UtcNow, Time.Zone).DateTime;

    // Every conversion uses the offset that held at the epoch, so a day is always 86,400 seconds long.
    private static DateTime LocalEpoch => TimeZoneInfo.ConvertTime(DateTimeOffset.UnixEpoch, Time.Zone).DateTime;

    private static TimeSpan DeviceUnixTime => Time.UtcNow - DateTimeOffset.UnixEpoch;

    /// <summary>The device's clock in Unix seconds or milliseconds.</summary>
    public static long GetTimeStamp(bool inSeconds = true) =>
        Convert.ToInt64(inSeconds ? DeviceUnixTime.TotalSeconds : DeviceUnixTime.TotalMilliseconds);

    public static int GetTimeStampOfSeconds() => Convert.ToInt32(DeviceUnixTime.TotalSeconds);

    public static double GetTimeStamp_Double() => DeviceUnixTime.TotalSeconds;

    public static DateTime GetDateTime(long seconds) => LocalEpoch.AddSeconds(seconds);

    public static DateTime GetDateTimeWithTS(long milliseconds) => LocalEpoch.AddMilliseconds(milliseconds);

    /// <summary>A local time in Unix seconds, truncated.</summary>
    public static long ConvertDateTimeLong(DateTime time) => (long)(time - LocalEpoch).TotalMilliseconds / 1000;

    /// <summary>A local time in Unix seconds, rounded.</summary>
    public static long GetTimeStampByDataTime(DateTime time) => Convert.ToInt64((time - LocalEpoch).TotalSeconds);

    /// <summary>The seconds since 1970 of a time taken at face value, whatever the time zone.</summary>
    public static int GetTimeStampOfSeconds(DateTime time) => Convert.ToInt32((time - DateTime.UnixEpoch).TotalSeconds);

    public static string GetFormatDateTime(DateTime time) => $"{time.Year:D4}.{time.Month:D2}.{time.Day:D2}";

    public static string GetFormatDateTime(long seconds) => GetFormatDateTime(GetDateTime(seconds));
}
