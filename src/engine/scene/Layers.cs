namespace Keep.Engine;

/// <summary>The 32 layers by which cameras and physics queries choose objects, and their names.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Effects = 1;
    public const int UI = 5;

    private static readonly Dictionary<string, int> s_Names = new()
    {
        ["Default"] = Default,
        ["TransparentFX"] = Effects,
        ["UI"] = UI,
    };

    public static void Define(string name, int layer) => s_Names[name] = layer;

    /// <summary>The layer of a name, or -1.</summary>
    public static int Named(string name) => s_Names.GetValueOrDefault(name, -1);
}
