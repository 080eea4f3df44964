/*
 * Turns a number of seconds into label text. The shortcuts pick a TimeFormatType and a
 * placeholder, some of them through Merge, and end in TimeFormat, which splits the seconds into
 * units and fills the placeholder's numbered slots. A placeholder must not ask for more slots than
 * its type supplies numbers, or string.Format throws.
 */
namespace DIRida;

// Durations in seconds, as countdown labels show them.
public static partial class TimeUtils
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    /// <param name="rounding">Shows less than an hour as one hour, and whole days as a second less.</param>
    public static string TimeFormat(
        int seconds,
        TimeFormatType type,
        string placeholder,
        bool fillzero = false,
        bool rounding = false
    )
    {
        if (rounding && seconds is > 0 and < Hour)
            seconds = Hour;
        else if (rounding && seconds % Day == 0)
            seconds--;
        // Has to follow the rounding, which turns 0 into -1; this lifts that and negative input
        // back to 0.
        seconds = Math.Max(seconds, 0);

        // These are totals; the switch takes remainders for the units below the largest. 90,000
        // seconds are 1 and 1 in DD_HH, but 25 and 0 in HH_MM.
        int days = seconds / Day;
        int hours = seconds / Hour;
        int minutes = seconds / Minute;
        // HH rounds to the nearest hour, with half an hour going down, and ignores fillzero: 5,400
        // seconds give 1, 5,460 give 2.
        return type switch
        {
            TimeFormatType.DD_HH_MM_SS => Fill(days, hours % 24, minutes % 60, seconds % 60),
            TimeFormatType.HH_MM_SS => Fill(hours, minutes % 60, seconds % 60),
            TimeFormatType.MM_SS => Fill(minutes, seconds % 60),
            TimeFormatType.HH_MM => Fill(hours, minutes % 60),
            TimeFormatType.DD_HH => Fill(days, hours % 24),
            TimeFormatType.MM => Fill(minutes),
            TimeFormatType.HH => string.Format(placeholder, minutes % 60 > 30 ? hours + 1 : hours),
            TimeFormatType.SS => Fill(seconds),
            _ => "format error",
        };

        string Fill(params int[] numbers) =>
            string.Format(
                placeholder,
                Array.ConvertAll(numbers, number => (object)number.ToString(fillzero ? "D2" : "D"))
            );
    }

    public static string TimeFormatHHMMSS(int seconds, string placeholder = "{0}:{1}:{2}", bool fillzero = true) =>
        TimeFormat(seconds, TimeFormatType.HH_MM_SS, placeholder, fillzero);

    public static string TimeFormatMMss(int seconds) =>
        TimeFormat(seconds, TimeFormatType.MM_SS, "{0}:{1}", fillzero: true);

    public static string TimeFormatMerge(int seconds) => Merge(seconds, "{0}m", "{0}m {1}s", "{0}h", "{0}h {1}m");

    public static string TimeFormatMerge2(int seconds) =>
        Merge(seconds, "{0} mins", "{0} mins {1} seconds", "{0} hours", "{0} hours {1} mins");

    /// <summary>
    /// 60 gives "60s" and 61 gives "1m", since MM drops the leftover seconds.
    /// </summary>
    public static string TimeFormatSpecialBox(int seconds) =>
        seconds <= Minute
            ? TimeFormat(seconds, TimeFormatType.SS, "{0}s")
            : TimeFormat(seconds, TimeFormatType.MM, "{0}m");

    /// <summary>
    /// One hour exactly still reads in minutes. With the short labels, 3,600 gives "60m", 5,400
    /// gives "01h 30m" and 7,200 gives "2h", unpadded because of HH.
    /// </summary>
    private static string Merge(int seconds, string wholeMinutes, string minutes, string wholeHours, string hours)
    {
        (TimeFormatType type, string placeholder) = seconds switch
        {
            <= Hour when seconds % Minute == 0 => (TimeFormatType.MM, wholeMinutes),
            <= Hour => (TimeFormatType.MM_SS, minutes),
            _ when seconds % Hour == 0 => (TimeFormatType.HH, wholeHours),
            _ => (TimeFormatType.HH_MM, hours),
        };
        return TimeFormat(seconds, type, placeholder, fillzero: true);
    }
}
