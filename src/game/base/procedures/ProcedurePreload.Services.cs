namespace DIRida;

// The account, the server's clock, and the services that need the profile.
public sealed partial class ProcedurePreload
{
    private const int ServerTimeRetries = 3;
    private const string RestoreFlag = nameof(RestorePayment);

    /// <summary>When, by the real clock, the start stops waiting for the server.</summary>
    private double m_PatienceEnds = double.PositiveInfinity;

    private bool m_IsOutOfPatience;

    /// <summary>Adds the player's standing to an analytics event.</summary>
    public static void PropAction(Dictionary<string, object?>? props)
    {
        if (props is null)
            return;
        if (ProxyManager.UserProxy is { } user)
        {
            props["current_coinvalue"] = user.ItemCount(ItemType.coin);
            props["current_level"] = user.Level;
            props["level_waves"] = user.Model.m_lastWave;
            props["current_gems"] = user.ItemCount(ItemType.diamond);
            props["current_energy"] = user.EnergyCount;
        }
        props["total_pay_amount"] = 0;
        props["total_pay_num"] = 0;
        props["payment_currency"] = "USD";
    }

    private static void Sync() =>
        RequestManager.Get<CurTimeData>(
            "/universal/server/time",
            time => TimeUtils.loginServerTimeStamp = time?.timestamp ?? -1,
            onRejected: null,
            ServerTimeRetries,
            compressData: false
        );

    private static void UpdateLocalUserInfo(ReqActive? user)
    {
        if (!string.IsNullOrEmpty(user?.id))
            UserProxy.UserId = user.id;
        if (!string.IsNullOrEmpty(user?.nickname))
            UserProxy.UserName = user.nickname;
        if (!string.IsNullOrEmpty(user?.email))
            UserProxy.UserMail = user.email;
    }

    private void StartSdk()
    {
        bool debug = Preferences.Current.GetInt(Constant.Setting.DebugEnter) == 1;
        BaseURL.Initial();
        TwSDK.PreInitSDK(
            debug,
            debug ? TwLogLevel.DEBUG : TwLogLevel.WARNING,
            GameEntry.Localization.Language.ToString(),
            country: "",
            UserProxy.UserName,
            UserProxy.UserMail,
            BaseURL.URL,
            OnActivation,
            PropAction
        );
        TwSDK.InitSDK();
    }

    /// <summary>The game goes on either way: without an account it plays on the local profile.</summary>
    private void OnActivation(bool activated, ReqActive? user, long statusCode)
    {
        Sync();
        if (activated)
            Log.Info("Activation succeeded.");
        else
            Log.Warning($"Activation failed with status {statusCode}.");
        UpdateLocalUserInfo(user);
        GetRemoteData();
        m_IsReadyConfig = true;
    }

    private IEnumerator<Wait> InitProxy()
    {
        yield return Wait.Until(() => m_IsReadyUserData);
        RestorePayment();
        if (m_IsInitProxy)
            yield break;

        m_IsInitProxy = true;
        try
        {
            StartServices();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "Can not start the profile and its services");
            m_Failures.Add(nameof(UserProxy));
        }
    }

    /// <summary>
    /// The server answers on a later frame, when the profile is there to take the goods. Once the start has stopped
    /// waiting for the server, they come whenever it answers, and the start does not wait for them.
    /// </summary>
    private void RestorePayment()
    {
        m_LoadedFlag[RestoreFlag] = m_IsOutOfPatience;
        TwIAPManager.Instance.RestorePurchases(() => LoadDatabase<Pet_DB>(RestoreFlag));
    }

    /// <summary>A server that has not answered by now is taken to have refused, so that the player is not kept waiting.</summary>
    private void StopWaitingForServer()
    {
        m_IsOutOfPatience = true;
        if (!m_IsReadyUserData)
            OnRemoteDataFailure(
                new TimeoutException($"No answer {ServerPatience} s after the launch page's bar filled.")
            );
        if (m_LoadedFlag.ContainsKey(RestoreFlag))
            m_LoadedFlag[RestoreFlag] = true;
    }

    private static void StartServices()
    {
        ProxyManager.Instance.InitProxy();
        HttpResponseCache.CreateInstance();
        DoReRoduzud.Instance.Init();
        HeroCreator.Instance.Init();
        DroppedItemCreator.Instance.Init();
        EffectCreator.Instance.Init();
        ChildUICreator.Instance.Init();
        DateTimeHelper.Login();
        EnergyManager.Instance.Init();
        TwIAPManager.Instance.Initialize();
        DoReRoduzud.Instance.setInterstitialSpace(GameEntry.Config.GetInt(Constant.Config.GameInterstitialSpace));
    }
}
