/*
 * Plays whole levels to check when SpawnManager starts a wave, what it spawns and how the last
 * wave leads to victory. The constructor collects the announced wave numbers, which count from 1,
 * while GetCurrentWaveIndex counts from 0 and is -1 before the first wave. Tests drive the game by
 * letting time run and by clearing the active creeps. The last wave is held back until its toast
 * has gone, so levels of one wave start with that toast.
 */
using static DIRida.SpawnManager;

namespace DIRida.Tests;

public sealed class WaveTests : TestLevel
{
    /// <summary>
    /// Filled from the constructor on, before a level loads, so that the first wave is heard too.
    /// </summary>
    private readonly List<int> m_Announced = [];

    public WaveTests() => Orlo.onNewWaveE += m_Announced.Add;

    /// <summary>
    /// The second value is the number of waves announced while the first creeps still live. Only
    /// the Spawned mode counts down regardless of them, so it alone reaches 2.
    /// </summary>
    [IsolatedTheory]
    [InlineData(_SpawnCDType.Spawned, 2)]
    [InlineData(_SpawnCDType.Cleared, 1)]
    [InlineData(_SpawnCDType.None, 1)]
    public void The_countdown_mode_decides_what_brings_the_next_wave(_SpawnCDType mode, int whileCreepsLive)
    {
        Play(
            new LevelPlan
            {
                Waves = Waves(3, pause: 4),
                Spawner = { spawnCDType = mode, skippable = mode != _SpawnCDType.Spawned },
            }
        );
        Seconds(1);
        SpawnManager.Spawn();
        Seconds(1);
        // The call to Spawn must not have brought a second wave while the first one's creeps live.
        Assert.Single(m_Announced);
        Seconds(3);
        Assert.Equal(whileCreepsLive, m_Announced.Count);

        ClearActiveUnitList();
        // Cleared needs the full pause of 4 seconds after the last creep is gone. Spawned gets no
        // time here, or its countdown could bring a third wave.
        Seconds(mode == _SpawnCDType.Spawned ? 0 : 4.1);
        Assert.Equal(mode == _SpawnCDType.None, IsBetweenWaves());
        // With None, only this call brings wave 2. In the other modes wave 2 is already out and
        // the call must add nothing.
        SpawnManager.Spawn();
        Assert.Equal([1, 2], m_Announced);
    }

    [IsolatedFact]
    public void A_pause_holds_the_countdown_and_the_last_wave_waits_for_its_toast_and_wins_the_level()
    {
        Play(new LevelPlan { Waves = Waves(2, pause: 3) });
        KillNextCreep();
        GameControl.PauseGame();
        Seconds(30);
        GameControl.ResumeGame();

        // The countdown of 3 seconds starts over from where it stood, so the 30 seconds of pause
        // do not count.
        Assert.InRange(Until(() => GameEntry.UI.HasUIForm(UIFormType.LastWaveToast)), 2.9, 3.2);
        Assert.Equal([1], m_Announced);
        KillNextCreep();
        Assert.Equal([1, 2], m_Announced);
        Until(GameControl.HasPlayerWon, limit: 5);
    }

    [IsolatedFact]
    public void Waves_go_on_when_their_creeps_are_gone_before_the_spawning_ends_or_the_toast_is_refused()
    {
        List<Wave> waves = Waves(3, pause: 1);
        // An empty sub-wave that is due after 2 seconds keeps the first wave spawning after its
        // only creep has been killed.
        waves[0]
            .subWaveList.Add(
                new SubWave
                {
                    prefab = Plain.Creep(),
                    spawnCount = 0,
                    delay = 2,
                }
            );
        // A sub-wave without a prefab spawns nothing, so no death can end this wave.
        waves[1].subWaveList = [new SubWave()];
        Play(new LevelPlan { Waves = waves });

        // One that never closes, so that a second is refused.
        Asset(
            (int)UIFormType.LastWaveToast,
            () => new SceneObject("Toast", new CanvasRect()).With(new UIFormConfig(), new PlainDialog())
        );
        GameEntry.UI.OpenUIForm(UIFormType.LastWaveToast);

        // The two calls serve the first and the third wave, as the second has no creeps.
        KillNextCreep();
        KillNextCreep();

        Until(GameControl.HasPlayerWon, limit: 5);
    }

    [IsolatedFact]
    public void A_toast_that_outlives_its_level_starts_no_wave_in_the_next()
    {
        Play(new LevelPlan { Waves = Waves(1) });
        Until(() => GameEntry.UI.HasUIForm(UIFormType.LastWaveToast));

        Load(new LevelPlan { Waves = Waves(2) });
        Seconds(3);

        // The toast was up when the next level loaded. Its end must not start a wave there, so the
        // index stays at -1.
        Assert.Equal((0, -1), (m_Announced.Count, GetCurrentWaveIndex()));
    }

    [IsolatedFact]
    public void A_toast_that_is_still_loading_goes_with_its_level()
    {
        Play(new LevelPlan { Waves = Waves(1) });
        Assert.True(GameEntry.UI.IsLoadingUIForm(UIFormType.LastWaveToast));

        Load(new LevelPlan { Waves = Waves(2) });
        Assert.False(GameEntry.UI.HasUIForm(UIFormType.LastWaveToast));
    }

    [IsolatedFact]
    public void Streams_share_the_gates_and_one_chip_and_scale_their_pooled_creeps_afresh()
    {
        UnitCreep creep = Plain.Creep(hp: 10, speed: 1, coins: 2);
        // The third wave keeps the second from being the last, which would wait for the toast.
        List<Wave> waves =
        [
            Plain.Wave(creep, count: 2, pause: 3),
            Plain.Wave(creep, count: 4, spacing: 0.1f),
            Plain.Wave(creep),
        ];
        waves[0]
            .subWaveList.Add(
                new SubWave
                {
                    prefab = creep,
                    delay = 0.3f,
                    HP = 3,
                    overrideRscGain = true,
                    rscGain = [4],
                }
            );
        List<Path> roads = [Plain.Road(LevelPlan.Gate, LevelPlan.Keep), Plain.Road(-LevelPlan.Gate, -LevelPlan.Keep)];
        Play(
            new LevelPlan
            {
                Number = 2,
                Roads = roads,
                Waves = waves,
            }
        );

        Until(() => Creeps.Count == 3);
        // The overrides are factors: 10 HP times 3 is 30 and 2 coins times 4 is 8. Roads alternate
        // from creep to creep across both streams.
        Assert.Equal([(0, 10, 2), (1, 30, 8), (0, 10, 2)], Field());
        Assert.Single(Creeps, unit => unit.GetCreep()!.rscGainOnDestroyed[1] == 1);

        foreach (Unit unit in Creeps)
            unit.GetCreep()!.SetNormalMat();
        ClearActiveUnitList();
        Until(() => Creeps.Count == 4);
        // The roads go on alternating from the first wave, and creeps that come back from the pool
        // must not keep the tripled HP or the larger reward.
        Assert.Equal([(1, 10, 2), (0, 10, 2), (1, 10, 2), (0, 10, 2)], Field());

        IEnumerable<(int Road, float Hp, int Coins)> Field() =>
            Creeps.Cast<UnitCreep>().Select(each => (roads.IndexOf(each.path!), each.hp, each.rscGainOnDestroyed[0]));
    }

    [IsolatedFact]
    public void Endless_waves_start_by_themselves_and_stay_two_ahead()
    {
        var plan = new LevelPlan { Spawner = { endlessMode = true, autoStart = true } };
        plan.Spawner.generator.genItemList = [new GenItem(Plain.Creep(speed: 0.1f))];
        Load(plan);

        while (m_Announced.Count < 4)
            KillNextCreep();

        // At index 3 the waves with index 4 and 5 are made already, which gives 6 in total.
        Assert.Equal((3, 6, false), (GetCurrentWaveIndex(), GetTotalWaveCount(), GameControl.IsGameOver()));
    }

    /// <summary>
    /// The creeps are slow, so they stay on the road until a test clears them.
    /// </summary>
    private static List<Wave> Waves(int count, float pause = 2) =>
        [.. Enumerable.Range(0, count).Select(_ => Plain.Wave(Plain.Creep(speed: 0.1f), pause: pause))];

    private void KillNextCreep()
    {
        Until(() => Creeps.Count > 0);
        // Clears all the live creeps, not just the one it waited for.
        ClearActiveUnitList();
    }
}
