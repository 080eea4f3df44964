/*
 * Checks how durations are written out and where days and weeks begin. The formatting tests are
 * pure tables of input and result. The calendar test builds a world of its own with a clock nine
 * hours east of UTC, then sets the server time that the date methods work from.
 */
namespace DIRida.Tests;

public class TimeUtilsTests
{
    /// <summary>
    /// Without a days field, hours run past 24, and a negative duration shows as zero. HH alone
    /// rounds: 5460 seconds is 1 h 31 min and shows 2, one second less shows 1, both unpadded
    /// despite fillzero.
    /// </summary>
    [Theory]
    [InlineData(59, TimeFormatType.MM_SS, "{0}:{1}", false, "00:59")]
    [InlineData(25 * 3600, TimeFormatType.HH_MM_SS, "{0}:{1}:{2}", false, "25:00:00")]
    [InlineData(-5, TimeFormatType.SS, "{0}", false, "00")]
    [InlineData(90_061, TimeFormatType.DD_HH_MM_SS, "{0} {1} {2} {3}", false, "01 01 01 01")]
    [InlineData(1, TimeFormatType.HH_MM, "{0}:{1}", true, "01:00")]
    [InlineData(2 * 86_400, TimeFormatType.DD_HH, "{0}:{1}", true, "01:23")]
    [InlineData(5460, TimeFormatType.HH, "{0}", false, "2")]
    [InlineData(5459, TimeFormatType.HH, "{0}", false, "1")]
    public void Durations_fill_their_placeholder(
        int seconds,
        TimeFormatType type,
        string placeholder,
        bool rounding,
        string shown
    ) => Assert.Equal(shown, TimeUtils.TimeFormat(seconds, type, placeholder, fillzero: true, rounding));

    /// <summary>
    /// Exactly one hour is shown as 60 minutes. Two units are padded to two digits, a single one is
    /// not.
    /// </summary>
    [Theory]
    [InlineData(3600, "60m")]
    [InlineData(3660, "01h 01m")]
    [InlineData(7200, "2h")]
    [InlineData(125, "02m 05s")]
    public void Short_units_drop_what_is_zero(int seconds, string shown) =>
        Assert.Equal(shown, TimeUtils.TimeFormatMerge(seconds));

    [IsolatedFact]
    public void Days_and_weeks_follow_the_servers_clock_in_the_devices_zone()
    {
        var clock = new SteppedClock
        {
            Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), "East", "East"),
        };
        using var world = new World(new WorldSetup { Clock = clock });
        // Until the server's time is set below, the current time is the device clock's.
        Assert.Equal(clock.UtcNow.ToUnixTimeMilliseconds(), TimeUtils.NowTimeStamp);

        // Sunday evening in UTC is Monday morning nine hours east.
        TimeUtils.loginServerTimeStamp = new DateTimeOffset(
            2030,
            3,
            3,
            20,
            0,
            0,
            TimeSpan.Zero
        ).ToUnixTimeMilliseconds();
        var monday = new DateTime(2030, 3, 4);

        // The server time falls on Monday at 05:00 local time, and the next Monday is then a week
        // away, not today.
        Assert.Equal((monday.AddDays(1), monday.AddDays(7)), (TimeUtils.GetNextDay(), TimeUtils.GetNextMonday()));
        // A week runs from Monday 00:00 up to, but not including, the next Monday 00:00.
        Assert.True(TimeUtils.InSameWeek(monday) && TimeUtils.InSameWeek(monday.AddDays(7).AddSeconds(-1)));
        Assert.False(TimeUtils.InSameWeek(monday.AddSeconds(-1)) || TimeUtils.InSameWeek(monday.AddDays(7)));
        Assert.Equal(TimeUtils.NowTimeStamp / 1000, TimeUtils.ConvertDateTimeLong(monday.AddHours(5)));
    }
}
