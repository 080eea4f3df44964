namespace Keep.Dev;

/// <summary>How the bot fared in one level.</summary>
/// <param name="Seconds">How long the last attempt took, from the first touch to the end.</param>
/// <param name="Life">The castle's life at that end.</param>
/// <param name="Errors">The number of error lines, those on the way to the level and back included.</param>
public sealed record LevelOutcome(int Level, bool Won, int Seconds, int Life, int Attempts, int Errors);
