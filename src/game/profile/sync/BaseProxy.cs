using System.Text.Json;

namespace DIRida;

/// <summary>
/// Owns one saved model. A burst of changes ends in one write to the settings store, which is then handed to
/// <see cref="ProxyManager"/> for the server.
/// </summary>
[Shared]
public abstract class BaseProxy
{
    public const string NAME = "Proxy";
    public const string LOCAL_SAVE_WAIT_TIME = "LOCAL_SAVE_WAIT_TIME";
    public const string MAX_LOCAL_SAVE_CACHE_COUNT = "MAX_LOCAL_SAVE_CACHE_COUNT";

    private readonly SaveTuning _localSaveWaitTimeConfig = new(LOCAL_SAVE_WAIT_TIME);
    private readonly SaveTuning _maxLocalSaveCacheCountConfig = new(MAX_LOCAL_SAVE_CACHE_COUNT);
    private readonly string _localSaveIEnumeratorLayer;
    private readonly string _remoteSaveIEnumeratorLayer;
    private int _localSaveCacheCount;
    private int _localSaveCount;

    protected BaseProxy(string? proxyName, object? data = null)
    {
        ProxyName = proxyName ?? NAME;
        Data = data;
        _localSaveIEnumeratorLayer = ProxyName + "Local";
        _remoteSaveIEnumeratorLayer = ProxyName + "Remote";
    }

    /// <summary>Its key in the registry, in the settings store and at the server.</summary>
    public string ProxyName { get; }

    public object? ProxyData => Data;

    protected object? Data { get; set; }

    private float LocalSaveWaitTime => _localSaveWaitTimeConfig.Seconds(2);

    private int MaxLocalSaveCacheCount => _maxLocalSaveCacheCountConfig.Count(60);

    /// <summary>Asks for a save once the changes have paused. A forced one has been written when this returns.</summary>
    public void Save(bool force = false) => Scheduler.Replace(SaveLocal(force), _localSaveIEnumeratorLayer);

    public string GetModelJson() => Json.Write(Data);

    public abstract void OnRegister();

    public abstract void OnReloadTable();

    public virtual void OnRemove() { }

    public virtual void OnReset() { }

    public virtual void ClearDataOnNewDay() { }

    /// <summary>Stamps the model and puts it in the settings store, for the store's next flush.</summary>
    internal string Store()
    {
        // Never back: with the computer's clock set earlier than the last save, what is saved now would pass for older
        // than the server's copy, which would then replace it at the next start.
        if (Data is BaseMode model)
            model.updatedAt = Math.Max(model.updatedAt, (int)DateTimeHelper.NowTimeStamp);
        else
            VRMTool.Error(VRMTool.FunctionType.DataSave, () => $"ProxyName:{ProxyName}的Model没有继承BaseMode");

        string json = GetModelJson();
        if (!GameEntry.Setting.PreventSave)
            GameEntry.Setting.SetString(ProxyName, json);
        return json;
    }

    protected virtual IEnumerator<Wait> SaveRemote_IE(string json, bool force)
    {
        if (!force)
            yield return Wait.NextFrame;
        ProxyManager.Instance.SaveNewJObject(
            ProxyName,
            JsonElement.Parse(json) is { ValueKind: JsonValueKind.Object } document ? document : null
        );
        ProxyManager.Instance.PostJsonData(force);
    }

    private IEnumerator<Wait> SaveLocal(bool force)
    {
        _localSaveCacheCount++;
        bool waits = !force && _localSaveCacheCount <= MaxLocalSaveCacheCount;
        if (waits)
            yield return Wait.Seconds(LocalSaveWaitTime);
        else if (!force)
        {
            VRMTool.Error(
                VRMTool.FunctionType.DataSave,
                () =>
                    $"本地保存,ProxyName:{ProxyName}大于缓存数量:{MaxLocalSaveCacheCount}, 强行开始保存, 请检测逻辑中是否存在疯狂保存逻辑"
            );
        }

        // After a pause the frame only hands the file over; a forced or overdue save is written before this goes on.
        string json = Store();
        if (waits)
            GameEntry.Setting.SaveInBackground();
        else
            GameEntry.Setting.Save();
        Scheduler.Replace(SaveRemote_IE(json, force), _remoteSaveIEnumeratorLayer);
        _localSaveCacheCount = 0;
        _localSaveCount++;
    }
}
