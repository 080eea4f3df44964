/*
 * Plays one new profile through a single journey: two wins, a pet, a pause, a revive, a defeat, a
 * retry and a restart on the same data. The helpers run in a fixed order on one harness, because
 * each starts where the one before left the game, and they read its state through static managers
 * instead of passing it along. Two descriptions carry the main comparisons: the battlefield, which
 * must be the same at each fresh start of level 2, and the belongings, which must be the same
 * after the restart.
 */
using DIRida;
using Keep.Content;

namespace Keep.Journeys;

public sealed class WholeLoopTests : ProfileJourney
{
    private const int FirstSpinGuide = 10;
    private const int ChestGuide = 5;

    private static int Energy => (int)User.ItemCount(ItemType.energy);

    private static string Belongings =>
        $"level {User.Level}, {User.ItemCount(ItemType.coin)} coins, {User.ItemCount(ItemType.diamond)} gems, "
        + $"{User.ItemCount(ItemType.normalBox)} boxes, {Energy} energy";

    [IsolatedFact]
    public void A_new_player_wins_loses_revives_retries_and_keeps_it_all_over_a_restart()
    {
        // Besides this path, only the belongings and the clock's time cross from the first run to
        // the second, so whatever the second run knows of the player has to come from the saved
        // data.
        string data = DataPath;
        (string belongings, DateTimeOffset now) = FreshImage.Run(() =>
        {
            using var game = new Harness(data, Noon);
            WinTheFirstLevel(game);
            // Taken before the first touch, so it describes level 2 as yet unmarked by the pet,
            // the damage and the revive that follow.
            string start = EnterTheSecondLevel(game);
            WinAPet(game);
            PauseAndResume(game);
            LoseTwice(game);

            game.Click("Retry");
            game.Until(IsWaitingForTheFirstTouch);
            Assert.Equal(start, Battlefield());

            var bot = new Bot(game);
            bot.PlayToResult();
            Assert.True(GameControl.HasPlayerWon());

            // The guide that comes next would equip the hero, who has to be the same below.
            User.SetGuiding(ChestGuide);
            User.FinishGuide();
            bot.GoHome();
            game.WaitForMap();
            Assert.Equal(3, User.Level);
            string kept = Belongings;

            // Nothing of a level that was won reaches into another either.
            GameEntry.Event.Fire(null, EnterGameEventArgs.Create(2));
            game.Until(IsWaitingForTheFirstTouch);
            Assert.Equal(start, Battlefield());
            return (Belongings, game.Clock.UtcNow);
        });

        FreshImage.Run(() =>
        {
            using Harness game = Start(data, now);
            game.WaitForMap();
            Assert.Equal(belongings, Belongings);
            // Guide 10 must not be due again in the new run, which has only the profile to know
            // that from.
            Assert.False(User.CheckShouldGuide(FirstSpinGuide));
        });
    }

    private static void WinTheFirstLevel(Harness game)
    {
        game.EnterLevel(1);
        var bot = new Bot(game);
        // The purse is read before the win pays out and the reward while the level is still there;
        // their sum is what the map has to show. With 100 coins and a reward of 50, it is 150.
        var before = (Coins: User.ItemCount(ItemType.coin), Gems: User.ItemCount(ItemType.diamond));
        DRLevelReward pay = GameControl.instance.levelReward;

        bot.PlayToResult();
        bot.GoHome();
        game.WaitForMap();

        Assert.Equal(
            (2, before.Coins + pay.Coin, before.Gems + pay.Diamond),
            (User.Level, User.ItemCount(ItemType.coin), User.ItemCount(ItemType.diamond))
        );
    }

    private static string EnterTheSecondLevel(Harness game)
    {
        // Read before the click, because entering takes 5: from 30 energy, 25 must be left.
        int energy = Energy;
        game.Click("PlayBtn");
        game.Until(IsWaitingForTheFirstTouch);
        Assert.Equal((2, energy - 5), (GameControl.instance.levelID, Energy));
        return Battlefield();
    }

    private static void WinAPet(Harness game)
    {
        var bot = new Bot(game, BotKind.Idle);
        // The dialog has to come with the game paused and one chip in hand. The second wait then
        // sees that chip turned into a pet and the game running again.
        bot.PlayUntil(() => GameEntry.UI.HasUIForm(UIFormType.InGamePropsDialog), limit: 60);
        Assert.Equal((true, 1), (GameControl.IsGamePaused(), RscManager.GetChipCount()));

        // The pattern matches a list of exactly one pet, so none or two would both run the wait
        // into its limit.
        bot.PlayUntil(() => GameControl.instance.pets is [_], limit: 20);
        Assert.Equal((true, 0), (GameControl.IsGamePlaying(), RscManager.GetChipCount()));
    }

    private static void PauseAndResume(Harness game)
    {
        game.WalkTo(Corner());
        game.Until(() => SpawnManager.GetActiveUnitList().Count > 0);
        game.Click("PauseBtn");
        // Its place is read after the pause has been clicked, so an equal place five seconds later
        // shows that the pause holds. One second after the resume must be enough to move it.
        Unit creep = SpawnManager.GetActiveUnitList()[^1];
        Vector3 place = creep.GetPos();
        game.Seconds(5);
        Assert.Equal(place, creep.GetPos());

        game.Click("Resume");
        game.Seconds(1);
        Assert.NotEqual(place, creep.GetPos());
    }

    private static void LoseTwice(Harness game)
    {
        var bot = new Bot(game, BotKind.Idle);
        bot.PlayUntil(() => GameEntry.UI.HasUIForm(UIFormType.CastleReviveDialog));
        var offer = (CountDownAdDialog)GameEntry.UI.GetUIForm(UIFormType.CastleReviveDialog)!;
        // The button is tried again until a click takes, so the dialog need not be ready on the
        // first try.
        game.Until(() => game.TryClick(offer.adButton));
        game.Until(GameControl.IsGamePlaying);
        // A revive gives back half the cap: 10 of 20.
        Assert.Equal(GameControl.GetLifeCap() / 2, GameControl.GetLife());

        bot.PlayToResult();
        // A defeat must leave the level at 2. It also leaves the result open, where the caller
        // finds the retry button.
        Assert.Equal((false, 2), (GameControl.HasPlayerWon(), User.Level));
    }

    /// <summary>Of the four, the one from which the hero can do least.</summary>
    private static Vector3 Corner() => LevelFile.Read(LevelAssets.FileOf(2)).ToWorld(new Vector2(0.3f, 25.7f));

    /// <summary>
    /// Both conditions have to hold. A form that is missing or no longer alive yields null, which
    /// the comparison with true turns into a plain no, so this can be polled while the level loads.
    /// </summary>
    private static bool IsWaitingForTheFirstTouch() =>
        GameControl.IsGameReadyToStart() && UIMainForm.Instance.IfAlive()?.MyjoyStick.SceneObject.Active == true;

    /// <summary>All that one attempt could leave behind for the next.</summary>
    private static string Battlefield()
    {
        UnitHero hero = HeroControl.instance.Hero;
        // Written as text so that a failing comparison shows which value differs. State that is
        // not listed here can leak from one attempt into the next without this test noticing.
        return string.Join(
            '\n',
            $"hero at {hero.GetPos()}: {hero.hp} hp, {hero.GetDamageMin()} every {hero.GetCooldown()} s, speed {hero.GetSpeed()}",
            $"life {GameControl.GetLife()} of {GameControl.GetLifeCap()}, wave {SpawnManager.GetCurrentWaveIndex()}",
            $"{RscManager.GetCashCount()} coins, {RscManager.GetChipCount()} chips",
            $"slots {string.Join(' ', GameControl.instance.towers.Select(slot => (slot.TotalLevel, slot.Remaining)))}",
            $"discount {InGamePropsControl.Instance.GetGlobalBuffMagnitude(UnitBuffType.ReduceCost)}",
            $"{Scenes.FindAll<Unit>().Count} units, {Scenes.FindAll<ShootObject>().Count} shots",
            $"{Scenes.FindAll<DroppedItem>().Count} drops, {Scenes.FindAll<BaseHud>().Count} bars",
            $"forms {string.Join(' ', GameEntry.UI.Forms.Select(form => form.AssetName))}, time scale {Time.Scale}"
        );
    }
}
