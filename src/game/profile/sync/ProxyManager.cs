using System.Collections.Concurrent;

namespace DIRida;

/// <summary>The registry of the profile's proxies, which also keeps the server's copy of their documents current.</summary>
public partial class ProxyManager : Singleton<ProxyManager>
{
    public static readonly IReadOnlyList<string> UserDataKeys = [nameof(UserProxy), nameof(TaskProxy)];

    /// <summary>The difference in gems or coins from which a newer local profile is preferred to the server's.</summary>
    public static readonly int ProxyDataCountOffset = 10;

    private static readonly TimeSpan s_QuitPatience = TimeSpan.FromSeconds(3);

    private readonly ConcurrentDictionary<string, BaseProxy> m_ProxyMap = [];

    public ProxyManager() => InitializeModel();

    /// <summary>Raised on quitting, before the last save: whoever still owes the player something grants it now.</summary>
    public static event Action? BeforeQuitSave;

    public static bool hasInited { get; private set; }

    /// <summary>Null until <see cref="InitProxy"/>; only code that can run during the preload needs to ask.</summary>
    public static UserProxy UserProxy => Instance.RetrieveProxy<UserProxy>(nameof(UserProxy))!;

    /// <inheritdoc cref="UserProxy"/>
    public static TaskProxy TaskProxy => Instance.RetrieveProxy<TaskProxy>(nameof(TaskProxy))!;

    public IReadOnlyDictionary<string, BaseProxy> ProxyMappingDic => m_ProxyMap;

    public static bool HasLocalUserData() =>
        UserDataKeys.Any(key => !SavedDocuments.IsBlank(GameEntry.Setting.GetString(key)));

    /// <summary>Saves every proxy. When forced, a purchase or an action makes it a full upload at once.</summary>
    public static void SaveAllData(
        bool force,
        UserPurchaseRequestBody? purchase = null,
        Action? success = null,
        Action? failure = null
    )
    {
        List<BaseProxy> proxies = [.. UserDataKeys.Select(Instance.RetrieveProxy).OfType<BaseProxy>()];

        // The first flush then carries all the documents, so that a crash can not come between them.
        if (force)
            proxies.ForEach(proxy => proxy.Store());
        proxies.ForEach(proxy => proxy.Save(force));
        if (force)
            Instance.PostJsonData(true, purchase, success, failure);
    }

    public static void GetDataFromServer(
        IEnumerable<string> keys,
        Action<List<UserDataResponseBody>?>? onResolved,
        Action<Exception>? onRejected,
        int retries = 0
    ) => RequestManager.Get($"/client-custom-data/v2?keys={string.Join(',', keys)}", onResolved, onRejected, retries);

    /// <summary>Wipes the player's data here and at the server. Nothing more of this run is saved.</summary>
    public static void ClearCacheData()
    {
        bool isOfficial = BaseURL.IsOfficial;
        GameEntry.Setting.PreventSave = true;
        RequestManager.Post<ResetResponseBody>("/reset", new object(), null, null);

        GameEntry.Setting.RemoveAllSettings();
        GameEntry.Setting.Save();
        CTDirectory.Delete(App.Current.DataFolder, recursive: true);

        BaseURL.IsOfficial = isOfficial;
        GameEntry.Setting.Save();
    }

    /// <summary>Loads the profile from the settings store and makes the server's copy equal to it.</summary>
    public void InitProxy()
    {
        RegisterProxy(new UserProxy(nameof(UserProxy)));
        RegisterProxy(new TaskProxy(nameof(TaskProxy)));
        InitAllLastJObject();
        DataCalibration();
        App.Current.Quitting += SaveBeforeQuitting;
        hasInited = true;
    }

    public void RegisterProxy(BaseProxy proxy)
    {
        m_ProxyMap[proxy.ProxyName] = proxy;
        proxy.OnRegister();
    }

    public virtual T? RetrieveProxy<T>(string proxyName)
        where T : BaseProxy => (T?)RetrieveProxy(proxyName);

    public virtual BaseProxy? RetrieveProxy(string proxyName) => m_ProxyMap.GetValueOrDefault(proxyName);

    public virtual BaseProxy? RemoveProxy(string proxyName)
    {
        if (m_ProxyMap.TryRemove(proxyName, out BaseProxy? proxy))
            proxy.OnRemove();
        return proxy;
    }

    public virtual bool HasProxy(string proxyName) => m_ProxyMap.ContainsKey(proxyName);

    protected virtual void InitializeModel() { }

    /// <summary>The next start favours the server's copy, so the last changes must reach that as well as the disk.</summary>
    private void SaveBeforeQuitting()
    {
        foreach (Action grant in Delegate.EnumerateInvocationList(BeforeQuitSave))
            Guarded.Run(grant, "Pending grant");
        SaveAllData(force: true);
        SaveAllDataToServer();
        Web.Current.Drain(s_QuitPatience);
    }
}
