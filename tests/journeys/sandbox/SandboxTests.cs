using DIRida;
using static Keep.Dev.SandboxPlayer;

namespace Keep.Journeys;

public sealed class SandboxTests
{
    private static IReadOnlyList<Unit> Creeps => SpawnManager.GetActiveUnitList();

    [Fact]
    public void The_towers_that_do_not_shoot_do_their_work_and_a_fallen_keep_can_be_tried_again() =>
        FreshImage.Run(() =>
        {
            using var game = new Harness(adjust: InSandbox);
            var player = new SandboxPlayer(game);

            // Creeps walk over a mine, so it may lie on the one cell that they all come in by.
            UnitTower mine = player.Build("Mine", 0, 3)!;
            UnitTower quake = player.Build("Quake", 4, 4)!;
            player.Build("Beacon", 4, 5);
            player.Build("Mint", 0, 0);
            game.Seconds(1);
            Assert.Equal(18, quake.GetDamageMax_AOE());

            AbilityManager.AddAbility(Ability_DB.GetList().Find(ability => ability.name == "Rally")!.prefabID);
            AbilityManager.ActivateAbility(2);
            game.Frames(2);
            Assert.Equal(0.75f, quake.GetCooldown_AOE());

            RscManager.instance.regenerateRsc = false;
            int coins = RscManager.GetCashCount();
            SpawnManager.Spawn();
            game.Until(() => Creeps.Count > 0);
            Unit first = Creeps[0];
            game.Until(() => !mine.IsAlive());
            Assert.True(first.IsDestroyed());
            game.Until(() => Creeps.Any(creep => creep.GetPos().X > -2 && creep.hp == creep.GetFullHP() - 18));
            Assert.True(RscManager.GetCashCount() > coins);

            game.Until(GameControl.IsGameOver, limit: 180);
            game.Seconds(1);
            Assert.False(GameEntry.UI.HasUIForm(UIFormType.FailDialog));

            GameControl.RestartLevel();
            game.Until(GameControl.IsGameReadyToStart);
            game.Seconds(1);
            Assert.Empty(TowerManager.GetActiveTowerList());
            Assert.NotNull(player.Build("Ballista", 4, 4));
            SpawnManager.Spawn();
            game.Until(() => Creeps.Any(creep => creep.hp < creep.GetFullHP()));
        });
}
