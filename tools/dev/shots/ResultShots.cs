/*
 * Takes the dialogs that open during or at the end of a level. Most shots use InLevel: it enters
 * level 2, lets a bot play to the wanted wave, does one act and waits a set time, which picks the
 * moment of the animation. The slot machine's shots build on OpenMachine and Spin. The machine's
 * guide is skipped in InLevel, and OpenFirstMachine alone brings it back.
 */
using DIRida;
using Keep.Content;

namespace Keep.Dev;

/// <summary>The dialogs that interrupt or end a level.</summary>
public sealed class ResultShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
        [
            InLevel("form-10000", game => game.Hold(Key.S, 0.1), seconds: 7, wave: 2),
            new("form-10000-start", game => AwaitFirstTouch(game, level: 2)),
            new("form-10000-lesson", game => AwaitFirstTouch(game, level: 1)),
            new("form-10029", AwaitLastWave),
            InLevel("form-10005", _ => GameControl.EndGame(playerWon: true, delay: false), seconds: 3.2),
            InLevel("form-10005-many", _ => WinWithLoot(), seconds: 5),
            InLevel("form-10006", _ => GameControl.EndGame(playerWon: false, delay: false), seconds: 3.5, wave: 2),
            InLevel("form-10021", _ => HeroControl.instance.Hero.Destroyed(true, true), seconds: 5),
            InLevel("form-10022", _ => GameControl.LostLife(GameControl.GetLife()), seconds: 3.8),
            InLevel("form-10026", game => game.Click("PauseBtn"), seconds: 2, wave: 2),
            InLevel("form-10026-empty", game => game.Click("PauseBtn"), seconds: 2),
            InLevel("form-10026-question", AskToLeave, seconds: 1),
            InLevel("form-10030", OpenMachine, seconds: 1.5),
            InLevel("form-10015", OpenFirstMachine, seconds: 2),
            InLevel("form-10030-spin", game => Spin(game, "Classical"), seconds: 1),
            InLevel("form-10030-won", game => Spin(game, "Normal"), seconds: 2.15),
            InLevel("form-10030-prize", game => Spin(game, "Normal"), seconds: 3.6),
            InLevel("form-10030-lost", LoseSpin, seconds: 0.9),
            InLevel("gallery-prizes", _ => ShowEveryPrize(), seconds: 0.1),
        ];

    /// <summary>
    /// The guide counts as seen once its counter is above zero; OpenFirstMachine removes the
    /// counter to undo this.
    /// </summary>
    internal static void SkipMachineGuide() => ProxyManager.UserProxy.AddCounter(Constant.Setting.InGamePropsGuide);

    /// <summary>
    /// Waves are counted from 1 here but from 0 by the spawn manager: wave 2 waits for index 1. The
    /// seconds run after the act, not from the start of the wave.
    /// </summary>
    private static Shot InLevel(string name, Action<Harness> act, double seconds, int wave = 1) =>
        new(
            name,
            game =>
            {
                game.EnterLevel(2);
                SkipMachineGuide();
                game.Hold(Key.W, 0.2);
                // Also waits for the game to be in play, so that the act does not fall into a
                // pause or an end.
                new Bot(game).PlayUntil(
                    () => GameControl.IsGamePlaying() && SpawnManager.GetCurrentWaveIndex() == wave - 1,
                    limit: 120
                );
                act(game);
                game.Seconds(seconds);
            }
        );

    private static void AwaitFirstTouch(Harness game, int level)
    {
        game.EnterLevel(level);
        game.Seconds(1);
    }

    private static void AwaitLastWave(Harness game)
    {
        game.EnterLevel(1);
        // She walks beside the slot before the tower is put on it, and the tower then helps to
        // hold level 1 until its last wave.
        game.WalkTo(GameControl.instance.towers[0].Transform.Position + 2 * Vector3.Left);
        GameControl.instance.towers[0].UpgradeTower(1);
        // Waits for the toast itself, so the 0.9 seconds count from its appearance.
        game.Until(() => GameEntry.UI.HasUIForm(UIFormType.LastWaveToast), limit: 120);
        game.Seconds(0.9);
    }

    private static void WinWithLoot()
    {
        // The loot must be in the list before the game ends, as the result dialog is opened by
        // that call.
        GameControl.instance.dropEquipments.AddRange([1, 1001, 2002, 3001, 4003, 5001]);
        GameControl.EndGame(playerWon: true, delay: false);
    }

    private static void AskToLeave(Harness game)
    {
        game.Click("PauseBtn");
        game.Click("Home");
    }

    /// <summary>
    /// Each opening first gains a chip, so a spin can be paid for however often the machine is
    /// opened. The game is paused by hand, since the form is opened directly.
    /// </summary>
    private static void OpenMachine(Harness game)
    {
        RscManager.GainChip(1);
        GameControl.OpenForm(UIFormType.InGamePropsDialog);
        GameControl.PauseGame();
    }

    private static void OpenFirstMachine(Harness game)
    {
        // InLevel has already marked the guide as seen, so the counter is removed before the
        // machine opens.
        ProxyManager.UserProxy.RemoveCounter(Constant.Setting.InGamePropsGuide);
        OpenMachine(game);
    }

    private static void ShowEveryPrize()
    {
        // Prizes that share an icon are shown once, by the first row that has it.
        IEnumerable<SceneObject> cards = GameEntry
            .DataTable.Table<DRInGameProps>()
            .DistinctBy(prize => prize.IconName)
            .Select(prize =>
                Kit.ItemCard(prize.Quality + 2, prize.IconName, "", size: 140).Part("Icon", icon => icon.Size(120))
            );
        Kit.Group(Kit.Backdrop(), Kit.Grid(5, (140, 142), 5, [.. cards])).Spawn(UIMainForm.Instance!.Transform);
    }

    private static void LoseSpin(Harness game)
    {
        // The reels are random, so the long shot is taken until it misses.
        for (int tries = 0; tries < 20; tries++)
        {
            // Spin opens the dialog anew, so the reel has to be looked up after it on every try.
            Spin(game, "Epic");
            // Single demands exactly one epic reel, which is why a won try closes the dialog and
            // lets two frames pass before the next.
            InGamePropsSlots reel = Scenes
                .FindAll<InGamePropsSlots>()
                .Single(slot => slot.type == InGamePropsType.Epic);
            // The result text appears for a win and a loss alike; the crying face below tells them
            // apart.
            game.Until(() => reel.successText.SceneObject.Active);
            if (reel.cry.Active)
                return;
            GameEntry.UI.CloseUIForm(UIFormType.InGamePropsDialog);
            game.Frames(2);
        }
        // Twenty wins in a row end in an error instead of a picture that shows the wrong result.
        throw new InvalidOperationException("The epic reel never lost.");
    }

    /// <summary>
    /// Opens the machine itself, so callers must not have it open. The second's wait lets the
    /// dialog settle before the click, and the caller chooses how long the reels then run.
    /// </summary>
    private static void Spin(Harness game, string slot)
    {
        OpenMachine(game);
        game.Seconds(1);
        game.Click($"{slot}/Spin");
    }
}
