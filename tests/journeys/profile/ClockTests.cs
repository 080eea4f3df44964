/*
 * Checks that coins survive a clock that jumps backwards between runs on one data folder. Both
 * tests store 1000 coins at Noon, earn more in a second run at another hour, and read the total in
 * a third. What the third run reads has to come from the folder, since the runs hand over no other
 * state.
 */
using System.Net;
using System.Net.Sockets;
using DIRida;

namespace Keep.Journeys;

/// <summary>A computer's clock that is set back, earlier than the last save, between two runs or during one.</summary>
public sealed class ClockTests : ProfileJourney
{
    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(-60)]
    [InlineData(-24 * 60)]
    public void Coins_on_the_disk_but_not_yet_at_the_server_when_the_game_died_are_kept_whichever_way_the_clock_moved(
        int minutes
    )
    {
        string data = DataPath;
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon);
            User.SetItemCount(Coins, 1000);
            User.AddLevel();
            game.Seconds(8);
        });
        DateTimeOffset later = Noon.AddMinutes(minutes);
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, later);
            User.AddItem(Coins, 50);
            // Long enough for the write to disk two seconds after a change, too short for the
            // patch three seconds after that, so the kill leaves the 50 coins on the disk alone.
            game.Seconds(2.5);
            game.Kill();
        });
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, later.AddMinutes(1));
            Assert.Equal((2, 1050), (User.Level, User.ItemCount(ItemType.coin)));
        });
    }

    [IsolatedFact]
    public void What_was_played_away_from_the_server_with_the_clock_set_back_comes_back_when_the_server_is_reached()
    {
        string data = DataPath;
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon);
            User.SetItemCount(Coins, 1000);
            game.Seconds(8);
        });
        using var unanswered = new Socket(SocketType.Stream, ProtocolType.Tcp);
        // Bound but not listening, the socket holds a free port chosen by the system, so that no
        // other program can answer there.
        unanswered.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var down = new Uri($"http://127.0.0.1:{((IPEndPoint)unanswered.LocalEndPoint!).Port}");
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon.AddHours(-3), server: down);
            User.AddItem(Coins, 500);
            game.Seconds(3);
            game.TakeErrors();
        });
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon.AddHours(-2));
            Assert.Equal(1500, User.ItemCount(ItemType.coin));
        });
    }
}
