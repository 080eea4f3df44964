/*
 * Loads assets by name and answers through the caller's callbacks. LoadAsset settles faulty and
 * cached names itself and queues the rest; StartNextLoad takes one from the queue while
 * mCurLoadCount is below the limit. A loadWorker waits for its request, reports the outcome, then
 * frees its slot and starts the next, which keeps the queue moving.
 */
namespace DIRida;

public sealed partial class BuiltinResourceComponent
{
    private const int mMaxLoadCount = 5;
    private const double TimeLimit = 10;

    private readonly Queue<LoadAssetInfo> mWaitLoadDic = new(6);
    private int mCurLoadCount;

    /// <summary>A cached name is answered inside the call. Others wait for a slot in order of arrival, not of priority.</summary>
    public void LoadAsset(
        string name,
        AssetCallbacks? callbacks,
        Type? type = null,
        int priority = 0,
        object? userData = null
    )
    {
        if (callbacks is null)
            Log.Error("Load asset callbacks is invalid.");
        else if (AssetNames.Fault(name) is { } fault)
            callbacks.Failed?.Invoke(name, LoadStatus.NotExist, fault, userData);
        else if (GetCachedAsset(name) is { } cached)
            callbacks.Loaded?.Invoke(name, cached, 0, userData);
        else
        {
            mWaitLoadDic.Enqueue(new LoadAssetInfo(name, type, priority, callbacks, userData));
            StartNextLoad();
        }
    }

    private void StartNextLoad()
    {
        // While the component is not running, the entry stays queued.
        if (mCurLoadCount < mMaxLoadCount && IsRunning && mWaitLoadDic.TryDequeue(out LoadAssetInfo? next))
            StartRoutine(loadWorker(next));
    }

    private IEnumerator<Wait> loadWorker(LoadAssetInfo info)
    {
        mCurLoadCount++;

        // A callback that throws must not keep its slot: five of them would end all loading.
        try
        {
            // The same name may have been queued twice, and the earlier load may have cached it
            // while this one waited.
            if (GetCachedAsset(info.Name) is { } cached)
            {
                info.Callbacks.Loaded?.Invoke(info.Name, cached, 0, info.UserData);
                yield break;
            }

            LoadRequest request = Loading.Asset(AssetNames.ResourcePath(info.Name), info.Type);
            double start = Time.Real;
            yield return Wait.Until(() => request.IsDone || Time.Real - start >= TimeLimit);
            Report(info, request, (float)(Time.Real - start));
        }
        finally
        {
            OnLoadFinishAndCheckNext();
        }
    }

    /// <summary>
    /// The result is looked at first, so an asset that is there counts as loaded even at the time
    /// limit. Without one, an unfinished request is a timeout, a finished one with an error passes
    /// that on, and the rest do not exist.
    /// </summary>
    private void Report(LoadAssetInfo info, LoadRequest request, float duration)
    {
        if (request.Result is { } asset)
        {
            // Cached before the callback, so that a callback asking for the same name finds it.
            Cache(info.Name, asset);
            info.Callbacks.Loaded?.Invoke(info.Name, asset, duration, info.UserData);
            return;
        }

        (LoadStatus status, string message) = request switch
        {
            { IsDone: false } => (LoadStatus.AssetError, "加载超时间"),
            { Error: { } error } => (LoadStatus.AssetError, error.ToString()),
            _ => (LoadStatus.NotExist, Missing(info.Name)),
        };
        info.Callbacks.Failed?.Invoke(info.Name, status, message, info.UserData);
    }

    private void OnLoadFinishAndCheckNext()
    {
        // Lowered first, or StartNextLoad would still see a full house and start nothing.
        mCurLoadCount--;
        StartNextLoad();
    }

    private sealed record LoadAssetInfo(
        string Name,
        Type? Type,
        int Priority,
        AssetCallbacks Callbacks,
        object? UserData
    );
}
