/*
 * Takes the sandbox with one fixed maze of towers under attack, and the screens that open over it.
 * InBattle starts the run in the sandbox scene, builds the maze, calls the waves and waits, then
 * hands the harness and the player to the shot's own steps. Those steps rely on the maze: they
 * pick, sell and point at nodes by column and row.
 */
using DIRida;

namespace Keep.Dev;

/// <summary>The sandbox in mid-battle, and each of its screens.</summary>
public sealed class SandboxShots : IShotSource
{
    /// <summary>
    /// Built from top to bottom. ShowOverlays and the tower shot name nodes from this list, so
    /// moving the ballista at 1, 3 or the wall at 7, 6 means changing them as well.
    /// </summary>
    private static readonly (string Tower, int Column, int Row)[] s_Maze =
    [
        ("Wall", 1, 2),
        ("Ballista", 1, 3),
        ("Wall", 1, 4),
        ("Wall", 1, 5),
        ("Mint", 1, 6),
        ("Wall", 3, 0),
        ("Wall", 3, 1),
        ("Quake", 3, 2),
        ("Frost", 3, 3),
        ("Wall", 3, 4),
        ("Beacon", 4, 3),
        ("Mortar", 5, 3),
        ("Ballista", 7, 4),
        ("Wall", 7, 5),
        ("Wall", 7, 6),
        ("Mine", 8, 3),
    ];

    public IEnumerable<Shot> Shots =>
        [
            InBattle("sandbox", (_, _) => { }),
            InBattle(
                "sandbox-tower",
                (game, player) =>
                {
                    // Column 1, row 3 is the maze's ballista; its panel must be open before the
                    // upgrade button can be hovered.
                    player.PointAndClick(SandboxPlayer.Node(1, 3).pos);
                    Hover(game, "Tower/Upgrade");
                }
            ),
            InBattle("sandbox-tooltip", (game, _) => Hover(game, "Build/Button1")),
            InBattle("sandbox-overlays", ShowOverlays),
            InBattle(
                "sandbox-ability",
                (game, player) =>
                {
                    // The tooltip is brought up first, then the ability is picked, and the pointer
                    // ends over a node that the maze leaves free, without a click to use it.
                    Hover(game, "Abilities/Button0");
                    game.Click("Abilities/Button0");
                    player.Point(SandboxPlayer.Node(2, 2).pos);
                }
            ),
            InBattle(
                "sandbox-perks",
                (_, player) => player.ClickThrough("Perks", "Purchase", "Perk4", "Purchase", "Perk2")
            ),
            InBattle("sandbox-pause", (_, player) => player.ClickThrough("Pause")),
            InBattle(
                "sandbox-over",
                (game, _) =>
                {
                    // Takes exactly the lives that are left, whatever the waves have cost so far.
                    GameControl.LostLife(GameControl.GetLife());
                    game.Seconds(2);
                }
            ),
        ];

    private static void ShowOverlays(Harness game, SandboxPlayer player)
    {
        // Asks for a wall where the ballista already stands.
        player.Build("Wall", 1, 3);
        // The node must hold a tower, which the maze provides.
        SandboxPlayer.Node(7, 6).GetTower()!.Sell();
        // Picks a tower and only points at a free node, so the picture shows the choice before
        // anything is placed.
        game.Click("Build/Button0");
        player.Point(SandboxPlayer.Node(0, 3).pos);
        // Needs a living creep, which InBattle's wait makes likely by this point in the waves.
        Orlo.TextOverlay("missed", SpawnManager.GetActiveUnitList()[0].GetTargetPoint());
        // Only a few frames, as the overlays are short-lived.
        game.Frames(5);
    }

    /// <summary>
    /// Reach waits for the element, so it may still be opening; the 0.3 seconds give the tooltip
    /// time to show.
    /// </summary>
    private static void Hover(Harness game, string path)
    {
        game.Send(InputEvent.PointerMove(game.Reach(path).ScreenCenter));
        game.Seconds(0.3);
    }

    private static Shot InBattle(string name, Action<Harness, SandboxPlayer> then) =>
        new(
            name,
            game =>
            {
                var player = new SandboxPlayer(game);
                // The maze is finished before the first spawn, so creeps meet it whole.
                foreach ((string tower, int column, int row) in s_Maze)
                    player.Build(tower, column, row);
                game.Click("Controls/Spawn");
                // Index 2 is the third wave, counted from 0; seven seconds more bring its creeps
                // in among the towers.
                game.Until(() => SpawnManager.GetCurrentWaveIndex() == 2, limit: 60);
                game.Seconds(7);
                then(game, player);
            },
            SandboxPlayer.InSandbox
        );
}
