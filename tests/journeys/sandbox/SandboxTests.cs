/*
 * Plays two sandbox games from start to finish with simulated clicks and with direct calls to the
 * game's managers. Each test runs within FreshImage.Run and sets up its own Harness and
 * SandboxPlayer. The helper methods of the first test share one running game and must keep their
 * order: WallOffAllButOneRow starts the creeps that AimAndCast aims at, and the waves have to be
 * under way for the wait at the end. Sums of coins are taken as differences, with regeneration
 * off.
 */
using DIRida;
using static Keep.Dev.SandboxPlayer;

namespace Keep.Journeys;

public sealed class SandboxTests
{
    /// <summary>
    /// Asks for the list at each use, so an index may mean another creep later on. A creep that is
    /// to be followed has to be kept in a local.
    /// </summary>
    private static IReadOnlyList<Unit> Creeps => SpawnManager.GetActiveUnitList();

    [IsolatedFact]
    public void A_player_lays_a_maze_works_a_tower_casts_buys_a_perk_and_hurries_the_endless_waves() =>
        FreshImage.Run(() =>
        {
            using var game = new Harness(adjust: InSandbox);
            var player = new SandboxPlayer(game);
            RscManager.instance.regenerateRsc = false;

            WallOffAllButOneRow(game, player);
            AimAndCast(game, player);
            UpgradeImproveAndSell(game, player);
            HurryThroughAPause(game);

            // Enough lives to let creeps through until the waited-for wave comes, without the game
            // ending first.
            GameControl.instance.life = 1000;
            game.Until(() => SpawnManager.GetCurrentWaveIndex() == 4, limit: 60);
            game.Until(() => Creeps.Any(creep => creep.GetCreep()!.waveIdx == 4));
        });

    [IsolatedFact]
    public void The_towers_that_do_not_shoot_do_their_work_and_a_fallen_keep_can_be_tried_again() =>
        FreshImage.Run(() =>
        {
            using var game = new Harness(adjust: InSandbox);
            var player = new SandboxPlayer(game);

            // Creeps walk over a mine, so it may lie on the one cell that they all come in by.
            UnitTower mine = player.Build("Mine", 0, 3)!;
            UnitTower quake = player.Build("Quake", 4, 4)!;
            UnitTower ballista = player.Build("Ballista", 5, 6)!;
            player.Build("Beacon", 4, 5);
            player.Build("Mint", 0, 0);
            game.Seconds(1);
            // The Beacon at (4, 5) adds 6 to the damage of both neighbours: 12 becomes 18 for the
            // Quake, and 10 becomes 16 for the Ballista.
            Assert.Equal((12 + 6, 10 + 6), (quake.GetDamageMax_AOE(), ballista.GetDamageMax()));

            AbilityManager.AddAbility(Ability_DB.GetList().Find(ability => ability.name == "Rally")!.prefabID);
            // Index 2 is the ability just added, behind the two that the sandbox starts with.
            AbilityManager.ActivateAbility(2);
            game.Frames(2);
            Assert.Equal(0.4f, ballista.GetCooldown(), tolerance: 0.001f);
            // Sold so that the loss of exactly 18 looked for below is one hit of the Quake and not
            // mixed with bolts.
            ballista.Sell();

            // Switched off before the coins are noted, so that a rise cannot come from
            // regeneration.
            RscManager.instance.regenerateRsc = false;
            int coins = RscManager.GetCashCount();
            SpawnManager.Spawn();
            game.Until(() => Creeps.Count > 0);
            Unit first = Creeps[0];
            game.Until(() => !mine.IsAlive());
            Assert.True(first.IsDestroyed());
            game.Until(() => Creeps.Any(creep => creep.GetPos().X > -2 && creep.hp == creep.GetFullHP() - 18));
            Assert.True(RscManager.GetCashCount() > coins);

            // Creeps are let through until the game is lost. The sandbox must then show its own
            // screen and not the dialog of the ordinary levels.
            game.Until(GameControl.IsGameOver, limit: 180);
            game.Seconds(1);
            Assert.False(GameEntry.UI.HasUIForm(UIFormType.FailDialog));

            Assert.True(UIGameOverScreen.instance!.SceneObject.Active);

            GameControl.RestartLevel();
            game.Until(GameControl.IsGameReadyToStart);
            game.Seconds(1);
            Assert.Empty(TowerManager.GetActiveTowerList());
            Assert.NotNull(player.Build("Ballista", 4, 4));
            SpawnManager.Spawn();
            game.Until(() => Creeps.Any(creep => creep.hp < creep.GetFullHP()));
        });

    private static void WallOffAllButOneRow(Harness game, SandboxPlayer player)
    {
        game.Click("Controls/Spawn");
        // The first creep is already inside when the walls go up, so it has to find a new way
        // round them.
        game.Until(() => Creeps.Count > 0 && Creeps[0].GetPos().X > Node(0, 3).pos.X);
        (Unit first, int coins) = (Creeps[0], RscManager.GetCashCount());
        // The walls fill rows 1 to 6 from the middle outwards and leave row 0 as the gap.
        foreach (int row in (int[])[3, 4, 2, 5, 1, 6])
            Assert.NotNull(player.Build("Wall", 6, row));

        // A wall here would close off the last way through, so it is refused and costs nothing:
        // only six walls at 5 coins each are paid for.
        Assert.Null(player.Build("Wall", 6, 0));
        Assert.Equal(coins - 6 * 5, RscManager.GetCashCount());
        Assert.Equal("Invalid Build Point", UIMessage.instance!.msgList[0].label.Text);

        Vector3 gap = Node(6, 0).pos;
        game.Until(() => first.GetPos().X >= gap.X);
        Assert.InRange(first.GetPos().Z - gap.Z, -0.5f, 0.5f);
    }

    private static void AimAndCast(Harness game, SandboxPlayer player)
    {
        Unit target = Creeps[1];
        game.Click("Abilities/Button1");
        player.Point(target.GetPos());
        Vector3 ring = AbilityManager.GetInstance()!.activeTgtSelectIndicator!.Position;
        Assert.InRange(Vector3.Distance(ring, target.GetPos()), 0, 1);
        game.ClickAt(PixelOf(target.GetPos()));
        game.Frames(2);
        Assert.Equal(75, AbilityManager.GetRsc());
        Vector3 frozenAt = target.GetPos();
        game.Seconds(2);
        // Compared exactly, since a frozen creep may not move at all during these two seconds.
        Assert.Equal(frozenAt, target.GetPos());

        // The hurt creep's bar shows, and keeps to it when it walks on.
        CanvasRect bar = Scenes.FindAll<UIHPOverlayItem>().Single(item => item.unit == target).Require<CanvasRect>();
        (Vector2 stood, Vector2 offset) = (PixelOf(target.GetPos()), bar.ScreenCenter - PixelOf(target.GetPos()));
        game.Until(() => Vector2.Distance(stood, PixelOf(target.GetPos())) > 100);
        Assert.Equal(1, bar.Require<CanvasGroup>().Alpha);
        Assert.InRange(offset.Length(), 0, 70);
        Assert.InRange(Vector2.Distance(offset, bar.ScreenCenter - PixelOf(target.GetPos())), 0, 8);
    }

    private static void UpgradeImproveAndSell(Harness game, SandboxPlayer player)
    {
        int coins = RscManager.GetCashCount();
        NodeTD node = Node(4, 5);
        player.Build("Ballista", 4, 5);
        // The tuple is evaluated from left to right, so the coins are counted after the upgrade:
        // 30 for the tower and 25 for its first step.
        Assert.Equal((16, coins - 30 - 25), (After("Tower/Upgrade")!.GetDamageMax(), RscManager.GetCashCount()));
        Assert.Equal(36, After("Tower/Upgrade")!.GetDamageMax());

        int points = PerkManager.GetRsc();
        player.ClickThrough("Controls/Perks", "Perk1", "Purchase", "PerkScreen/Close");
        Assert.Equal((36 + 8, points - 1), (node.GetTower()!.GetDamageMax(), PerkManager.GetRsc()));

        Assert.Null(After("Tower/Sell"));
        // The tower took 135 in all, 30 and 25 and then 80 for the second step, and the sale
        // returns 60 percent of that, which is 81.
        Assert.Equal(coins - 135 + 81, RscManager.GetCashCount());

        UnitTower? After(string button)
        {
            game.Seconds(1);
            player.PointAndClick(node.pos);
            game.Click(button);
            game.Seconds(1.5);
            // Read from the node again, as a sale leaves no tower there, and a reference from
            // before the click would not show that.
            return node.GetTower();
        }
    }

    private static void HurryThroughAPause(Harness game)
    {
        game.Click("Controls/Speed");
        game.Click("Controls/Pause");
        game.Seconds(1);
        // The pause stops time altogether, and resuming must bring back the faster speed chosen
        // before it, not 1.
        Assert.Equal(0, Time.Scale);
        game.Click("PauseScreen/Resume");
        Assert.Equal(3, Time.Scale);
    }
}
