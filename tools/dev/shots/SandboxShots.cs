using DIRida;

namespace Keep.Dev;

/// <summary>The sandbox in mid-battle, and each of its screens.</summary>
public sealed class SandboxShots : IShotSource
{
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

    public IEnumerable<Shot> Shots => [InBattle("sandbox", (_, _) => { })];

    private static Shot InBattle(string name, Action<Harness, SandboxPlayer> then) =>
        new(
            name,
            game =>
            {
                var player = new SandboxPlayer(game);
                foreach ((string tower, int column, int row) in s_Maze)
                    player.Build(tower, column, row);
                SpawnManager.Spawn();
                game.Until(() => SpawnManager.GetCurrentWaveIndex() == 2, limit: 60);
                game.Seconds(7);
                then(game, player);
            },
            SandboxPlayer.InSandbox
        );
}
