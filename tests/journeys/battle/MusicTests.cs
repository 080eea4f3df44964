/*
 * Checks that a level's music follows from whether its waves bring a boss. The expected level is
 * worked out from the game's own creep list and level files, so the test keeps up with changes to
 * them. Both levels are entered in one game, so the music also has to change between them.
 */
using DIRida;
using Keep.Content;

namespace Keep.Journeys;

public sealed class MusicTests
{
    [IsolatedFact]
    public void A_level_whose_waves_bring_a_boss_plays_the_boss_music_and_any_other_the_battle_music()
    {
        using var game = new Harness();
        // A config that is still null compares as false, so this waits for it to exist and then
        // for its values to be loaded.
        game.Until(() => GameEntry.Config?.GetInt(Constant.Config.MaxLevel, 0) > 0);
        HashSet<string> bosses =
        [
            .. Creep_DB.LoadDB()!.creepList.Where(creep => creep.isBoss).Select(creep => creep.unitName),
        ];
        // First throws if no level has a boss. Level 1 must have none, since it is expected to
        // play the battle music.
        int withBoss = Enumerable
            .Range(1, GameEntry.Config.GetInt(Constant.Config.MaxLevel))
            .First(number =>
                LevelFile
                    .Read(LevelAssets.FileOf(number))
                    .Waves.Any(wave => wave.Any(stream => bosses.Contains(stream.Creep)))
            );

        foreach ((int level, int music) in new[] { (1, SoundId.BattleMusic), (withBoss, SoundId.BossMusic) })
        {
            game.EnterLevel(level);
            Assert.Equal(music, BgmManager.Instance.curBgmId);
        }
    }
}
