namespace Keep.Engine;

/// <summary>Everything that a world takes from outside. The defaults give a silent, repeatable world in memory.</summary>
public sealed record WorldSetup
{
    public IClock Clock { get; init; } = new SteppedClock();

    public int Seed { get; init; } = 1;

    /// <inheritdoc cref="App.DataFolder"/>
    public string? DataFolder { get; init; }

    public AssetLibrary Assets { get; init; } = new();

    public Preferences Preferences { get; init; } = Preferences.InMemory();
}
