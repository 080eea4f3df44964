/*
 * Starts the game under good and bad conditions and checks what the player sees, what the log says
 * and what is left on disk. Tests of a running game drive a Harness through clicks and waits,
 * while the two on refused starts build a GameRun directly, because they expect its constructor to
 * throw. Assets and preferences are changed right after the harness is built, before the game is
 * run on to the point that reads them. SecondsUntilTheBarIsFull times the launch for both starts
 * of the first test.
 */
using System.Net;
using System.Net.Sockets;
using DIRida;
using Keep.Framework;
using Keep.Host;

namespace Keep.Journeys;

public sealed class StartTests
{
    [Fact]
    public void The_first_start_asks_for_the_terms_and_the_next_goes_straight_to_the_bar()
    {
        // Both runs share this folder: what the first leaves here is what lets the second skip the
        // terms and keep the earlier log.
        using var folder = new ScratchFolder();
        string data = folder.Path;

        FreshImage.Run(() =>
        {
            using var game = new Harness(data);
            game.Seconds(6);
            // After six seconds without a click there must still be no Process object, so the
            // launch is waiting for BtnPlay.
            Assert.Empty(Harness.FindAll("Process"));

            List<string> links = [];
            game.World.App.LinkOpener = link =>
            {
                links.Add(link);
                return Task.FromResult(true);
            };
            // The links are parts of one text, so they are hit by position: 18 below its centre
            // for the second line, then 120 to either side.
            Vector2 secondLine = game.Reach("PolicyText").ScreenCenter - new Vector2(0, 18);
            game.ClickAt(secondLine - new Vector2(120, 0));
            game.ClickAt(secondLine + new Vector2(120, 0));
            // The File.Exists filter drops a link whose page is not on disk, which leaves the list
            // short and fails the comparison. The order is that of the clicks, left then right.
            Assert.Equal(
                ["privacy.html", "terms.html"],
                links.Select(link => new Uri(link).LocalPath).Where(File.Exists).Select(Path.GetFileName)
            );

            game.Click("BtnPlay");
            Assert.InRange(SecondsUntilTheBarIsFull(game), 3.9, 4.1);
            Assert.NotEqual(-1, TimeUtils.loginServerTimeStamp);
        });
        string log = File.ReadAllText(Path.Combine(data, "game", "current.log"));
        // Splitting on a phrase gives one piece more than it has occurrences, so 18 loaded tables
        // make 19 pieces.
        Assert.Equal(18, log.Split("Load data table").Length - 1);
        Assert.All(["Load config", "Load dictionary", "Load AssetTable"], line => Assert.Contains(line, log));

        FreshImage.Run(() =>
        {
            using var game = new Harness(data);
            // No click this time. Timing begins as soon as the harness is built, so it takes in
            // whatever comes before the bar, and the upper bound is 5 instead of 4.1.
            Assert.InRange(SecondsUntilTheBarIsFull(game), 3.9, 5);
        });
        Assert.Equal(log, File.ReadAllText(Path.Combine(data, "game", "previous.log")));
    }

    /// <summary>
    /// A null text leaves the asset missing; otherwise the text replaces its content. The last
    /// argument is the file name that both the launch page and the error must give.
    /// </summary>
    [IsolatedTheory]
    [InlineData("DataTables/Card", null, "Card.bytes")]
    [InlineData("Localization/uiText_English", "key|text\nlaunch.play|Go", "uiText_English.csv")]
    [InlineData("DataTables/AssetTable", "<AssetTable", "AssetTable.xml")]
    [InlineData("DataTables/AssetTable", "<AssetTable><AssetInfo AID='1' NWE='Cut' />", "AssetTable.xml")]
    [InlineData("DataTables/Card", "\u0003\u0001", "Card.bytes")]
    [InlineData("DataTables/GlobalConfig", "|Coins of a new player|Game.InitCoin|500\n", "GlobalConfig.csv")]
    public void A_missing_or_damaged_file_is_named_on_the_launch_page_which_offers_to_quit(
        string asset,
        string? text,
        string shown
    )
    {
        using var game = new Harness();
        string path = AssetUtility.GetAsset(asset);
        // Remove must find the path, so a mistyped case fails here instead of passing as a missing
        // file.
        Assert.True(game.World.Assets.Remove(path));
        if (text is not null)
            game.World.Assets.Register(path, () => new TextAsset(text));

        game.Click("BtnQuit");

        Assert.Equal(shown, Harness.FindAll("FailureText").Single().Require<Label>().Text);
        Assert.True(game.World.App.QuitRequested);
        Assert.Contains(game.TakeErrors(), error => error.Contains(shown));
    }

    [IsolatedFact]
    public void The_launch_page_links_say_where_their_pages_are_when_no_browser_opens_them()
    {
        using var game = new Harness();
        game.Seconds(6);
        game.World.App.LinkOpener = _ => Task.FromResult(false);
        Vector2 secondLine = game.Reach("PolicyText").ScreenCenter - new Vector2(0, 18);
        foreach ((float side, string page) in new[] { (-120f, "privacy.html"), (120f, "terms.html") })
        {
            game.ClickAt(secondLine + new Vector2(side, 0));
            game.Seconds(0.3);
            string file = Path.Combine(AppContext.BaseDirectory, "pages", page);
            Assert.Equal(
                [SettingsTests.Unopened(file) + "\nIt is on your clipboard, ready to paste."],
                SettingsTests.Toasts()
            );
            Assert.Equal(file, game.Clipboard);
            FormLogic toast = Scenes.Find<GlobalToast>()!,
                launch = GameEntry.UI.GetUIForm(UIFormType.LaunchUI)!;
            // Tuples compare the group's depth first and the depth within the group only on a tie,
            // so (2, 1) lies in front of (1, 9).
            Assert.True(
                (toast.Group.Depth, toast.DepthInGroup).CompareTo((launch.Group.Depth, launch.DepthInGroup)) > 0,
                "The message lies behind the launch page."
            );
            // The next round expects exactly one toast, so this one has to be gone first.
            SettingsTests.SecondsUntilGone(game);
        }

        // Only a message meant to be read comes out in front; the launch page's own course hides the others as before.
        MessageManager.Instance.Toast("Network Error!");
        game.Seconds(0.3);
        Assert.True(
            Scenes.Find<GlobalToast>()!.Group.Depth < GameEntry.UI.GetUIForm(UIFormType.LaunchUI)!.Group.Depth,
            "A plain toast lies in front of the launch page."
        );
    }

    [IsolatedFact]
    public void Without_the_server_the_activation_is_logged_as_failed_and_the_game_starts_all_the_same()
    {
        // Bound but never listening: the system picks a free port and keeps it taken for the
        // length of the test, while connections to it find nobody there.
        using var unanswered = new Socket(SocketType.Stream, ProtocolType.Tcp);
        unanswered.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var down = new Uri($"http://127.0.0.1:{((IPEndPoint)unanswered.LocalEndPoint!).Port}");
        using var game = new Harness(adjust: options => options with { Server = down });

        game.Click("BtnPlay");
        game.Until(() => GameEntry.Procedure.CurrentProcedure is ProcedureGame);

        Assert.Contains(
            game.Messages,
            line => line.StartsWith("Activation failed with status", StringComparison.Ordinal)
        );
        Assert.DoesNotContain("Activation succeeded.", game.Messages);
        game.TakeErrors();
    }

    [IsolatedFact]
    public void A_start_that_breaks_off_says_where_the_log_is_and_frees_the_data_folder()
    {
        using var folder = new ScratchFolder();
        var broken = new RunOptions(folder.Path) { Scene = () => throw new InvalidDataException("Torn content.") };

        string message = Assert.Throws<StartupException>(() => new GameRun(broken)).Message;

        // Opens the same folder again in the same process, which is how the test checks that the
        // failed run let go of it.
        using var data = new DataFolder(folder.Path);
        Assert.EndsWith(data.LogFile, message);
        Assert.Contains("Torn content.", File.ReadAllText(data.LogFile));
    }

    [Theory]
    [InlineData("")]
    [InlineData("game")]
    public void A_data_folder_that_can_not_be_written_is_refused_in_one_line_and_left_as_it_was(string blocked)
    {
        using var folder = new ScratchFolder();
        string root = Path.Combine(folder.Path, "data");
        Directory.CreateDirectory(root);
        string obstacle = Path.Combine(root, blocked);
        // A file cannot be written where a folder stands, so the root has to go when the obstacle
        // is to take its own place.
        if (blocked == "")
            Directory.Delete(root);
        File.WriteAllText(obstacle, "a file where a folder must be");

        string message = Assert.Throws<StartupException>(() => new GameRun(new RunOptions(root))).Message;

        Assert.StartsWith($"Can not write to the data folder {root}: ", message);
        Assert.DoesNotContain('\n', message);
        Assert.Equal("a file where a folder must be", File.ReadAllText(obstacle));
    }

    [IsolatedFact]
    public void Settings_are_put_into_effect_and_the_clock_and_logout_time_follow_the_application()
    {
        using var game = new Harness();
        game.World.Preferences.SetString(Constant.Setting.Language, "French");
        game.World.Preferences.SetInt(Constant.Setting.SoundMuted, 1);
        // The preferences above are set before this wait, so the launch meets them on its way.
        // French ends up as English, and the mute leaves the first of the three sound groups on.
        game.Until(() => ProxyManager.hasInited && TimeUtils.loginServerTimeStamp != -1);

        Assert.Equal("English", GameEntry.Setting.GetString(Constant.Setting.Language));
        Assert.Equal([false, true, true], GameEntry.Sound.Groups.Select(group => group.Mute));

        long before = DateTimeHelper.NowTimeStampMS;
        // With scaled time at a standstill, three seconds of play must still move the clock by
        // about 3000 ms.
        Time.Scale = 0;
        game.Seconds(3);
        Assert.InRange(DateTimeHelper.NowTimeStampMS - before, 2990, 3010);

        int logouts = 0;
        DateTimeHelper.OnLoginOutEvent += () => logouts++;
        game.World.App.NotifyFocus(false);
        game.World.App.NotifyFocus(true);
        game.World.App.NotifyPause(true);
        // Three notifications, two logouts: the total shows that one of them raises no event, but
        // not which.
        Assert.Equal(2, logouts);
    }

    private static double SecondsUntilTheBarIsFull(Harness game)
    {
        (double start, bool full) = (game.Clock.Elapsed, false);
        // The bar counts as full when ApplicationStart is raised. The handler is added before the
        // wait, since an event raised earlier would be missed and the wait would not end by it.
        EventManager.Instance.AddEventListener(Constant.Event.ApplicationStart, _ => full = true);
        game.Until(() => full);
        return game.Clock.Elapsed - start;
    }
}
