/*
 * Sends only what changed since the snapshot that the server last acknowledged. PostJsonData_IE
 * waits for a pause and then for TendPatchGate, which admits one patch at a time and only while
 * the server's copy is known; SendPatches then compares the documents and sends the differences. A
 * success moves the snapshot forward through Acknowledge, while a failed request falls back on a
 * full upload through DataCalibration.
 */
using System.Text.Json.Nodes;

namespace DIRida;

// Patch uploads. A patch fits only the acknowledged snapshot, so none goes out while the server may hold another.
public partial class ProxyManager
{
    private const string PatchTag = "ProxyManager.DataSave";
    private const string StampPath = "/" + nameof(BaseMode.updatedAt);

    private readonly OrderedDictionary<string, JsonArray> _jsonPatchJArrayDictionary = [];
    /// <summary>
    /// Shared by the documents with nothing worth sending, so it must stay empty.
    /// </summary>
    private readonly JsonArray _emptyJArray = [];
    /// <summary>
    /// False from the sending of a patch until its reply, its failure or the time limit in
    /// TendPatchGate.
    /// </summary>
    private bool _canPostJsonPatch = true;
    private long _lastPatchSaveTimeStamp_Seconds;
    private int _remoteJsonPatchSaveCount;
    private int _remoteJsonPatchSaveSuccessCount;

    private IEnumerator<Wait> PostJsonData_IE(bool force)
    {
        yield return Wait.NextFrame;
        if (force)
            Trace(() => "强制增量保存");
        else
            yield return Wait.Seconds(RemoteSaveWaitTime);

        // The check runs again and again and may itself start a full upload. Documents are
        // compared only after it passes, so changes made during the wait are included.
        yield return Wait.Until(TendPatchGate);
        if (MayUpload)
            SendPatches();
    }

    /// <summary>Gives up what has been outstanding for too long, and tells whether a patch may go out.</summary>
    private bool TendPatchGate()
    {
        long patchAge = DateTimeHelper.NowTimeStamp - _lastPatchSaveTimeStamp_Seconds;
        if (!_canPostJsonPatch && patchAge > ForceCancelSeriesConnectionDuration_Seconds)
        {
            Trace(() => "增量保存请求手动超时");
            _canPostJsonPatch = true;
            // The overdue patch may or may not have been applied, so the snapshot is no longer a
            // sound base and a full upload has to come first.
            _isAllDataUpdateSuccess = false;
        }

        // Measured from the last attempt, which gives a full upload just begun its whole time
        // before another replaces it.
        if (!IsServerCopyKnown && SecondsSinceFullUpload > ForceCancelSeriesConnectionDuration_Seconds)
        {
            Trace(() => "全量保存请求手动超时");
            DataCalibration();
        }
        return _canPostJsonPatch && IsServerCopyKnown;
    }

    private void SendPatches()
    {
        Upload upload = BeginUpload();
        var body = new UserDataJsonPatchVersionRequestBody();
        foreach (string key in UserDataKeys)
            RefreshJsonPatchJArray(key);
        foreach ((string key, JsonArray patch) in _jsonPatchJArrayDictionary)
        {
            if (patch.Count > 0)
            {
                body.patches.Add(
                    new()
                    {
                        key = key,
                        patch = patch,
                        timestamp = upload.BuildTime,
                    }
                );
            }
        }

        // Reset even when nothing has changed, since the comparison has dealt with the saves
        // counted so far.
        _remoteSaveCacheCount = 0;
        if (body.patches.Count == 0)
        {
            Trace(() => "增量保存, 没有字段变化，不上传");
            return;
        }

        // A document that is left out stays at the server as it was, old stamp included.
        foreach (string key in UserDataKeys.Except(body.patches.Select(entry => entry.key)))
            upload.Documents.Remove(key);

        // Closed only here, past the early return, because without a request no reply would come
        // to open it again.
        _canPostJsonPatch = false;
        _lastPatchSaveTimeStamp_Seconds = DateTimeHelper.NowTimeStamp;
        _remoteJsonPatchSaveCount++;
        Trace(() => "增量保存,向服务器发送数据：" + Json.Write(body));
        RequestManager.Patch<UserDataResponseBody>(
            "/client-custom-data?id=" + TwSDK.GetDistinctId(),
            body,
            reply => OnPatchReply(upload, reply),
            failure => OnPatchFailure(body, failure),
            timeout: ForceCancelSeriesConnectionDuration_Seconds
        );
    }

    /// <summary>Finds the changes since the acknowledged snapshot. A new stamp alone is not worth a request.</summary>
    private void RefreshJsonPatchJArray(string key)
    {
        JsonArray patch = JsonPatchTool.GenerateJsonPatch(GetLastJObject(key), GetNewJObject(key));
        // Matches a patch of exactly one operation, on the stamp. If coins changed too there are
        // two operations, and both are sent.
        if (patch is [{ } only] && (string?)only[JsonPatchTool.PATH] == StampPath)
            patch = _emptyJArray;
        _jsonPatchJArrayDictionary[key] = patch;
        VRMTool.Log(VRMTool.FunctionType.JsonPatch, () => $"ProxyName:{key},{patch}");
    }

    private void OnPatchReply(Upload upload, UserDataResponseBody? reply)
    {
        // Reopened before the reply is judged. After a refusal the snapshot stays where it was, so
        // the next comparison finds the same changes again.
        _canPostJsonPatch = true;
        if (reply is not { success: true })
        {
            MessageManager.Instance.Toast(RefusalToast);
            return;
        }

        if (!Acknowledge(upload))
            TraceError(() => "增量保存后端过慢,不进行数据覆盖，网络问题引起，不用管，已处理");
        _remoteJsonPatchSaveSuccessCount++;
        Trace(() => $"增量保存后端成功, 次数：{_remoteJsonPatchSaveSuccessCount}/{_remoteJsonPatchSaveCount}");
    }

    private void OnPatchFailure(UserDataJsonPatchVersionRequestBody body, Exception failure)
    {
        _canPostJsonPatch = true;
        NoteRefusal(failure, "a patch", body.patches.Select(entry => entry.key), AfterRefusedPatch);
        // The gate stays shut in spite of the flag set above, until this full upload has
        // succeeded.
        DataCalibration();
    }
}
