namespace DIRida;

/// <summary>A source of entries for the <see cref="AssetTable"/>.</summary>
public interface IAssetTableProvider
{
    /// <summary>The entry of an id, or null when this source has none.</summary>
    AssetInfo? AssetInfoByAssetID(int assetID);

    int CountOfAssetInfo();

    void Reload();
}
