namespace Keep.Dev;

/// <summary>Each level at its first second, while the start prompt waits for a touch over the field.</summary>
public sealed class StartShots : IShotSource
{
    /// <summary>For the eye, when a level's layout or the prompt's place changes.</summary>
    public bool IsOnRequest => true;

    public IEnumerable<Shot> Shots =>
        LevelShots.Levels.Select(level => new Shot(
            $"start-{level}",
            game =>
            {
                game.EnterLevel(level);
                game.Seconds(1);
            }
        ));
}
