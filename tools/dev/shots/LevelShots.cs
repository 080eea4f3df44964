using DIRida;
using Keep.Content;

namespace Keep.Dev;

/// <summary>Each level in the thick of its last wave, as the bot plays it.</summary>
public sealed class LevelShots : IShotSource
{
    private const int Crowd = 9;
    private const float InView = 6.5f;

    public IEnumerable<Shot> Shots => Levels.Select(level => new Shot($"level-{level}", game => Fight(game, level)));

    /// <summary>The numbers of the level files in the content pack, from 1 up to the first gap.</summary>
    public static IEnumerable<int> Levels
    {
        get
        {
            var pack = ContentPack.Open(Path.Combine(AppContext.BaseDirectory, ContentPack.FileName));
            return Enumerable
                .InfiniteSequence(1, 1)
                .TakeWhile(level => pack.Names.Contains(DataFiles.PackFolder + LevelAssets.FileOf(level)));
        }
    }

    private static IEnumerable<Unit> CreepsInView =>
        SpawnManager
            .GetActiveUnitList()
            .Where(creep => Vector3.Distance(creep.GetPos(), HeroControl.instance.Hero.GetPos()) < InView);

    private static void Fight(Harness game, int level)
    {
        var bot = new Bot(game);
        game.EnterLevel(level);
        // A new player's bot, which this is, would lose the later levels before the picture: the castle holds out.
        GameControl.ModifyLifeCap(1000);
        GameControl.GainLife(1000);
        Wave last = SpawnManager.instance!.waveList[^1];
        bot.PlayUntil(() => SpawnManager.OnFinalWave() || GameControl.IsGameOver());
        bot.PlayUntil(() => IsUncovered() && CreepsInView.Count() >= (last.spawned ? 1 : Crowd), limit: 120);
    }

    private static bool IsUncovered() =>
        GameControl.IsGamePlaying()
        && GameEntry.UI.Forms is [_, _]
        && !CreepsInView.Any(unit => unit.GetCreep() is { isBoss: true, meshRenderer.Flash.A: > 0 });
}
