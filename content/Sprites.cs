namespace Keep.Content;

/// <summary>The drawn pictures, by name, for builders.</summary>
public static class Sprites
{
    /// <summary>The sprite drawn in "name.svg", whichever folder holds it. The content check catches a wrong name.</summary>
    public static Sprite Get(string name) =>
        AssetLibrary.Current.Load<Sprite>(KeyOf(name))
        ?? throw new KeyNotFoundException($"There is no sprite '{name}'.");

    /// <summary>The library key that finds a sprite without its folder.</summary>
    public static string KeyOf(string name) => "Sprites/" + name;
}
