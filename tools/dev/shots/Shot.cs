using Keep.Host;

namespace Keep.Dev;

/// <summary>One picture of the game, and the way to play there from a fresh start.</summary>
/// <param name="Name">The file's name without ".png".</param>
/// <param name="Adjust">Changes the run's options, such as the scene that it starts in.</param>
public sealed record Shot(string Name, Action<Harness> Play, Func<RunOptions, RunOptions>? Adjust = null);
