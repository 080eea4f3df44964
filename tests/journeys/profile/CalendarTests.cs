/*
 * Starts and stops the game around chosen moments to check what a new day, a new week or time away
 * does to the stored counters. Tests pass one data folder from run to run: a first run plays, and
 * a later one starts at another time and compares Standing with a text. Each start may itself
 * count as a login, so the runs on a folder must go forward in time.
 */
using DIRida;

namespace Keep.Journeys;

public sealed class CalendarTests : ProfileJourney
{
    /// <summary>
    /// At this midnight a day and a week begin together, so a few seconds before it is still the
    /// old week.
    /// </summary>
    private static readonly DateTimeOffset s_Monday = new(2030, 1, 7, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Kills today and this week, free claims today, and logins today, this week and ever.</summary>
    private static string Standing =>
        $"kills {Tasks.DailyTask.killEnemyCount}/{Tasks.WeeklyTask.killEnemyCount}, "
        + $"claims {User.GetCounter(Constant.Setting.FreeGemCount)}, "
        + $"logins {Tasks.DailyTask.totalLoginDays}/{Tasks.WeeklyTask.totalLoginDays}/{Tasks.Mission.totalLoginDays}";

    [IsolatedTheory]
    [InlineData(25, 0)]
    [InlineData(5, 8)]
    public void Energy_refills_while_the_game_is_closed_up_to_its_maximum(int minutesAway, int stillMissing)
    {
        string data = DataPath;
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon);
            Assert.True(EnergyManager.Instance.UseEnergy(10));
            game.Frames();
        });
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon.AddMinutes(minutesAway));
            Assert.Equal(stillMissing, EnergyManager.Instance.MaxEnergy - User.EnergyCount);
            Assert.Equal(stillMissing > 0, EnergyManager.Instance.IsEnergyRefilling());
        });
    }

    [IsolatedFact]
    public void Running_across_sunday_midnight_begins_the_day_and_the_week_once_even_if_the_game_then_dies()
    {
        string data = DataPath;
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, s_Monday.AddSeconds(-5));
            int announced = 0;
            EventManager.Instance.AddEventListener(Constant.Event.NextDayCome, _ => announced++);
            Play();
            game.Seconds(8);
            // The counts of the day and the week are cleared, and the new day counts as a login: 1
            // today, 1 this week, 2 ever.
            Assert.Equal((1, "kills 0/0, claims 0, logins 1/1/2"), (announced, Standing));

            Play();
            game.Seconds(6);
            // The game dies without a regular end, so the second kill and claim must already be
            // stored.
            game.Kill();
        });
        AssertStandingAt(data, s_Monday.AddHours(1), "kills 1/1, claims 1, logins 1/1/2");
        // A day later in the same week, the day's kills are back to 0 while the week keeps its 1.
        AssertStandingAt(data, s_Monday.AddDays(1), "kills 0/1, claims 0, logins 1/2/3");
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_crash_right_after_the_reset_at_a_start_neither_repeats_nor_loses_it(bool reachesServer)
    {
        string data = PlayedOnSunday();
        FreshImage.Run(() =>
        {
            // The game dies either with the full upload let through or with it blocked, and both
            // must lead to the same counts. A repeated reset would show as a third login, a lost
            // one as Sunday's kill.
            var wire = new Wiretap { Blocks = reachesServer ? null : Wiretap.FullUpload };
            using Harness game = Start(data, s_Monday.AddHours(1), wire);
            game.TakeErrors();
            game.Kill();
        });
        AssertStandingAt(data, s_Monday.AddHours(2), "kills 0/0, claims 0, logins 1/1/2");
    }

    [IsolatedFact]
    public void Losing_focus_during_the_preload_does_not_pass_for_having_played_today()
    {
        string data = PlayedOnSunday();
        FreshImage.Run(() =>
        {
            using var game = new Harness(data, s_Monday.AddHours(11));
            game.Frames();
            App.Current.NotifyFocus(false);
            game.Until(() => ProxyManager.hasInited);
            Assert.Equal("kills 0/0, claims 0, logins 1/1/2", Standing);
            // The last play was a minute before midnight, about 11 hours ago. Had losing focus
            // stored the present as the last time played, this would be close to 0 and the day's
            // reset would be missed.
            Assert.InRange(DateTimeHelper.OfflineSecond, 11 * 3600, 12 * 3600);
        });
    }

    [IsolatedFact]
    public void A_midnight_slept_through_in_a_pause_is_made_up_for_at_the_next_start()
    {
        string data = DataPath;
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, s_Monday.AddSeconds(-5));
            Play();
            // With game time stopped, the clock still passes midnight 3 seconds before the run
            // ends. The next start has to clear Sunday's counts.
            Time.Scale = 0;
            game.Seconds(8);
        });
        AssertStandingAt(data, s_Monday.AddHours(1), "kills 0/0, claims 0, logins 1/1/2");
    }

    /// <summary>
    /// Adds one kill and one free claim, so every 1 under those words in Standing stands for one
    /// call.
    /// </summary>
    private static void Play()
    {
        Tasks.KillEnemy();
        User.AddCounter(Constant.Setting.FreeGemCount);
    }

    private static void AssertStandingAt(string data, DateTimeOffset now, string standing) =>
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, now);
            Assert.Equal(standing, Standing);
        });

    /// <summary>
    /// Leaves a folder with one kill, one claim and one login from the last minute of the old week.
    /// </summary>
    private string PlayedOnSunday()
    {
        string data = DataPath;
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, s_Monday.AddMinutes(-1));
            Play();
        });
        return data;
    }
}
