namespace Keep.Dev;

/// <summary>How the bot fared in one level.</summary>
/// <param name="Seconds">How long the last attempt took, from the first touch to the end.</param>
/// <param name="Life">The castle's life at that end.</param>
/// <param name="Hurt">The most that the castle's life fell short of its cap in that attempt.</param>
/// <param name="Errors">The number of error lines, those on the way to the level and back included.</param>
/// <param name="Waited">The minutes that it put the game aside for energy, before the level and between attempts.</param>
/// <param name="Owned">What it owns after the level, once it has spent its rewards.</param>
public sealed record LevelOutcome(
    int Level,
    bool Won,
    int Seconds,
    int Life,
    int Attempts,
    int Errors,
    int Hurt = 0,
    int Waited = 0,
    Holdings? Owned = null
);
