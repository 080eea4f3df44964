namespace DIRida;

/// <summary>The little that runs all the time, outside the procedures. Only <see cref="GameEntry"/> drives it.</summary>
public static class MainController
{
    /// <summary>The level scene that is loaded, or nothing.</summary>
    public static string curSceneName { get; set; } = "";

    public static GameEntry? Main { get; internal set; }

    public static void OnPause(bool pause)
    {
        if (pause)
            Leave();
        else
            EnergyManager.Instance.CheckEnergyRefill();
    }

    internal static void Start()
    {
        Log.Debug("============================== MainController::Start ==============================");
        WebImageManager.Init(actionLimit: 8);
        ABTestManager.InitAB();
    }

    internal static void Update()
    {
        if (TimeUtils.loginServerTimeStamp != -1)
            TimeUtils.loginServerTimeStamp += Time.UnscaledDelta * 1000f;
        EnergyManager.Instance.CheckEnergyRefill();
    }

    internal static void LateUpdate() => WebImageManager.LateFrame();

    // Nothing outside a level has work at these three moments.
    internal static void FixedUpdate() { }

    internal static void OnSceneLoaded(int index) { }

    internal static void OnDestroy() { }

    internal static void OnFocus(bool focused)
    {
        if (!focused)
            DateTimeHelper.LoginOut();
    }

    internal static void OnQuit() => Leave();

    // A paused application may never be resumed.
    private static void Leave()
    {
        DateTimeHelper.LoginOut();
        WebImageManager.SaveCachedImages();
    }
}
