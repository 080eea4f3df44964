using DIRida;
using Keep.Content;

namespace Keep.Dev;

/// <summary>Each level as the hero sees it from the four corners of its field, where a void would show first.</summary>
public sealed class CornerShots : IShotSource
{
    private static readonly (string Name, Vector2 At)[] s_Corners =
    [
        ("near-left", new(0, 0)),
        ("near-right", new(1, 0)),
        ("far-left", new(0, 1)),
        ("far-right", new(1, 1)),
    ];

    /// <summary>The level test looks from every corner already; these are for the eye, when a void is suspected.</summary>
    public bool IsOnRequest => true;

    public IEnumerable<Shot> Shots =>
        from level in LevelShots.Levels
        from corner in s_Corners
        select new Shot($"corner-{level}-{corner.Name}", game => StandAt(game, level, corner.At));

    private static void StandAt(Harness game, int level, Vector2 corner)
    {
        game.EnterLevel(level);
        LevelFile file = LevelFile.Read(LevelAssets.FileOf(level));
        HeroControl.instance.Hero.Transform.Position = file.ToWorld(file.Field.At(corner));
        game.Seconds(1);
    }
}
