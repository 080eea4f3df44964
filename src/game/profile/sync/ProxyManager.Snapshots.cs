using System.Text.Json;

namespace DIRida;

// Two snapshots of each document, the newest and the one that the server has acknowledged, and how they move on.
public partial class ProxyManager
{
    public const string REMOTE_SAVE_WAIT_TIME = "REMOTE_SAVE_WAIT_TIME";
    public const string MAX_REMOTE_SAVE_CACHE_COUNT = "MAX_REMOTE_SAVE_CACHE_COUNT";
    public const string REMOTE_ALLDATAUPDATE_INTERVAL = "REMOTE_ALLDATAUPDATE_INTERVAL";

    /// <summary>How long an upload may stay unanswered.</summary>
    private const int ForceCancelSeriesConnectionDuration_Seconds = 10;
    private const string RefusalToast = "Network Error!";

    private static readonly JsonElement s_EmptyDocument = JsonElement.Parse("{}");

    // Kept as they were read: a comparison walks them without making a node of what has not changed.
    private readonly Dictionary<string, JsonElement?> _lastJObjectDictionary = [];
    private readonly Dictionary<string, JsonElement?> _newJObjectDictionary = [];
    private readonly SaveTuning _remoteSaveWaitTimeConfig = new(REMOTE_SAVE_WAIT_TIME);
    private readonly SaveTuning _maxRemoteSaveCacheCountConfig = new(MAX_REMOTE_SAVE_CACHE_COUNT);
    private readonly SaveTuning _remoteAllDataUpdateIntervalConfig = new(REMOTE_ALLDATAUPDATE_INTERVAL);
    private long _lastSaveSuccessTimeStamp_Milliseconds;
    private long m_LastBuildTime;
    private int _remoteSaveCacheCount;
    private bool _forceSave;

    private static bool MayUpload => !GameEntry.Setting.PreventSave && !SavedDocuments.HasStandIn;

    private float RemoteSaveWaitTime => _remoteSaveWaitTimeConfig.Seconds(3);

    private int MaxRemoteSaveCacheCount => _maxRemoteSaveCacheCountConfig.Count(12);

    private int RemoteAllDataUpdateInterval_Seconds => _remoteAllDataUpdateIntervalConfig.WholeSeconds(300);

    public void SaveNewJObject(string proxyName, JsonElement? document) => _newJObjectDictionary[proxyName] = document;

    /// <summary>Sends what has been saved: as a patch in a while, or whole and at once when there is cause.</summary>
    public void PostJsonData(
        bool force,
        UserPurchaseRequestBody? purchase = null,
        Action? success = null,
        Action? failure = null
    )
    {
        _forceSave |= force;
        bool isAwaited = purchase is not null || success is not null || failure is not null;
        if (isAwaited || SecondsSinceFullUpload > RemoteAllDataUpdateInterval_Seconds)
        {
            SaveAllDataToServer(purchase, success, failure);
            return;
        }

        if (++_remoteSaveCacheCount > MaxRemoteSaveCacheCount)
        {
            _remoteSaveCacheCount = 0;
            _forceSave = true;
            TraceError(() => "强行直接增量保存, 请检测逻辑中是否存在疯狂保存逻辑");
        }

        if (_forceSave)
            Scheduler.Replace(PostJsonData_IE(force: true), PatchTag);
        else
            Scheduler.RunUnlessRunning(PostJsonData_IE(force: false), PatchTag);
        _forceSave = false;
    }

    private static void Trace(VRMTool.LogContent line) => VRMTool.Log(VRMTool.FunctionType.DataSave, line);

    private static void TraceError(VRMTool.LogContent line) => VRMTool.Error(VRMTool.FunctionType.DataSave, line);

    private JsonElement? GetLastJObject(string proxyName) => _lastJObjectDictionary.GetValueOrDefault(proxyName);

    private JsonElement? GetNewJObject(string proxyName) => _newJObjectDictionary.GetValueOrDefault(proxyName);

    private void SaveLastJObject(string proxyName, JsonElement? document) =>
        _lastJObjectDictionary[proxyName] = document;

    private void InitAllLastJObject()
    {
        foreach (string key in UserDataKeys)
        {
            JsonElement document = Json.Read<JsonElement>(RetrieveProxy(key)?.GetModelJson())
                is { ValueKind: JsonValueKind.Object } read
                ? read
                : s_EmptyDocument;
            SaveLastJObject(key, document);
            SaveNewJObject(key, document);
        }
    }

    /// <summary>Build times order the uploads here and at the server, so they only ever rise, even within one frame.</summary>
    private Upload BeginUpload()
    {
        m_LastBuildTime = Math.Max(DateTimeHelper.NowTimeStampMS, m_LastBuildTime + 1);
        return new Upload(m_LastBuildTime, new(_newJObjectDictionary));
    }

    /// <returns>False when a later upload has been acknowledged already.</returns>
    private bool Acknowledge(Upload upload)
    {
        if (upload.BuildTime <= _lastSaveSuccessTimeStamp_Milliseconds)
            return false;
        _lastSaveSuccessTimeStamp_Milliseconds = upload.BuildTime;
        foreach ((string key, JsonElement? document) in upload.Documents)
            SaveLastJObject(key, document);
        return true;
    }

    /// <summary>What the server will hold once it has taken an upload.</summary>
    private sealed record Upload(long BuildTime, Dictionary<string, JsonElement?> Documents);
}
