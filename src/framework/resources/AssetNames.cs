namespace Keep.Framework;

/// <summary>The rules that tie an asset's name to its path in the <see cref="AssetLibrary"/>.</summary>
public static class AssetNames
{
    public const string Root = "Assets/";
    public const string BuiltinRoot = "Assets/GameMain/Resources/";
    public const string SceneExtension = ".scene";

    /// <summary>The name without the built-in folder and without its extension.</summary>
    public static string ResourcePath(string name)
    {
        string path = name.Replace(BuiltinRoot, "");
        int dot = path.LastIndexOf('.');
        return dot < 0 ? path : path[..dot];
    }

    /// <summary>What is wrong with a name, or null if nothing is.</summary>
    public static string? Fault(string? name, string kind = "Asset")
    {
        if (string.IsNullOrEmpty(name))
            return $"{kind} name is invalid.";
        return name.StartsWith(Root, StringComparison.Ordinal) ? null : $"{kind} name '{name}' is invalid.";
    }
}
