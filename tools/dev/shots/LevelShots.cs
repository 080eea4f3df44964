using DIRida;
using Keep.Content;

namespace Keep.Dev;

/// <summary>Each level in the thick of a wave.</summary>
public sealed class LevelShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
        [
            Battle(1, stand: new(4.6f, 11.5f), towers: [1], wave: 3, seconds: 17.2),
            Battle(2, stand: new(7.5f, 16.2f), towers: [2, 3, 2], wave: 5, seconds: 18),
            Battle(3, stand: new(8.5f, 16.5f), towers: [2, 1, 3, 2, 1], wave: 6, seconds: 19),
            Battle(4, stand: new(7.1f, 14.6f), towers: [2, 2, 1, 0, 4, 3], wave: 6, seconds: 31),
        ];

    /// <param name="stand">Where the hero fights, as the level's file would say it.</param>
    /// <param name="towers">The levels that the slots are given, in the file's order.</param>
    private static Shot Battle(int level, Vector2 stand, int[] towers, int wave, double seconds) =>
        new(
            $"level-{level}",
            game =>
            {
                game.EnterLevel(level);
                ResultShots.SkipMachineGuide();
                game.WalkTo(LevelFile.Read(LevelAssets.FileOf(level)).ToWorld(stand));
                foreach ((TowerPlatform slot, int levels) in GameControl.instance.towers.Zip(towers))
                {
                    if (levels > 0)
                        slot.UpgradeTower(levels);
                }

                game.Until(() => PlaysOn() && SpawnManager.GetCurrentWaveIndex() == wave - 1, limit: 400);
                double end = game.Clock.Elapsed + seconds;
                game.Until(() => PlaysOn() && game.Clock.Elapsed >= end && !IsBossFlashing(), limit: seconds + 5);
            }
        );

    private static bool IsBossFlashing() =>
        SpawnManager.GetActiveUnitList().Any(unit => unit.GetCreep() is { isBoss: true, meshRenderer.Flash.A: > 0 });

    /// <summary>Turns the slot machine down whenever it opens.</summary>
    internal static bool PlaysOn()
    {
        if (GameControl.IsGamePaused())
            (GameEntry.UI.GetUIForm(UIFormType.InGamePropsDialog) as InGamePropsDialog)?.Close();
        return GameControl.IsGamePlaying();
    }
}
