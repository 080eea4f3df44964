namespace DIRida;

/// <summary>Loading by asset id. An id that is not in the asset table is logged and calls nothing back.</summary>
public static class ResourceExtension
{
    /// <summary>Loads through the game's resource component, whichever is passed.</summary>
    public static void LoadAsset(this ResourceComponent resource, int assetId, AssetCallbacks callbacks)
    {
        if (PathOrWarning(assetId) is { } path)
            GameEntry.Resource.LoadAsset(path, callbacks);
    }

    public static void LoadAsset(
        this ResourceComponent resource,
        int assetId,
        AssetCallbacks callbacks,
        Type? type = null,
        int priority = 0,
        object? userData = null
    )
    {
        if (PathOrError(assetId) is { } path)
            resource.LoadAsset(path, callbacks, type, priority, userData);
    }

    public static AssetStorage HasAsset(this ResourceComponent resource, int assetId) =>
        PathOrError(assetId) is { } path ? resource.HasAsset(path) : AssetStorage.NotExist;

    /// <summary>Null, too, in every load mode but the built-in one.</summary>
    public static T? LoadAssetSync<T>(this ResourceComponent resource, int assetId)
        where T : class =>
        PathOrWarning(assetId) is { } path ? GameEntry.Base.UsedResourceHelper?.LoadAssetSync<T>(path) : null;

    internal static string? PathOrError(int assetId)
    {
        AssetInfo? info = AssetTable.AssetInfoByAssetID(assetId);
        if (info is null)
            Log.Error($"Asset Info is not exist assetid = {assetId}");
        return info?.ProjectPath;
    }

    private static string? PathOrWarning(int assetId)
    {
        AssetInfo? info = AssetTable.AssetInfoByAssetID(assetId);
        if (info is null)
            Log.Warning($"Can not find AssetInfo from AssetTable. assetId={assetId}");
        return info?.ProjectPath;
    }
}
