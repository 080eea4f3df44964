/*
 * Sends the server whole documents in one request and keeps track of whether its copy is known,
 * which is what patches wait for. SaveAllDataToServer builds the body and marks the upload as the
 * newest; its reply or failure then goes through Settle, which closes the wait. DataCalibration is
 * the way in when the copy is in doubt: it withdraws the earlier success first, so that no patch
 * passes until an upload succeeds.
 */
namespace DIRida;

// Full uploads: at the start, with a purchase, every few minutes, on quitting and whenever the server's copy is in doubt.
public partial class ProxyManager
{
    private static readonly UserPurchaseRequestBody m_defaultPurchaseRequestBody = new();

    /// <summary>
    /// The time of the last attempt, whether or not it was sent or succeeded.
    /// </summary>
    private static long _lastRemoteAllDataUpdateTimeStamp_Seconds;
    private static bool _isAllDataUpdateSuccess;

    private Upload? m_NewestFullUpload;
    private bool _isPostingAllDataUpdate;
    private int _remoteAllDataUpdateSaveCount;
    private int _remoteAllDataUpdateSaveSuccessCount;

    private static long SecondsSinceFullUpload =>
        DateTimeHelper.NowTimeStamp - _lastRemoteAllDataUpdateTimeStamp_Seconds;

    /// <summary>
    /// Both flags are needed: the success of an earlier upload stays set while the next one is
    /// still on its way.
    /// </summary>
    private bool IsServerCopyKnown => _isAllDataUpdateSuccess && !_isPostingAllDataUpdate;

    private bool IsNewest(Upload upload) => ReferenceEquals(upload, m_NewestFullUpload);

    private void DataCalibration()
    {
        _isAllDataUpdateSuccess = false;
        SaveAllDataToServer();
    }

    private void SaveAllDataToServer(
        UserPurchaseRequestBody? purchase = null,
        Action? success = null,
        Action? failure = null
    )
    {
        // Stamped before the check below, so that an attempt that may not upload also restarts the
        // wait. Otherwise TendPatchGate would try again at every poll.
        _lastRemoteAllDataUpdateTimeStamp_Seconds = DateTimeHelper.NowTimeStamp;
        if (!MayUpload)
            return;

        Upload upload = BeginUpload();
        var body = new UserPostData { purchase = purchase ?? m_defaultPurchaseRequestBody };
        foreach (string key in UserDataKeys)
        {
            // A missing or empty document is left out of the body instead of being sent as an
            // empty value.
            if (GetNewJObject(key) is { } document && document.GetPropertyCount() > 0)
            {
                body.kvs.Add(
                    new()
                    {
                        key = key,
                        value = Json.Write(document),
                        timestamp = upload.BuildTime,
                    }
                );
            }
            else
                Trace(() => $"key:{key}的数据为空，不上传");
        }

        m_NewestFullUpload = upload;
        _isPostingAllDataUpdate = true;
        _remoteAllDataUpdateSaveCount++;
        // Whatever waits under the patch tag is dropped, as this body already carries the
        // documents whole.
        Scheduler.Stop(PatchTag);
        Trace(() => "云端保存, 进行一次全量更新");
        RequestManager.Post<UserDataResponseBody>(
            "/client-custom-data/v5?id=" + TwSDK.GetDistinctId(),
            body,
            reply => OnFullUploadReply(upload, reply, success),
            exception => OnFullUploadFailure(upload, body, exception, failure),
            timeout: ForceCancelSeriesConnectionDuration_Seconds
        );
    }

    private void OnFullUploadReply(Upload upload, UserDataResponseBody? reply, Action? success)
    {
        if (reply is not { success: true })
        {
            Settle(upload, isKnown: false);
            MessageManager.Instance.Toast(RefusalToast);
            return;
        }

        // An acknowledgement that is turned down is only traced; the upload still settles as
        // known.
        if (!Acknowledge(upload))
            TraceError(() => "全量保存后端过慢,不进行数据覆盖，网络问题引起，不用管，已处理");
        Settle(upload, isKnown: true);
        _forceSave = false;
        _remoteAllDataUpdateSaveSuccessCount++;
        Trace(() => $"云端全量保存成功，次数:{_remoteAllDataUpdateSaveSuccessCount}/{_remoteAllDataUpdateSaveCount}");
        Guarded.Run(success, "Upload callback");
    }

    private void OnFullUploadFailure(Upload upload, UserPostData body, Exception exception, Action? failure)
    {
        string sequel = IsNewest(upload) ? AfterRefusedFullUpload : AfterRefusedEarlierFullUpload;
        NoteRefusal(exception, "a full upload", body.kvs.Select(entry => entry.key), sequel);

        // Perhaps only the answer was lost, and then a patch would repeat what the server has already taken.
        Settle(upload, isKnown: false);
        TraceError(() => "云端全量保存失败, 如果数据后续正常保存，可以不用在意，因为编辑器有模拟弱网逻辑");
        Guarded.Run(failure, "Upload callback");
    }

    /// <summary>Of several full uploads on their way, only the newest says what the server ends up with.</summary>
    private void Settle(Upload upload, bool isKnown)
    {
        // If A is sent and then B, the answer to A changes nothing here, even when it arrives
        // last; the gate stays shut until B is answered.
        if (!IsNewest(upload))
            return;
        _isPostingAllDataUpdate = false;
        _isAllDataUpdateSuccess = isKnown;
    }
}
