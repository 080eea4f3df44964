using DIRida;
using Keep.Content;

namespace Keep.Dev;

/// <summary>One level in each theme, with creeps of every colour on its road, and from its near corner.</summary>
public sealed class ThemeShots : IShotSource
{
    private const int Level = 4;

    public IEnumerable<Shot> Shots =>
        from theme in Theme.All
        let name = $"theme-{theme.Name.ToLowerInvariant()}"
        from shot in new Shot[]
        {
            new(name, game => Parade(game, theme, seenFrom: new(0.3f, 0.68f))),
            new($"{name}-shore", game => Parade(game, theme, seenFrom: new(0.95f, 0.05f))),
        }
        select shot;

    /// <param name="seenFrom">Where the hero stands, as shares of the field.</param>
    private static void Parade(Harness game, Theme theme, Vector2 seenFrom)
    {
        LevelFile file = game.Dress(Level, theme);
        game.EnterLevel(Level);
        game.Hold(Key.W, 0.05);
        GameControl.instance.towers[0].UpgradeTower(1);

        SpawnManager spawner = SpawnManager.instance!;
        foreach (UnitCreep kind in Creep_DB.GetList().Where(kind => !kind.isBoss))
        {
            UnitCreep creep = spawner.SpawnUnit(kind, 0, DIRida.Path.GetAllStartingPath()[0], new SubWave { HP = 50 });
            SpawnManager.AddActiveUnit(creep);
            spawner.waveList[0].activeUnitCount++;
            game.Seconds(0.8);
        }

        HeroControl.instance.Hero.Transform.Position = file.ToWorld(file.Field.At(seenFrom));
        game.Seconds(2);
    }
}
