/*
 * Runs the game against a real server placed behind a hostile one, whose Mode decides how it
 * treats requests. The first test lets it misbehave in mid-run and mends it; the second has it
 * misbehave from the start, when the device has no profile of its own. Served puts both servers on
 * the keys and databases in the test's folder, so a later run finds what an earlier one stored.
 * The game runs on the present time because the server uses the system clock.
 */
using DIRida;
using Keep.Host;
using Keep.Server;

namespace Keep.Journeys;

/// <summary>The whole game over plain http to a server that turns hostile in mid-run and later mends.</summary>
public sealed class ServerTroubleTests : ProfileJourney
{
    [IsolatedTheory]
    [InlineData(Hostility.Refuses)]
    [InlineData(Hostility.Hangs)]
    [InlineData(Hostility.SendsGarbage)]
    [InlineData(Hostility.CutsOff)]
    [InlineData(Hostility.Tampers)]
    public void Progress_made_while_the_server_misbehaves_is_kept_and_reaches_it_once_it_mends(Hostility hostility)
    {
        string data = DataPath;
        FreshImage.Run(() =>
        {
            // Declared before the game and so disposed after it, which keeps the server up for the
            // game's last save.
            using var server = new Served(data);
            using Harness game = Start(data, DateTimeOffset.UtcNow, server: server.Hostile.Address);
            game.Click("BtnPlay");
            game.Until(() => GameEntry.Procedure.CurrentProcedure is not ProcedurePreload);

            server.Hostile.Mode = hostility;
            User.SetLevel(4);
            User.AddItem(Gems, 500);
            game.Seconds(40);
            User.AddItem(Coins, 70);
            game.Seconds(40);
            // Makes sure that requests really met the hostility; otherwise the test would pass
            // without trying anything.
            Assert.Contains(server.Hostile.Seen, seen => seen.Treated == hostility);
            Assert.All(game.TakeErrors(), error => Assert.StartsWith("[Error] =>> Err <<= : ", error));

            // What was owed goes with the first save after the server mends.
            server.Hostile.Mode = Hostility.None;
            User.AddItem(Coins, 1);
            game.Seconds(40);
            AssertServerHoldsTheProfile(game);
        });

        FreshImage.Run(() =>
        {
            using var server = new Served(data);
            using Harness game = Start(data, DateTimeOffset.UtcNow, server: server.Hostile.Address);
            Assert.Equal(4, User.Level);
            AssertServerHoldsTheProfile(game);
        });
    }

    [IsolatedTheory]
    [InlineData(Hostility.Refuses, true)]
    [InlineData(Hostility.Refuses, false)]
    [InlineData(Hostility.Hangs, true)]
    [InlineData(Hostility.Hangs, false)]
    public void A_start_waits_for_a_server_that_refuses_or_says_nothing_no_longer_than_its_patience(
        Hostility hostility,
        bool hasToken
    )
    {
        string data = DataPath;
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, DateTimeOffset.UtcNow);
            game.Click("BtnPlay");
            game.Until(() => GameEntry.Procedure.CurrentProcedure is not ProcedurePreload);
            User.SetLevel(3);
        });
        // The device has lost its profile but not the terms, so the bar runs from the start.
        Tamper(data, preferences => ProxyManager.UserDataKeys.ToList().ForEach(preferences.Remove));
        if (!hasToken)
            File.Delete(Path.Combine(DataFolder.KeysIn(data), RequestManager.kAuthorization));

        FreshImage.Run(() =>
        {
            using var server = new Served(data) { Hostile = { Mode = hostility } };
            // Made without Start, which would return only after loading and so miss the beginning
            // of the wait that is measured here.
            using var game = new Harness(
                data,
                DateTimeOffset.UtcNow,
                options => options with { Server = server.Hostile.Address }
            );
            double begun = game.Clock.Elapsed;
            // Stays NaN if the event does not come, and NaN falls outside the range asserted
            // below.
            double full = double.NaN;
            EventManager.Instance.AddEventListener(Constant.Event.ApplicationStart, _ => full = game.Clock.Elapsed);
            game.Until(() => ProxyManager.hasInited && GameEntry.Procedure.CurrentProcedure is not ProcedurePreload);
            Assert.InRange(full - begun, 3.9, 4.1);
            // The bar takes about four seconds to fill; from then on the game may hold the player
            // up for ServerPatience at most, with a tenth of a second to spare.
            Assert.InRange(game.Clock.Elapsed - full, 0, ProcedurePreload.ServerPatience + 0.1);
            Assert.Equal(1, User.Level);
            Assert.Contains("GetUserDataFromServer error", Assert.Single(game.TakeErrors()));

            // The answers to the retries come now, to a game that has begun on a stand-in.
            server.Hostile.Mode = Hostility.None;
            game.Seconds(40);
            Assert.Equal(1, User.Level);
            Assert.DoesNotContain(
                server.Hostile.Seen,
                seen => seen.Route.StartsWith(Wiretap.FullUpload) || seen.Route.StartsWith(Wiretap.Patch)
            );
        });

        FreshImage.Run(() =>
        {
            using Harness game = Start(data, DateTimeOffset.UtcNow);
            Assert.Equal(3, User.Level);
        });
    }

    /// <summary>The real server on the folder's own keys and databases, behind the hostile one.</summary>
    private sealed class Served : IDisposable
    {
        private readonly GameServer m_Server;
        private readonly List<string> m_Warnings = [];

        public Served(string data)
        {
            var keys = KeyRing.Open(new PrivateFolder(DataFolder.KeysIn(data)));
            // Warnings are collected here and checked at disposal, so a server that complains
            // fails the test even when the game looks right.
            m_Server = new GameServer(DataFolder.ServerIn(data), () => keys, TimeProvider.System, m_Warnings.Add);
            Hostile = new HostileServer(m_Server);
        }

        public HostileServer Hostile { get; }

        public void Dispose()
        {
            // The hostile server passes requests on to the real one, so it has to stop first. The
            // warnings are read last, when no more can come.
            Hostile.Dispose();
            m_Server.Dispose();
            Assert.Empty(m_Warnings);
        }
    }
}
