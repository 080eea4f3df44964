namespace Keep.Framework;

/// <summary>Sounds that are muted and turned up or down together, those that are playing included.</summary>
public sealed class SoundGroup(string name)
{
    public string Name => name;

    public bool Mute { get; set; }

    public float Volume { get; set; } = 1;
}
