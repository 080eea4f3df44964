using DIRida;

namespace Keep.Content;

/// <summary>One asset that is made by code.</summary>
/// <param name="ProjectPath">The path by which the game asks for it.</param>
/// <param name="SourceFile">The file that registered it, for the content check's messages.</param>
/// <param name="AnyThread">Its builder touches nothing but other assets, so it may be built away from the frames.</param>
public sealed record CatalogEntry(string ProjectPath, Func<object> Build, string SourceFile, bool AnyThread = false)
{
    /// <summary>Its id in the asset table; -1 for an asset that is loaded by path only.</summary>
    public int AssetId => AssetTable.GetAssetId(ProjectPath);

    /// <summary>Its key in the asset library.</summary>
    public string ResourcePath => AssetNames.ResourcePath(ProjectPath);

    /// <summary>Whether the build runs the builder and ships the result, because it is too slow for a running game.</summary>
    public bool IsBaked => ProjectPath.EndsWith(".wav", StringComparison.Ordinal);
}
