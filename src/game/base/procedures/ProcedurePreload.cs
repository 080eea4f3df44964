namespace DIRida;

/// <summary>Behind the launch page: loads the data, starts the services and the profile, and then opens the first screen.</summary>
public sealed partial class ProcedurePreload : ProcedureBase
{
    public const string KEY_SYNC_DATA = "KEY_SYNC_DATA";
    public const string LaunchPageName = "UILaunchPage";

    /// <summary>
    /// How long, in seconds, the start waits for the server once the launch page's bar is full. Then it goes on as if the
    /// server had refused: on the local profile, with what it has not answered given up or left to come when it may.
    /// </summary>
    public const float ServerPatience = 5;

    private const int FirstLevel = 1;

    /// <summary>Whether the choice between the local and the server's profile has been made.</summary>
    private bool m_IsReadyUserData;

    private bool m_IsReadyConfig;
    private bool m_IsInitProxy;
    private bool m_Agree;

    public override bool UseNativeDialog => true;

    /// <summary>Also waits for news of how the player came to the game, which no service sends.</summary>
    public bool IsReady => m_IsReadyUserData && m_IsReadyConfig && m_IsReadyUACEvent;

    /// <summary>The form that opened last during the preload.</summary>
    public FormLogic? OpenedForm { get; private set; }

    /// <summary>A developer scene's procedure, which follows as soon as all is loaded, with no launch page.</summary>
    public Type? Successor { get; init; }

    private bool m_IsReadyUACEvent { get; }

    /// <summary>The launch page's bar is full.</summary>
    public void LoadingFinish()
    {
        m_Agree = true;
        m_PatienceEnds = Time.Real + ServerPatience;
        NativeSample.recordIfNotificationIsOn();
    }

    protected override void OnEnter(StateMachine machine)
    {
        base.OnEnter(machine);
        BeginPreload();
        Listen<FormOpened>(e => OpenedForm = e.Form);
        if (Successor is null)
            OpenLaunchPage();
        StartSdk();
        App.Current.FrameRate = App.TopFrameRate;
        UIHelper.CreateInstance();
    }

    protected override void OnUpdate(StateMachine machine, float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(machine, elapseSeconds, realElapseSeconds);
        if (!m_IsOutOfPatience && Time.Real >= m_PatienceEnds)
            StopWaitingForServer();
        if (!IsLoaded || !m_IsInitProxy)
            return;
        if (Successor is not null)
        {
            machine.ChangeState(Successor);
            return;
        }
        if (!m_Agree)
            return;

        // A new player has nothing to choose on the map yet.
        if (ProxyManager.UserProxy.Level != FirstLevel)
        {
            machine.ChangeState<ProcedureSelectLevelMap>();
            return;
        }
        ProxyManager.UserProxy.PlayingLevel = FirstLevel;
        PreloadAssets();
        SwitchScene(LevelScenePrefix + FirstLevel);
    }

    protected override void OnLeave(StateMachine machine, bool isShutdown)
    {
        m_Agree = false;
        if (!isShutdown)
            GameEntry.UI.OpenUIForm(UIFormType.UIFloat);
        base.OnLeave(machine, isShutdown);
    }

    private static string LaunchPageAsset =>
        AssetUtility.GetUIPrefab($"{LaunchPageName}/{LaunchPageName}#{(int)UIFormType.LaunchUI}");

    /// <summary>
    /// Makes the launch page's template on another thread while the first frames are drawn, with a copy that is
    /// thrown away, so that the frame which opens it finds the template built and the plans of its copies made.
    /// </summary>
    public static void PrepareLaunchPage() =>
        Loading.Prepare(
            AssetNames.ResourcePath(LaunchPageAsset),
            template =>
            {
                if (template is SceneObject root)
                    Copier.CopyTree(root);
            }
        );

    private void OpenLaunchPage() =>
        GameEntry.UI.OpenForm(LaunchPageAsset, UIGroups.Loading, Constant.AssetPriority.UIFormAsset, userData: this);
}
