/*
 * Plays whole levels and checks how they start, pause, offer a revive, end and give way to the
 * next one. A case stages a LevelPlan with Play or Load, drives it through GameControl or by
 * killing creeps, lets simulated time pass with Until, Seconds and Frames, and then reads the open
 * dialogs, the life, the coins and the user's unlocked level. User progress outlives a Play, which
 * the cases that win the same level twice depend on. Dialogs are answered by handler name, as a
 * button press would do.
 */
namespace DIRida.Tests;

public sealed class LevelControlTests : TestLevel
{
    /// <summary>
    /// The second wave keeps the level off its last wave, where a fallen castle is not offered a
    /// revive. The first wave crawls at 0.1, so its creeps are still on the field while the dialogs
    /// are handled.
    /// </summary>
    private static LevelPlan TwoWaves(int creeps = 1) =>
        new() { Waves = [Plain.Wave(Plain.Creep(speed: 0.1f), creeps, spacing: 0), Plain.Wave(Plain.Creep())] };

    /// <summary>
    /// The same level is won twice. The first win moves User.Level from 1 to 2, and the second must
    /// leave it at 2 and report HasPassed as true.
    /// </summary>
    [IsolatedFact]
    public void A_victory_waits_for_the_loot_and_unlocks_the_next_level_only_the_first_time()
    {
        foreach (bool hasPassed in (bool[])[false, true])
        {
            Play(
                new LevelPlan
                {
                    Coins = 60,
                    HeroAt = new(0, 7),
                    Slots = [Plain.Slot(new Vector3(0, 0, 7), Plain.Family())],
                    Waves = [Plain.Wave(Plain.Creep(hp: 20), count: 3)],
                }
            );
            Assert.Equal(SoundId.BattleMusic, BgmManager.Instance.curBgmId);
            Until(GameControl.IsGameOver);
            // The coins are read at the moment the game is over, so the loot must have landed by
            // then: 60 less 50 for the tower plus 3 for three creeps gives 13.
            Assert.Equal((13, 2, "101,1;"), (Coins, User.Level, Level.GetTowerString()));
            Assert.Equal(0, BgmManager.Instance.curBgmId);

            // Until returns how long it waited, so this range bounds the delay between the end of
            // the game and the dialog.
            Assert.InRange(Until(() => Dialog(UIFormType.SuccessDialog) is not null), 0.45, 0.6);
            Assert.Equal(hasPassed, Dialog(UIFormType.SuccessDialog)!.Parameters.GetBoolParams("HasPassed"));
            Dialog(UIFormType.SuccessDialog)!.Close();
        }
    }

    /// <summary>
    /// User.Level equals the last level before and after both wins, so the unlocked level cannot
    /// tell a first win from a repeat; HasPassed still has to.
    /// </summary>
    [IsolatedFact]
    public void The_last_level_stays_unlocked_after_a_win_and_is_won_for_the_first_time_once()
    {
        int last = GameEntry.Config.GetInt(Constant.Config.MaxLevel);
        AddRows<DRLevelReward>($"|{last}|0|0|0|0|0|0|1|0|0|0|0|0|0|1|0");
        User.SetLevel(last);
        foreach (bool hasPassed in (bool[])[false, true])
        {
            Play(new LevelPlan { Number = last });
            GameControl.EndGame(playerWon: true, delay: false);
            Until(() => Dialog(UIFormType.SuccessDialog) is not null);
            Assert.Equal(
                (hasPassed, last),
                (Dialog(UIFormType.SuccessDialog)!.Parameters.GetBoolParams("HasPassed"), User.Level)
            );
            Dialog(UIFormType.SuccessDialog)!.Close();
        }
    }

    [IsolatedFact]
    public void A_level_that_brings_a_boss_plays_its_own_music_and_stops_it_at_the_end()
    {
        UnitCreep boss = Plain.Creep(speed: 0.1f);
        boss.isBoss = true;
        Play(new LevelPlan { Waves = [Plain.Wave(Plain.Creep(speed: 0.1f)), Plain.Wave(boss)] });
        // The boss comes in the second wave, yet its music plays from the start, so the choice
        // rests on the whole plan and not on the wave in progress.
        Assert.Equal(SoundId.BossMusic, BgmManager.Instance.curBgmId);

        Until(() => Creeps.Count == 1);
        Creeps[0].Destroyed();
        // The pattern matches a field with exactly one creep that is the boss, so the wait ends
        // only when the second wave has arrived.
        Until(() => Creeps is [UnitCreep { isBoss: true }]);
        Creeps[0].Destroyed();
        Until(GameControl.IsGameOver);
        Assert.Equal(0, BgmManager.Instance.curBgmId);
    }

    /// <summary>
    /// The creep is killed while the game is paused and the pause dialog is open. The victory must
    /// still get through, and the pause dialog must be gone by then, or leaving through it would
    /// bypass the rewards.
    /// </summary>
    [IsolatedFact]
    public void A_victory_during_a_pause_takes_the_pause_dialogs_place_so_that_its_rewards_cannot_be_skipped()
    {
        Play(new LevelPlan { Waves = [Plain.Wave(Plain.Creep(speed: 0.1f))] });
        Until(() => Creeps.Count == 1);
        GameControl.PauseGame();
        GameEntry.UI.OpenUIForm(UIFormType.PauseGameDialog);
        Frames(3);

        Creeps[0].Destroyed();
        Until(() => Dialog(UIFormType.SuccessDialog) is not null, limit: 7);
        Assert.Null(Dialog(UIFormType.PauseGameDialog));
    }

    [IsolatedFact]
    public void A_level_that_starts_by_itself_during_the_tour_plays_on_after_it()
    {
        TowerDatabase.towerList = [null!, Plain.Tower()];
        // Load leaves the start to the spawner, whose own timer runs out after 1 second; the 5
        // second wait goes well past that.
        Load(new LevelPlan { Waves = TwoWaves().Waves, Spawner = { autoStart = true, startTimer = 1 } });
        Seconds(5);
        Assert.True(GameControl.IsGamePlaying());

        // The database's missing entry did not stop the level either.
        Assert.Single(TowerManager.GetBuildableList());
    }

    /// <summary>
    /// Covers two falls in a row: the first is answered with a revive and the second with a
    /// refusal, which leads to the fail dialog.
    /// </summary>
    [IsolatedFact]
    public void A_fallen_castle_is_offered_one_revive_at_a_time_and_refusing_it_loses()
    {
        GiveCard(CardBuffId.BaseHp, 0.25f);
        Play(TwoWaves(creeps: 2));
        Until(() => Creeps.Count == 2);
        // The card adds a quarter to the base life of 20, giving 25, and the castle unit's hp has
        // to follow the life counter.
        Assert.Equal((25, 25f), (GameControl.GetLifeCap(), Level.endCastles[0].hp));

        GameControl.LostLife(30);
        // A second loss while the castle is already down must neither push the life below zero nor
        // queue another offer; the check for no dialog after the revive would catch the latter.
        GameControl.LostLife(1);
        Assert.Equal((0, true), (GameControl.GetLife(), GameControl.IsGamePaused()));
        Seconds(1);
        Dialog(UIFormType.CastleReviveDialog)!.Answer("OnAdClick");
        // The revive gives back 12 of 25, half the cap in whole points, and clears both creeps off
        // the field.
        Assert.Equal((12, 12f, 0), (GameControl.GetLife(), Level.endCastles[0].hp, Creeps.Count));
        Seconds(1);
        Assert.Null(Dialog(UIFormType.CastleReviveDialog));

        // Losing exactly the 12 points left brings the life to zero again, which earns a new
        // offer.
        GameControl.LostLife(12);
        Seconds(1);
        Dialog(UIFormType.CastleReviveDialog)!.Answer("OnNoClick");
        Frames(3);
        Assert.NotNull(Dialog(UIFormType.FailDialog));
    }

    /// <summary>
    /// Runs each order of the two offers with the answers that matter. Play at the top of the loop
    /// replaces the level of the previous case, so a case may stop at any point once its dialogs
    /// are closed.
    /// </summary>
    [IsolatedFact]
    public void When_the_hero_and_the_castle_fall_together_nothing_moves_until_both_offers_are_answered()
    {
        const UIFormType HeroOffer = UIFormType.HeroReviveDialog,
            CastleOffer = UIFormType.CastleReviveDialog;
        // A first answer that loses leaves no second offer to answer.
        (UIFormType First, string FirstAnswer, string? SecondAnswer)[] cases =
        [
            (CastleOffer, "OnAdClick", "OnAdClick"),
            (CastleOffer, "OnAdClick", "OnNoClick"),
            (HeroOffer, "OnAdClick", "OnNoClick"),
            (HeroOffer, "OnAdClick", "OnAdClick"),
            (CastleOffer, "OnNoClick", null),
            (HeroOffer, "OnNoClick", null),
        ];
        foreach ((UIFormType first, string firstAnswer, string? secondAnswer) in cases)
        {
            UIFormType second = first == HeroOffer ? CastleOffer : HeroOffer;
            Play(TwoWaves());
            Until(() => Creeps.Count == 1);

            // In one frame; the one that falls first is offered first, and the other waits behind it.
            foreach (UIFormType fall in (UIFormType[])[first, second])
            {
                if (fall == HeroOffer)
                    Hero.ApplyAttack(new AttackInfo(100));
                else
                    GameControl.LostLife(20);
            }
            Until(() => Dialog(first) is not null);
            // The later offer must sit in the queue, not on the screen; the queue stores form
            // types as integers, hence the cast.
            Assert.Equal([(int)second], GameEntry.UI.CacheUIInfo.Select(queued => queued.uiType));

            Dialog(first)!.Answer(firstAnswer);
            if (secondAnswer is null)
            {
                Seconds(2);
                // Refusing the first offer loses the level, so the fail dialog stands alone and
                // the queued offer is dropped instead of popping up after it.
                Assert.Equal([UIFormType.FailDialog], GameEntry.UI.Forms.Select(form => ((CGuiForm)form).UIType));
                Assert.Empty(GameEntry.UI.CacheUIInfo);
                Dialog(UIFormType.FailDialog)!.Close();
                continue;
            }

            // A creep that comes on under the second offer, as a rebuild has cleared the field.
            UnitCreep walker = Spawn(Plain.Creep());
            // The walker's place is kept to prove both states: it must not change under the second
            // offer, and a creep spawned after the last revive must have left it within a second.
            Vector3 place = walker.GetPos();
            Seconds(2);
            Assert.NotNull(Dialog(second));
            Assert.Equal((true, place), (GameControl.IsGamePaused(), walker.GetPos()));
            Dialog(second)!.Answer(secondAnswer);
            Frames(3);
            if (secondAnswer == "OnAdClick")
            {
                // A rebuild may have cleared the walker away.
                UnitCreep next = Spawn(Plain.Creep());
                Seconds(1);
                Assert.NotEqual(place, next.GetPos());
            }
            else
                Dialog(UIFormType.FailDialog)!.Close();
            Frames(3);
            // A refusal ends the game and a revive does not; in both cases no form may be left
            // open.
            Assert.Equal((secondAnswer == "OnNoClick", 0), (GameControl.IsGameOver(), GameEntry.UI.Forms.Count));
        }
    }

    /// <summary>
    /// The level is lost first, and then everything that could reopen it is tried: pausing,
    /// resuming, starting, winning and a revive offer. One result, false, may be announced, and the
    /// late victory must not unlock level 2.
    /// </summary>
    [IsolatedFact]
    public void A_level_ends_once_whatever_happens_afterwards()
    {
        List<bool> results = [];
        Orlo.onGameOverE += results.Add;
        Play(new LevelPlan { Waves = [Plain.Wave(Plain.Creep(speed: 0.1f))] });

        // The last wave has no revive.
        GameControl.LostLife(20);
        GameControl.PauseGame();
        GameControl.ResumeGame();
        GameControl.StartGame();
        GameControl.EndGame(playerWon: true, delay: false);
        Assert.Null(GameControl.OpenForm(UIFormType.HeroReviveDialog));
        Seconds(1);
        Dialog(UIFormType.FailDialog)!.Close();
        // Leaves time for a delayed form or result to show up before the checks.
        Seconds(6);

        Assert.Equal([false], results);
        Assert.Equal((true, 1), (GameControl.IsGameOver(), User.Level));
        Assert.Empty(GameEntry.UI.Forms);
    }

    /// <summary>
    /// Loads a level with things that could outlast it: a buff without an end, an open form and one
    /// requested behind it, a timer, a condition, dropped coins, a fallen castle and a changed time
    /// scale. The restart and the next Play must find none of them.
    /// </summary>
    [IsolatedFact]
    public void Nothing_that_a_level_put_off_or_owned_reaches_the_next()
    {
        List<string> heard = [];
        GameEntry.Event.Subscribe<EnterGameEventArgs>((_, e) => heard.Add($"enter {e.level}"));
        Play(new LevelPlan { Number = 3 });
        InGamePropsControl.Instance.ApplyGlobalBuff(UnitBuffType.ExtraGold, "test", -1, 0.5f, -1);
        GameControl.OpenForm(UIFormType.PauseGameDialog);
        Frames(3);
        GameControl.OpenForm(UIFormType.HeroReviveDialog);
        GameControl.After(0.1f, () => heard.Add("timer"));
        GameControl.When(GameControl.IsGameOver, () => heard.Add("condition"));
        Spawn(Plain.Creep(coins: 3)).Destroyed(true, true);
        GameControl.LostLife(20);
        UnitHero hero = Hero;
        Time.Scale = 3;

        GameControl.RestartLevel();
        Dialog(UIFormType.PauseGameDialog)!.Close();
        Seconds(1);
        Assert.False(hero.IsAlive());
        Assert.True(DroppedItemCreator.Instance.IsAllUnitsHide());
        Assert.Equal((1, 0), (Time.Scale, BgmManager.Instance.curBgmId));

        Play(new LevelPlan { Coins = 7 });
        // The second Play adds no enter line, which leaves the restart as the source of "enter 3".
        // Neither the timer nor the condition may run, although their time and state came about.
        Assert.Equal(["enter 3"], heard);
        Assert.Empty(GameEntry.UI.Forms);
        Assert.Equal((7, 20, 3), (Coins, GameControl.GetLife(), GameControl.highestLevelID));
        Assert.Equal(0, InGamePropsControl.Instance.GetGlobalBuffMagnitude(UnitBuffType.ExtraGold));
    }

    /// <summary>
    /// Changes are announced with the new life, and a call that changes nothing is silent: the
    /// first GainLife at 20 of 20 adds no entry.
    /// </summary>
    [IsolatedFact]
    public void Life_keeps_to_its_cap_and_regenerates_in_whole_points()
    {
        List<int> heard = [];
        Orlo.onLifeChangedE += heard.Add;
        Play(new LevelPlan { Control = { capLife = true, regenLife = true } });

        GameControl.GainLife(1);
        GameControl.LostLife(1);
        GameControl.GainLife(5);
        // Lowering the cap to 17 pulls the life down with it, and raising it back to 20 lifts the
        // life by the same 3 points.
        GameControl.ModifyLifeCap(-3);
        GameControl.ModifyLifeCap(3);
        GameControl.LostLife(2);
        GameControl.ModifyLifeRegen(0.5f);
        // The multiplier grows from 1 to 2, so 0.5 a second becomes 1 and the life goes from 18 to
        // 19 within 1.1 seconds.
        GameControl.ModifyLifeRegenMultiplier(1);
        Seconds(1.1);
        Assert.Equal([19, 20, 17, 20, 18, 19], heard);
        // Five more seconds would add five points, but the cap stops the life at 20.
        Seconds(5);
        Assert.Equal(20, GameControl.GetLife());
    }
}
