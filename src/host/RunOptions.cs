using Keep.Content;

namespace Keep.Host;

/// <summary>What differs from one run to another. The defaults are those of a player's run.</summary>
/// <param name="DataPath">The data folder; it is made if it is missing.</param>
public sealed record RunOptions(string DataPath)
{
    /// <summary>A game server to use in place of the one built in.</summary>
    public Uri? Server { get; init; }

    /// <summary>The scene to start in: the game's own, or a developer's.</summary>
    public Func<SceneAsset> Scene { get; init; } = LaunchScene.Scene;

    /// <summary>Stands between the game and the network, to watch its requests or to disturb them.</summary>
    public DelegatingHandler? Wiretap { get; init; }

    public IClock Clock { get; init; } = new SystemClock();

    public int Seed { get; init; } = Random.Shared.Next();
}
