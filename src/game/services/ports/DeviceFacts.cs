namespace DIRida;

/// <summary>What the game may know of the device and of its own installation.</summary>
public sealed record DeviceFacts
{
    public string PackageName { get; init; } = "game.ridaskeep";
    public string AppVersion { get; init; } = typeof(DeviceFacts).Assembly.GetName().Version!.ToString(3);
    public string Model { get; init; } = "";
    public string Name { get; init; } = "";
    public string Type { get; init; } = "Desktop";
    public string OperatingSystem { get; init; } = "";
    public int MemoryInMB { get; init; }

    /// <summary>The system's language, which need not be the game's.</summary>
    public Language Language { get; init; } = Language.English;
}
