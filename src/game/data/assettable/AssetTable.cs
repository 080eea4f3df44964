/*
 * Keeps a writable and a read-only list of providers in the singleton and passes lookups by id on
 * to them. Registering appends to a list, and a lookup walks each list from its end until a
 * provider gives an entry. The read-only list is asked just when the writable one has no answer,
 * so a writable entry hides a read-only one of the same id.
 */
namespace DIRida;

/// <summary>Finds where the asset of an id lies, by asking its providers: writable before read-only, newest first.</summary>
public sealed partial class AssetTable : Singleton<AssetTable>
{
    private readonly List<IAssetTableProvider> mProviders = [];
    private readonly List<IAssetTableProvider> mReadonlyProviders = [];

    public static void RegisterProvider(IAssetTableProvider provider) =>
        Register(Instance.mProviders, provider, "重複註冊 AssetTableProvider : ");

    public static void RegisterReadonlyProvider(IAssetTableProvider provider) =>
        Register(Instance.mReadonlyProviders, provider, "重複註冊唯讀的 AssetTableProvider : ");

    public static void UnregisterProvider(IAssetTableProvider provider)
    {
        // The read-only list is tried only if the writable one did not hold the provider, so one
        // call ends one registration.
        if (!Instance.mProviders.Remove(provider) && !Instance.mReadonlyProviders.Remove(provider))
            throw new InvalidOperationException($"取消註冊 AssetTableProvider : {provider} 但這個提供者尚未註冊");
    }

    /// <summary>Whether it is registered as a writable provider.</summary>
    public static bool IsRegisterProvider(IAssetTableProvider provider) => Instance.mProviders.Contains(provider);

    public static bool HasAnyProvider() => Instance.mProviders.Count > 0 || Instance.mReadonlyProviders.Count > 0;

    /// <summary>The entry of an id, or null when no provider knows it.</summary>
    public static AssetInfo? AssetInfoByAssetID(int assetID) =>
        Find(Instance.mProviders, assetID) ?? Find(Instance.mReadonlyProviders, assetID);

    public static void Reload()
    {
        // Reversing the joined lists gives the order of a lookup. Reverse buffers the sequence
        // first, so a provider that registers another while it reloads does not upset this loop.
        foreach (IAssetTableProvider provider in Instance.mReadonlyProviders.Concat(Instance.mProviders).Reverse())
            provider.Reload();
    }

    private static void Register(List<IAssetTableProvider> providers, IAssetTableProvider provider, string refusal)
    {
        // The check covers just the list passed in, not the other one.
        if (providers.Contains(provider))
            throw new InvalidOperationException(refusal + provider);
        providers.Add(provider);
    }

    private static AssetInfo? Find(List<IAssetTableProvider> providers, int assetID)
    {
        for (int i = providers.Count - 1; i >= 0; i--)
        {
            if (providers[i].AssetInfoByAssetID(assetID) is { } info)
                return info;
        }
        return null;
    }
}
