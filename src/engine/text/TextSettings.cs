namespace Keep.Engine;

/// <summary>What all labels of a run share.</summary>
public sealed class TextSettings : Asset
{
    /// <summary>Install these before the first label that needs them is shown.</summary>
    public static TextSettings Current
    {
        get => World.Current.TextSettings;
        set => World.Current.TextSettings = value;
    }

    /// <summary>The pictures of the sprite tag, by number.</summary>
    public IReadOnlyList<Sprite?> InlineSprites { get; init; } = [];
}
