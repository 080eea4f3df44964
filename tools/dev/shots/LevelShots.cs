using DIRida;
using Keep.Content;

namespace Keep.Dev;

/// <summary>Each level in the thick of a wave.</summary>
public sealed class LevelShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
        [
            Battle(1, stand: new(6, 10.5f), towers: [2], wave: 3, seconds: 11),
            Battle(2, stand: new(8, 17), towers: [2, 2, 0], wave: 5, seconds: 10),
            Battle(3, stand: new(8.5f, 18), towers: [2, 1, 3, 2, 0], wave: 6, seconds: 13),
            Battle(4, stand: new(9.5f, 16.5f), towers: [3, 1, 4, 2, 0, 2], wave: 6, seconds: 14),
        ];

    /// <param name="stand">Where the hero fights, as the level's file would say it.</param>
    /// <param name="towers">The levels that the slots are given, in the file's order.</param>
    private static Shot Battle(int level, Vector2 stand, int[] towers, int wave, double seconds) =>
        new(
            $"level-{level}",
            game =>
            {
                game.EnterLevel(level);
                game.WalkTo(LevelFile.Read(LevelAssets.FileOf(level)).ToWorld(stand));
                foreach ((TowerPlatform slot, int levels) in GameControl.instance.towers.Zip(towers))
                {
                    if (levels > 0)
                        slot.UpgradeTower(levels);
                }

                game.Until(() => PlaysOn() && SpawnManager.GetCurrentWaveIndex() == wave - 1, limit: 400);
                double end = game.Clock.Elapsed + seconds;
                game.Until(() => PlaysOn() && game.Clock.Elapsed >= end);
            }
        );

    /// <summary>Turns the slot machine down whenever it opens.</summary>
    private static bool PlaysOn()
    {
        if (GameControl.IsGamePaused())
            GameEntry.UI.CloseUIForm(UIFormType.InGamePropsDialog);
        return GameControl.IsGamePlaying();
    }
}
