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

    /// <summary>The real server on the folder's own keys and databases, behind the hostile one.</summary>
    private sealed class Served : IDisposable
    {
        private readonly GameServer m_Server;
        private readonly List<string> m_Warnings = [];

        public Served(string data)
        {
            var keys = KeyRing.Open(new PrivateFolder(DataFolder.KeysIn(data)));
            m_Server = new GameServer(DataFolder.ServerIn(data), () => keys, TimeProvider.System, m_Warnings.Add);
            Hostile = new HostileServer(m_Server);
        }

        public HostileServer Hostile { get; }

        public void Dispose()
        {
            Hostile.Dispose();
            m_Server.Dispose();
            Assert.Empty(m_Warnings);
        }
    }
}
