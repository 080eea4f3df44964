using System.Net;
using System.Net.Sockets;
using DIRida;
using Keep.Host;
using Keep.Server;

namespace Keep.Journeys;

public sealed class StartUpChoiceTests : ProfileJourney
{
    [Theory]
    [InlineData(+60, 9, 9, false)]
    [InlineData(+60, 0, -10, true)]
    [InlineData(0, 10, 0, true)]
    [InlineData(-1, 500, 500, false)]
    public void The_local_profile_stays_only_if_it_is_as_new_and_differs_by_ten(
        int newer,
        int gems,
        int coins,
        bool stays
    )
    {
        string data = SavedAtLevelFive();
        Tamper(
            data,
            preferences =>
            {
                UserModel local = Json.Read<UserModel>(preferences.GetString("UserProxy"))!;
                // Marks the local copy: level 4 means that it stayed, level 3 that the server's
                // replaced it.
                local.Level = 4;
                local.updatedAt += newer;
                local.Items["2"] += gems;
                local.Items["3"] += coins;
                preferences.SetString("UserProxy", Json.Write(local));
                // Cut-off JSON, so the tasks have to come from the server whichever user profile
                // wins.
                preferences.SetString("TaskProxy", "{\"mission\":");
            }
        );

        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon.AddHours(1));
            Assert.Equal(stays ? 4 : 3, User.Level);
            Assert.Equal(1, Tasks.Mission.passLevel);
            AssertServerHoldsTheProfile(game);
        });
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{\"m_level\":7,\"Ite")]
    [InlineData("{\"Items\":[]}")]
    public void A_lost_or_damaged_profile_comes_back_from_the_server_and_its_day_does_not_begin_again(string? damaged)
    {
        string data = SavedAtLevelFive();
        if (damaged is null)
            Directory.Delete(Path.Combine(data, "game"), recursive: true);
        else
            Tamper(data, preferences => preferences.SetString("UserProxy", damaged));

        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon.AddHours(1));
            Assert.Equal((3, false), (User.Level, User.IsNewUser));
            // The new run is an hour later on the same day, so neither the pass level nor the
            // count of login days may start over or grow.
            Assert.Equal((1, 1), (Tasks.DailyTask.passLevel, Tasks.Mission.totalLoginDays));
            // Damaged text is reported in the log; a profile that is simply absent is not.
            Assert.Equal(
                damaged is not null,
                game.Messages.Any(line =>
                    line.StartsWith("The saved 'UserProxy' can not be read", StringComparison.Ordinal)
                )
            );
        });
    }

    [Fact]
    public void The_backup_of_a_damaged_file_gives_way_to_what_was_uploaded_in_the_same_second()
    {
        string data = DataPath;
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon);
            User.Save(force: true);
            // No time passes after the forced save, so both states carry the same stamp and only
            // the gems tell them apart.
            User.SetItemCount(Gems, 5000);
        });
        File.WriteAllText(Path.Combine(data, "game", "preferences.json"), "{");

        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon.AddMinutes(1));
            // As new as the server's and more than ten gems apart, a local profile would normally
            // stay. One that comes from the backup must give way.
            Assert.Equal(5000, User.ItemCount(Gems));
        });
    }

    [Fact]
    public void A_profile_begun_because_the_fetch_failed_never_replaces_the_one_at_the_server()
    {
        string data = SavedAtLevelFive();
        Directory.Delete(Path.Combine(data, "game"), recursive: true);

        // By the second of these runs it is a readable local profile, newer and richer than the server's.
        foreach (int hour in (int[])[1, 2])
        {
            FreshImage.Run(() =>
            {
                var wire = new Wiretap { Blocks = Wiretap.Fetch };
                using (Harness game = Start(data, Noon.AddHours(hour), wire))
                {
                    Assert.Contains(game.TakeErrors(), error => error.Contains("GetUserDataFromServer error"));
                    Assert.Equal(hour, User.Level);
                    User.AddLevel();
                    User.AddItem(Gems, 1000);
                    game.Seconds(20);
                }
                // Checked after the game has closed, so that an upload sent on closing would be
                // caught as well.
                Assert.Empty(wire.Uploads);
            });
        }

        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon.AddHours(3));
            Assert.Equal((3, 1), (User.Level, Tasks.Mission.passLevel));
            User.AddLevel();
            game.Seconds(6);
            AssertServerHoldsTheProfile(game);
        });
    }

    [Theory]
    [InlineData("{\"m_level\":\"high\"}")]
    [InlineData("{\"Items\":[]}")]
    public void A_server_copy_that_is_no_profile_gives_way_to_a_new_device_whose_own_then_reaches_the_server(string odd)
    {
        string data = DataPath;
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon);
            var upload = new ProxyManager.UserPostData
            {
                kvs =
                [
                    new()
                    {
                        key = nameof(UserProxy),
                        value = odd,
                        timestamp = DateTimeHelper.NowTimeStampMS,
                    },
                ],
                purchase = new(),
            };
            bool answered = false;
            RequestManager.Post<ProxyManager.UserDataResponseBody>(
                "/client-custom-data/v5?id=" + TwSDK.GetDistinctId(),
                upload,
                _ => answered = true,
                _ => answered = true
            );
            game.Until(() => answered);
            Assert.Equal(odd, OnServer(game, nameof(UserProxy)));
            // A normal close would save the game's own good profile over the odd one.
            game.Kill();
        });
        Directory.Delete(Path.Combine(data, "game"), recursive: true);

        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon.AddHours(1));
            Assert.Equal(1, User.Level);
            // The server did answer, so there is nothing to protect there and the new profile may
            // be uploaded.
            Assert.False(SavedDocuments.HasStandIn);
            User.AddLevel();
            game.Seconds(6);
            AssertServerHoldsTheProfile(game);
        });
    }

    [Fact]
    public void A_game_begun_with_the_server_down_goes_on_locally_and_is_uploaded_over_http_once_it_is_up()
    {
        string data = DataPath;
        var keys = KeyRing.Open(new PrivateFolder(DataFolder.KeysIn(data)));
        using var unanswered = new Socket(SocketType.Stream, ProtocolType.Tcp);
        unanswered.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var down = new Uri($"http://127.0.0.1:{((IPEndPoint)unanswered.LocalEndPoint!).Port}");

        WinsOffline(data, down, level: 1);
        WinsOffline(data, down, level: 2);

        // Passes Assert.Fail as the receiver of warnings, so a single one from the server fails
        // the test.
        using var server = new GameServer(DataFolder.ServerIn(data), () => keys, TimeProvider.System, Assert.Fail);
        using var listener = LoopbackListener.Start(server, port: 0);
        StartsAtLevelThreeAndSyncs(data, listener.Address);
    }

    private static void WinsOffline(string data, Uri server, int level) =>
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, DateTimeOffset.UtcNow, server: server);
            Assert.Equal(level, User.Level);
            if (User.IsNewUser)
            {
                game.Click("BtnPlay");
                game.Until(() => GameEntry.Procedure.CurrentProcedure is not ProcedurePreload);
            }
            // Each offline run wins one level, from 1 to 2 and from 2 to 3, and leaves it to the
            // closing game to save.
            User.AddLevel();
            // Errors must have been logged, which shows that the server was really out of reach.
            Assert.NotEmpty(game.TakeErrors());
        });

    private static void StartsAtLevelThreeAndSyncs(string data, Uri server) =>
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, DateTimeOffset.UtcNow, server: server);
            Assert.Equal(3, User.Level);
            // A change is needed to set off a save, and with it the upload of what was won
            // offline.
            User.AddCard(1, 1);
            game.Seconds(6);
            AssertServerHoldsTheProfile(game);
        });

    /// <summary>
    /// Leaves level 3 and pass level 1 on the disk and at the server, both saved as the run closes;
    /// the tests above count on these numbers.
    /// </summary>
    private string SavedAtLevelFive()
    {
        string data = DataPath;
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon);
            User.SetLevel(3);
            Tasks.PassLevel();
        });
        return data;
    }
}
