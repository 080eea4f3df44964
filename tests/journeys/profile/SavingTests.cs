/*
 * Pins down when a change reaches the disk and the server, and in what form. A change is written
 * after two quiet seconds and patched three seconds later; a forced save goes out at once, and
 * some uploads carry every document whole. The tests step game time by hand and read the routes
 * that a Wiretap records, then compare the game's documents with the stored ones. The last two
 * restart the game on the same folder to see what closing or clearing leaves behind.
 */
using DIRida;

namespace Keep.Journeys;

public sealed class SavingTests : ProfileJourney
{
    [IsolatedFact]
    public void A_change_is_on_disk_after_two_seconds_and_patched_three_seconds_later()
    {
        var wire = new Wiretap();
        using Harness game = Start(DataPath, Noon, wire);
        Assert.True(User.IsNewUser);
        string[] start = [Wiretap.Activation, Wiretap.Fetch, Wiretap.FullUpload];
        Assert.Equal(start, wire.Routes.Where(start.Contains).Take(3));
        AssertServerHoldsTheProfile(game);
        // The start has itself sent a full upload, which must not count below.
        wire.Uploads.Clear();

        User.AddItem(Coins, 7);
        game.Seconds(1.5);
        User.AddEquipment(1001, num: 2, level: 3);
        // Now 3.4 seconds after the first change but 1.9 after the second, which began the
        // two-second wait again. The next 0.2 seconds bring it to 2.1, and the write is there.
        game.Seconds(1.9);
        Assert.NotEqual(User.GetModelJson(), OnDisk(DataPath, "UserProxy"));
        game.Seconds(0.2);
        Assert.Equal(User.GetModelJson(), OnDisk(DataPath, "UserProxy"));

        // This makes 4.9 seconds since the last change, just short of the five at which the patch
        // leaves; the next 0.3 pass it.
        game.Seconds(2.8);
        Assert.Empty(wire.Uploads);
        game.Seconds(0.3);
        Assert.Equal([Wiretap.Patch], wire.Uploads);
        Assert.Equal(User.GetModelJson(), OnServer(game, "UserProxy"));
        AssertServerHoldsTheProfile(game);
    }

    [IsolatedFact]
    public void A_lone_change_is_patched_a_lone_stamp_is_not_and_after_five_minutes_all_is_sent()
    {
        var wire = new Wiretap();
        using Harness game = Start(DataPath, Noon, wire);
        // Returns the wiretap's own list, which the next call clears, so a result has to be
        // checked before that.
        List<string> After(double seconds, Action change)
        {
            wire.Uploads.Clear();
            change();
            game.Seconds(seconds);
            return wire.Uploads;
        }

        // Saving without a change moves only the stamp, and that alone is not worth an upload.
        Assert.Empty(After(6, () => User.Save()));

        // Two saves within one second share their stamp, which leaves the second a single operation.
        game.Until(() => DateTimeHelper.NowTimeStampMS % 1000 < 100);
        Assert.Equal([Wiretap.Patch], After(0.2, () => SaveWave(1)));
        Assert.Equal([Wiretap.Patch], After(0.2, () => SaveWave(2)));
        AssertServerHoldsTheProfile(game);

        // Jumps the clock past the five minutes after which a change sends everything instead of a
        // patch.
        game.Clock.Advance(300);
        game.Frames();
        Assert.Equal([Wiretap.FullUpload], After(6, () => User.SetLastWave(3)));

        static void SaveWave(int wave)
        {
            User.SetLastWave(wave);
            User.Save(force: true);
        }
    }

    [IsolatedFact]
    public void A_burst_that_never_pauses_is_written_at_its_sixty_first_change()
    {
        using Harness game = Start(DataPath, Noon);
        // No game time passes in the loop, so only the count of changes can cause a write. The
        // 61st does, and the 62nd is still in memory when the disk is read.
        for (int i = 0; i < 62; i++)
            Tasks.KillEnemy();
        Assert.Equal(61, Json.Read<TaskModel>(OnDisk(DataPath, "TaskProxy"))!.mission.killEnemyCount);
    }

    [IsolatedTheory]
    [InlineData(Wiretap.Patch)]
    [InlineData(Wiretap.FullUpload)]
    public void An_upload_whose_answer_was_lost_is_not_applied_twice(string route)
    {
        var wire = new Wiretap();
        using Harness game = Start(DataPath, Noon, wire);
        wire.LosesAnswerTo = route;

        User.AddEquipment(1, num: 1, level: 0);
        if (route == Wiretap.FullUpload)
            ProxyManager.SaveAllData(force: true, success: () => Assert.Fail("It was never acknowledged."));
        game.Seconds(6);
        // The wiretap drops a single answer and then clears this, so null proves that the loss
        // took place.
        Assert.Null(wire.LosesAnswerTo);
        // The server has already applied the first upload without the game knowing. This change
        // makes the game send again, and equipment added twice would show in the comparison.
        User.AddItem(Coins, 1);
        game.Seconds(15);

        AssertServerHoldsTheProfile(game);
        Assert.DoesNotContain(game.TakeErrors(), error => !error.Contains("answer was lost"));
    }

    [IsolatedFact]
    public void Of_two_full_uploads_in_one_frame_the_second_is_what_later_patches_build_on()
    {
        using Harness game = Start(DataPath, Noon);
        int acknowledged = 0;
        for (int id = 1; id <= 2; id++)
        {
            User.AddCard(id, 1);
            ProxyManager.SaveAllData(force: true, success: () => acknowledged++);
        }
        // Cards 1 and 2 went out in the two full uploads. A patch for card 3 built on the first of
        // them would no longer fit what the server holds.
        User.AddCard(3, 1);
        game.Seconds(6);

        Assert.Equal(2, acknowledged);
        AssertServerHoldsTheProfile(game);
    }

    [IsolatedFact]
    public void What_changed_or_was_still_owed_as_the_window_closed_is_there_after_a_restart()
    {
        string data = DataPath;
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon);

            // Paused, and with no change in coins or gems, so that only the server's copy can bring it back.
            Time.Scale = 0;
            User.AddLevel();
            Tasks.PassLevel();
            // Runs while the game is closing, so the card tests that the last save comes after
            // these handlers.
            ProxyManager.BeforeQuitSave += () => User.AddCard(7, 1);
        });
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon.AddMinutes(1));
            Assert.Equal((2, 1, 7), (User.Level, Tasks.Mission.passLevel, Assert.Single(User.Model.Cards).Id));
        });
    }

    [IsolatedFact]
    public void Clearing_the_data_gives_a_fresh_game_and_keeps_the_choice_of_server()
    {
        string data = DataPath;
        Tamper(data, preferences => preferences.SetInt(BaseURL.KEY_SELECT_SERVER, 1));
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon);
            User.SetLevel(4);
            game.Seconds(6);
            ProxyManager.ClearCacheData();
            // Six seconds would normally carry this to disk and server; after clearing, neither it
            // nor level 4 may be found by the next run.
            User.AddItem(Coins, 1000);
            game.Seconds(6);
        });
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon.AddMinutes(1));
            Assert.Equal((true, 1, false), (User.IsNewUser, Tasks.DailyTask.totalLoginDays, BaseURL.IsOfficial));
        });
    }
}
