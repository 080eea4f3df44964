/*
 * Spawns dropped items from cached templates and lists those now in the level. CreateItem spawns
 * at once if the template is cached; otherwise the first request loads it, and later ones for the
 * same id wait for it to appear. HideUnit takes an item off the list and returns it to the pool,
 * while ForgetAllUnits empties the list alone.
 */
namespace DIRida;

/// <summary>Hands out pooled coins, chips and equipment, loading each template once in a run.</summary>
public sealed class DroppedItemCreator : Singleton<DroppedItemCreator>
{
    private readonly List<DroppedItem> moneyList = [];
    private readonly Dictionary<int, DroppedItem> m_Templates = [];
    private readonly List<int> loadingAssetIds = [];

    /// <summary>The items in the level, oldest first.</summary>
    public IReadOnlyList<DroppedItem> Shown => moneyList;

    public void Init()
    {
        m_Templates.Clear();
        loadingAssetIds.Clear();
    }

    /// <summary>Calls back inside the call once the template is loaded, and never after the level has been left.</summary>
    public void CreateItem<T>(int assetId, Vector3 worldPos, Action<T>? complete = null)
        where T : DroppedItem
    {
        if (m_Templates.TryGetValue(assetId, out DroppedItem? template))
            InternalCreateItem(template, worldPos, complete);
        else
            CreateOnceLoaded(assetId, worldPos, complete);
    }

    public void HideUnit(DroppedItem item)
    {
        // Removing comes first, so hiding an item twice does nothing the second time, and a dead
        // item still leaves the list without going to the pool.
        if (!moneyList.Remove(item) || !item.IsAlive())
            return;
        item.OnHide();
        ObjectPoolManager.Unspawn(item.SceneObject);
    }

    public void HideAllUnits()
    {
        // Each pass hides the newest item, and HideUnit shortens the list, which is what ends the
        // loop.
        while (moneyList is [.., DroppedItem last])
            HideUnit(last);
    }

    public bool IsAllUnitsHide() => moneyList.Count == 0;

    /// <summary>For when the items go with their scene, and their pool with them.</summary>
    internal void ForgetAllUnits() => moneyList.Clear();

    private void CreateOnceLoaded<T>(int assetId, Vector3 worldPos, Action<T>? complete)
        where T : DroppedItem
    {
        Action<DroppedItem> create = template => InternalCreateItem(template, worldPos, complete);
        if (loadingAssetIds.Contains(assetId))
            GameControl.When(() => m_Templates.ContainsKey(assetId), () => create(m_Templates[assetId]));
        else
            LoadTemplate(assetId, GameControl.InThisLevel(create));
    }

    private void LoadTemplate(int assetId, Action<DroppedItem> complete)
    {
        if (AssetTable.AssetInfoByAssetID(assetId) is not { } info)
        {
            Log.Error($"Asset Info is not exist assetid = {assetId}");
            return;
        }
        // Noted before the load starts: a callback made inside LoadAsset would otherwise find no
        // entry to remove, and the id would count as loading from then on.
        loadingAssetIds.Add(assetId);
        GameEntry.Resource.LoadAsset(info.ProjectPath, new AssetCallbacks(OnLoaded, OnFailed));

        void OnLoaded(string name, object asset, float duration, object? userData)
        {
            loadingAssetIds.Remove(assetId);
            // The template is cached before the callback runs, so it is kept even if the callback
            // is dropped because the level was left.
            if ((asset as SceneObject)?.Get<DroppedItem>() is { } template)
                complete(m_Templates[assetId] = template);
        }

        void OnFailed(string name, LoadStatus status, string message, object? userData)
        {
            loadingAssetIds.Remove(assetId);
            Log.Error($"Load asset failure assetName = {name}, status = {status}, errorMessage = {message}");
        }
    }

    private void InternalCreateItem<T>(DroppedItem template, Vector3 worldPos, Action<T>? complete)
        where T : DroppedItem
    {
        T item = ObjectPoolManager.Spawn(template.SceneObject, worldPos, Quaternion.Identity, -1)!.Require<T>();
        item.Transform.LocalScale = Vector3.One;
        // Listed before the callback, which may hide the item at once, as OnShow does without a
        // living hero; HideUnit ignores items that are not listed.
        moneyList.Add(item);
        complete?.Invoke(item);
    }
}
