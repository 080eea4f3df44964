namespace DIRida;

// The choice at every start between the local profile and the server's. The server's is taken unless the local one is
// at least as new and clearly differs in gems or coins.
public sealed partial class ProcedurePreload
{
    private const int FetchRetries = 1;

    private static readonly ItemType[] s_ComparedItems = [ItemType.diamond, ItemType.coin];

    private List<ProxyManager.UserDataResponseBody>? tempUserDatas;
    private bool m_NeedCompare;

    /// <summary>Whether the local profile was kept for its difference from the server's.</summary>
    public bool IsNeedCompare => m_NeedCompare;

    /// <summary>When the server's profile was saved, if it was passed over.</summary>
    public long RemoteTime { get; private set; }

    /// <summary>The server's profile, if it was passed over.</summary>
    public string? RemoteUserData { get; private set; }

    public void GetRemoteData()
    {
        SavedDocuments.NoteDamaged();
        ProxyManager.GetDataFromServer(ProxyManager.UserDataKeys, OnRemoteData, OnRemoteDataFailure, FetchRetries);
    }

    public void OnChooseProxyData(bool useLocal)
    {
        m_NeedCompare = false;
        string choice = useLocal ? "使用本地数据" : "使用远端数据";
        TraceChoice(() => choice);
        TLog.auto_proxy_choose(choice);
        if (!useLocal)
            TakeRemoteDocuments(_ => true);
    }

    private static void TraceChoice(VRMTool.LogContent line) =>
        VRMTool.Log(VRMTool.FunctionType.RemoteDataChoose, line);

    /// <summary>Null unless there is a real profile on both sides.</summary>
    private static (UserModel Remote, UserModel Local)? ReadBothProfiles(ProxyManager.UserDataResponseBody entry)
    {
        if (SavedDocuments.IsBlank(entry.value) || entry.updatedAt <= 0)
            TraceChoice(() => "云端原始数据为空");
        // A server copy that is no profile is as good as none, and the local one is then the player's own.
        else if (Json.ReadOrNull<UserModel>(entry.value) is not { } remote)
            TraceChoice(() => "云端序列化后数据为空");
        else if (GameEntry.Setting.GetString(nameof(UserProxy)) == "")
            TraceChoice(() => "本地原始数据为空");
        else if (!SavedDocuments.IsGenuine(nameof(UserProxy)))
            TraceChoice(() => "本地序列化后数据为空");
        else
            return (remote, SavedDocuments.Load<UserModel>(nameof(UserProxy))!);
        return null;
    }

    private static bool IsLocalPreferred(UserModel remote, UserModel local)
    {
        // Stamps are whole seconds, so the write that a backup lacks may have had the same one.
        if (
            remote.updatedAt > local.updatedAt
            || (remote.updatedAt == local.updatedAt && Preferences.Current.IsFromBackup)
        )
        {
            TraceChoice(() => "云端时间比本地时间新");
            TLog.auto_proxy_choose($"R:{remote.updatedAt}, L:{local.updatedAt},使用远端数据");
            return false;
        }

        TraceChoice(() => "本地时间比云端新，开始比较资源差值");
        foreach ((int position, ItemType item) in s_ComparedItems.Index())
        {
            string key = UserModel.ItemKey((int)item);
            if (!local.Items.TryGetValue(key, out int here) || !remote.Items.TryGetValue(key, out int there))
                continue;

            long difference = Math.Abs((long)here - there);
            int threshold = ProxyManager.ProxyDataCountOffset;
            TLog.auto_proxy_choose($"{position},RC:{here}, LC:{there}");
            TraceChoice(() =>
                $"比较：{item}, 差值为{difference}, 阈值为:{threshold}, 远端数据:{there}, 本地数据:{here}"
            );
            if (difference >= threshold)
                return true;
        }
        return false;
    }

    private void OnRemoteData(List<ProxyManager.UserDataResponseBody>? documents)
    {
        // The game has started without this answer, on a profile that it must not now pull away from under the player.
        if (m_IsReadyUserData)
            return;
        tempUserDatas = documents;
        m_NeedCompare = false;
        if (
            documents?.Find(entry => entry.key == nameof(UserProxy)) is { } profile
            && ReadBothProfiles(profile) is var (remote, local)
            && IsLocalPreferred(remote, local)
        )
        {
            (RemoteUserData, RemoteTime, m_NeedCompare) = (profile.value, remote.updatedAt, true);
            TakeRemoteDocuments(key => !SavedDocuments.IsGenuine(key));
        }
        else
            OnChooseProxyData(useLocal: false);

        // Only a list tells what the server holds, even if that is nothing.
        if (documents is null)
            SavedDocuments.MarkStandIns();
        else
            SavedDocuments.ClearStandIns();
        m_IsReadyUserData = true;
    }

    private void OnRemoteDataFailure(Exception exception)
    {
        if (m_IsReadyUserData)
            return;
        Log.Error("==> GetUserDataFromServer error: " + exception.Message);
        SavedDocuments.MarkStandIns();
        m_IsReadyUserData = true;
    }

    private void TakeRemoteDocuments(Predicate<string> isWanted)
    {
        foreach (ProxyManager.UserDataResponseBody entry in tempUserDatas ?? [])
        {
            if (
                entry is { key: { Length: > 0 } key, value: { } text }
                && isWanted(key)
                && SavedDocuments.IsReadable(key, text)
            )
                GameEntry.Setting.SetString(key, text);
        }
    }
}
