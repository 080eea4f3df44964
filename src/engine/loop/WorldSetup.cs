namespace Keep.Engine;

/// <summary>Everything that a world takes from outside. The defaults give a silent, repeatable world in memory.</summary>
public sealed record WorldSetup
{
    public IClock Clock { get; init; } = new SteppedClock();

    public int Seed { get; init; } = 1;

    /// <summary>What carries the world's HTTP requests; without it there is no network.</summary>
    public HttpMessageHandler? Network { get; init; }

    /// <inheritdoc cref="App.DataFolder"/>
    public string? DataFolder { get; init; }

    public AssetLibrary Assets { get; init; } = new();

    public Preferences Preferences { get; init; } = Preferences.InMemory();
}
