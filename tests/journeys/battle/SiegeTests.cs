/*
 * Plays battles through the real game and checks that no attack is lost, nothing is left over and
 * drawing stays cheap. Each test runs inside FreshImage.Run with its own Harness, which steps the
 * game, and a Siege, which spawns the creeps. Outcomes are read from the game's shared state, such
 * as the active unit list, the towers and the object pools, so the waits that let it empty must
 * come before the last checks.
 */
using DIRida;
using Keep.Content;

namespace Keep.Journeys;

public sealed class SiegeTests
{
    /// <summary>No shot flies this long, so an attack that is still pending has been lost.</summary>
    private const double LongestFlight = 4;

    [IsolatedFact]
    public void A_siege_of_real_units_keeps_to_the_frame_budget_loses_no_attack_and_leaves_nothing_behind() =>
        FreshImage.Run(() =>
        {
            using var game = new Harness();
            var siege = new Siege(game);
            IReadOnlyList<Unit> creeps = SpawnManager.GetActiveUnitList();
            // The clock time at which each pending attack was first seen. Rebuilding it each round
            // keeps the old time of a pair that is still pending and drops a pair that is gone, so
            // an attack first seen at 10 fails if it is still there after 14.
            Dictionary<(Unit, AttackInfo), double> pendingSince = [];
            HashSet<ShootObject._Type> kindsOfShot = [];

            while (siege.Spawned < 1200)
            {
                siege.Play(frames: 20);
                DrawList frame = game.World.Draw();
                // The lower bounds matter too: a frame that draws nothing would otherwise pass as
                // a cheap one.
                Assert.InRange(frame.TriangleCount, 1, 100_000);
                Assert.InRange(frame.CallCount, 1, 150);
                kindsOfShot.UnionWith(Scenes.FindAll<ShootObject>().Where(shot => shot.shot).Select(shot => shot.type));

                // A lost attack makes its creep look doomed, and then nothing shoots at it.
                pendingSince = creeps
                    .SelectMany(creep => creep.preAttackList.Select(attack => (creep, attack)))
                    .Distinct()
                    .ToDictionary(pair => pair, pair => pendingSince.GetValueOrDefault(pair, game.Clock.Elapsed));
                Assert.All(pendingSince.Values, since => Assert.InRange(game.Clock.Elapsed - since, 0, LongestFlight));
                Assert.True(GameControl.IsGamePlaying());
            }
            game.Until(() => creeps.Count == 0, limit: 120);
            // Shots and effects may outlast the last creep, so the pools are read only after this
            // pause.
            game.Seconds(5);

            // The set has no order of its own, hence the sorting. A kind of shot counts only if it
            // was in flight at one of the samples.
            Assert.Equal(Enum.GetValues<ShootObject._Type>(), kindsOfShot.Order());
            Assert.All(GameControl.instance.towers, slot => Assert.True(slot.IsMaxLevel()));
            Assert.Empty(ObjectPoolManager.instance!.poolList.SelectMany(pool => pool.activeList));
            Assert.Empty(Scenes.FindAll<CreepHp>());
        });

    [IsolatedFact]
    public void Every_pet_hurts_a_creep_with_its_own_shot_and_what_it_inflicts_shows_and_goes() =>
        FreshImage.Run(() =>
        {
            using var game = new Harness();
            var siege = new Siege(game);
            UnitHero hero = HeroControl.instance.Hero;
            // Holds back the hero's own attack, so that the damage seen below is the pet's.
            hero.cooldown = float.MaxValue;
            HashSet<string> worn = [];

            foreach (DRPet row in GameEntry.DataTable.Table<DRPet>().Rows)
            {
                UnitCreep creep = siege.Spawn(CreepAssets.Named("Warlord"), new SubWave { HP = 10, speed = 0.001f });
                creep.Transform.Position = hero.GetPos() + new Vector3(0, 0, 3);
                UnitPet pet = Pet_DB.Instance.GetItem(row.Id)!.Instantiate();
                pet.Init(hero, 0, row.Id);
                pet.skillList.ForEach(skill => skill.probability = 1);

                game.Until(() => creep.GetHPRatio() < 1, limit: 3, what: pet.unitName);
                game.Frames(5);
                worn.UnionWith(creep.effectDict.Keys.Select(id => $"{pet.unitName} {id}"));
                pet.SceneObject.Destroy();
                // Clears this pet's target away, so that the next pet meets only a fresh creep.
                SpawnManager.ClearActiveUnitList();
            }
            game.Seconds(5);

            Assert.Equal(["Frog 52003", "Penguin 52001", "Fox 52004", "Seal 52001", "Dragon 52004"], worn);
            Assert.Empty(ObjectPoolManager.instance!.poolList.SelectMany(pool => pool.activeList));
        });

    [IsolatedFact]
    public void A_shield_shows_on_its_own_creep_until_it_breaks() =>
        FreshImage.Run(() =>
        {
            using var game = new Harness();
            var siege = new Siege(game);
            UnitCreep[] snails = [Snail(), Snail()];
            // This query is lazy: each assertion below runs it again and so reads the plates as
            // they are at that moment.
            IEnumerable<bool> shown = snails.Select(snail => snail.SceneObject.GetBelow<ShieldRing>()!.plates.Active);

            game.Frames(2);
            Assert.Equal([true, true], shown);

            snails[0].sh = 0;
            game.Frames(2);
            Assert.Equal([false, true], shown);

            UnitCreep Snail() => siege.Spawn(CreepAssets.Named("Snail"), new SubWave { speed = 0.001f });
        });
}
