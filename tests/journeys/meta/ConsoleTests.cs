/*
 * Sends the debug console's commands as a tester would and checks their effect on the player's
 * data or the level. WithConsole starts a game on the map with the console open, and Send types a
 * parameter and clicks a command, opening the console first if it is closed. The first test tries
 * commands on the map, where some have no level to act on, and then in a level. The second looks
 * at stored switches and at what clearing the data leaves on disk.
 */
using DIRida;

namespace Keep.Journeys;

public sealed class ConsoleTests : MapJourney
{
    [IsolatedFact]
    public void Every_command_works_on_the_map_and_in_a_level()
    {
        using Harness game = WithConsole(null);
        (string Command, ItemType Item, int Gain)[] gifts =
        [
            ("AddCoin", ItemType.coin, 100),
            ("AddDiamond", ItemType.diamond, 1000),
            ("AddEnergy", ItemType.energy, 100),
            ("AddArtifactKeys", ItemType.artifactKey, 1),
        ];
        foreach ((string command, ItemType item, int gain) in gifts)
        {
            int before = User.ItemCount(item);
            Send(game, command);
            Assert.Equal(before + gain, User.ItemCount(item));
        }

        // The two buttons change the parameter from 0 to 10 and then to 9, and the command uses
        // that number. A negative number afterwards must add no pieces.
        Press(game, "+10", "-1", "AddEquipments");
        Assert.Equal("9", Scenes.Find<DebugDialog>()!.paramsField.Text);
        Assert.True(User.Model.Equipments.Count >= 9);
        int pieces = User.Model.Equipments.Count;
        Send(game, "AddEquipments", "-3");
        Assert.Equal(pieces, User.Model.Equipments.Count);
        // A parameter that is no number must add no card, so the list holds only the one from the
        // second command, without spare copies.
        Send(game, "AddCard", "many");
        Send(game, "AddCard", "1");
        Assert.Equal(0, Assert.Single(User.Model.Cards).Count);

        Send(game, "Official");
        Send(game, "Official");
        // The command switches back and forth, so two sends show both messages. They are sorted
        // because their order on the screen does not matter here.
        Assert.Equal(["Now:Official", "Now:Test"], Toasts.Order());
        Send(game, "ShowDebug");
        Press(game, "Debugger");
        foreach (string command in (string[])["ShowRewarded", "ShowInterstitial"])
        {
            DoReRoduzud.Instance.setInterstitialSpace(0);
            Send(game, command);
            Assert.True(Shows("Advertisement"));
            game.Seconds(8);
        }

        // Those that need a level do nothing without one.
        Send(game, "AddCash", "5");
        Send(game, "Sim_Slots", "9");
        Send(game, "GetInGameProp", "1");
        Send(game, "Tasks");
        Assert.Equal((true, false), (IsOpen(UIFormType.TaskDialog), IsOpen(UIFormType.Debug)));
        Press(game, "Frame/Close");
        Send(game, "Guide", "3");
        Assert.Equal(3, User.GetGuiding());
        Press(game, "Tabs/Cards", "CardUICard2");
        game.Click(Scenes.Find<GuideUI>()!.continueBtn.CanvasRect);
        Press(game, "Frame/Close");

        Send(game, "SetLevel", "2");
        game.Until(() => GameControl.instance.IsAlive());
        game.EnterLevel(GameControl.instance.levelID);
        Assert.Equal((2, 2), (User.Level, GameControl.instance.levelID));
        int cash = RscManager.GetCashCount();
        Send(game, "AddCash", "70");
        Assert.Equal(cash + 70, RscManager.GetCashCount());
        // Asks for 1000 more than the cash from before the gift. With 200 at first, 270 are held
        // and -1200 is sent: the whole change is refused, not cut down to zero.
        Send(game, "AddCash", $"{-cash - 1000}");
        Assert.Equal(cash + 70, RscManager.GetCashCount());
        Send(game, "GetInGameProp", "1");
        Assert.Single(Scenes.FindAll<UnitPet>());
        Send(game, "Sim_Slots", "1");
        // The message has one line for each outcome, with its count after the colon. The last
        // piece of the split is dropped before parsing, and the counts must add up to 1000.
        Assert.Equal(1000, Toasts.Single().Split('\n')[..^1].Sum(line => int.Parse(line.Split(':')[1])));

        // Level 0 does not exist for the player: the game goes to level 1 instead.
        Send(game, "SetLevel", "0");
        game.Until(() => GameControl.instance.IfAlive()?.levelID == 1);
    }

    [IsolatedFact]
    public void Switches_and_forced_groups_are_stored_and_clearing_the_data_stays_inside_the_games_folder()
    {
        string data = DataPath;
        File.WriteAllText(Path.Combine(data, "letter.txt"), "Not the game's.");
        FreshImage.Run(() =>
        {
            using Harness game = WithConsole(data, () => ABTestManager.AddABTest("DIV", "group", "Trial", expCount: 2));
            Press(game, Constant.Setting.EULA, "ShowTests", "实验组1", "实验组2");
            Assert.Equal((false, 2), (GameEntry.Setting.GetBool(Constant.Setting.EULA), ABTestManager.GetValue("DIV")));
            // Pressing the forced group again lifts the override. The diamonds are added so that
            // the next start can show they are gone.
            Press(game, "实验组2", "HideTests", "AddDiamond");
            Assert.Equal(ABTestManager.NoOverride, ABTestManager.GetDebugABTEST("DIV"));

            string[] before = Outside();
            Press(game, "Clear Data");
            Assert.Equal(before, Outside());

            // Takes path and content of the files directly in the data folder and in its keys
            // folder, so a deleted, new or changed file all make a difference. Subfolders are not
            // searched, and lock files are left out.
            string[] Outside() =>
                [
                    .. Directory
                        .GetFiles(data)
                        .Concat(Directory.GetFiles(Path.Combine(data, "keys")))
                        .Where(path => Path.GetExtension(path) != ".lock")
                        .Select(path => path + File.ReadAllText(path)),
                ];
        });
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon.AddMinutes(5));
            // The first run had reached level 4, so a new user at level 1 shows that the progress
            // was really cleared.
            Assert.Equal((true, 1), (User.IsNewUser, User.Level));
            Assert.False(User.EnoughItem(ItemType.diamond, 1000));
        });
    }

    /// <summary>
    /// The setting is stored before the game is played to the map, and the preparation runs before
    /// the console opens, so the dialog is built with both in place.
    /// </summary>
    private static Harness WithConsole(string? data, Action? prepare = null)
    {
        var game = new Harness(data, Noon);
        Preferences.Current.SetInt(Constant.Setting.DebugEnter, 1);
        game.PlayToMap(level: 4);
        prepare?.Invoke();
        Press(game, "SettingGM");
        return game;
    }

    private static void Send(Harness game, string command, string parameter = "0")
    {
        if (!IsOpen(UIFormType.Debug))
            game.Click("SettingGM");
        // The button is reached before the parameter is written, since the dialog has to exist by
        // then for Find to return it.
        game.Reach($"DebugDialog/{command}");
        Scenes.Find<DebugDialog>()!.paramsField.Text = parameter;
        game.Click($"DebugDialog/{command}");
        game.Seconds(0.5);
    }
}
