/*
 * Holds the player on the opening screen until a timed bar has filled. OnOpen either shows the
 * terms, which wait for OnClick_BtnPlay, or starts the bar at once when they were accepted before.
 * OnUpdate then moves the bar and, when it is full, tells the preload procedure, stores the
 * acceptance and announces the start. Failures reported by that procedure stop the bar and replace
 * it with a list. CloseAnim, which nothing in the class calls, fades the page out and closes it.
 */
namespace DIRida;

/// <summary>The first screen: the terms on the very first start, then a bar that fills by the clock while the game loads.</summary>
public sealed class LaunchPage : CGuiForm
{
    /// <summary>The object under the main canvas that covers the screen until the first real one is there.</summary>
    public const string Cover = "Black";

    private const float Full = 0.99f;
    private const float CloseTime = 0.5f;
    private const int DebugTaps = 5;

    /// <summary>
    /// Time for the whole bar; at 4 it reaches Full after about 3.96 seconds.
    /// </summary>
    public float loadingTime = 4;

    private ProcedurePreload? m_PreLoadState;
    private Slider m_Process = null!;
    private bool m_IsLaunching;
    private int m_FailuresShown;
    private int clickDebugCount;
    private Sequence? sequence;

    public void OnClick_BtnPlay()
    {
        GetRef<SceneObject>("FirstLaunch").Active = false;
        m_Process.SceneObject.Active = m_IsLaunching = true;
    }

    public void OnClick_BtnQuit() => App.Current.Quit();

    public void OnClick_Test() => OnClickTest();

    public void OnClickLink(string link) => PageOpener.Open(link);

    /// <summary>A tap on the hidden corner; enough of them switch the debug buttons on.</summary>
    public void OnClickTest()
    {
        // The count is not reset here, so the taps may be far apart; the fifth and each later one
        // write the setting.
        if (++clickDebugCount >= DebugTaps)
            Preferences.Current.SetInt(Constant.Setting.DebugEnter, 1);
    }

    public void CloseAnim()
    {
        // A second call during the fade would otherwise start a rival sequence and close the page
        // twice.
        if (sequence?.IsActive == true)
            return;
        GameEntry.UI.MainCanvas[0].Transform.Find(Cover)?.SceneObject.Destroy();
        sequence = new Sequence()
            .Append(m_CanvasGroup.TweenAlpha(0, CloseTime))
            .Join(Transform.TweenScale(1.5f, CloseTime))
            .OnComplete(Close);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // Null when something else is passed; the bar then still runs, but no failures are shown
        // and nobody is told that it filled.
        m_PreLoadState = userData as ProcedurePreload;
        m_Process = GetRef<Slider>("Process");
        m_Process.Value = 0;
        // Needs m_Process, so it must follow the lookup above.
        HideProgress();

        // The dictionary writes tags in square brackets. The addresses go in last: they may have brackets of their own.
        string policy = GameEntry.Localization.GetString("policy.text").Replace('[', '<').Replace(']', '>');
        // The text passes through string.Format: {0} takes the privacy address, {1} the terms, and
        // any literal brace in a translation must be doubled.
        GetRef<Label>("PolicyText").Text = string.Format(
            policy,
            Constant.ConstValue.PrivacyPolicyUrl,
            Constant.ConstValue.TermsOfUseUrl
        );
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Preferences preferences = Preferences.Current;
        // Set when the bar fills, not when play is pressed, so quitting in between brings the
        // terms back.
        if (GameEntry.Setting.GetBool(Constant.Setting.EULA))
        {
            OnClick_BtnPlay();
            if (preferences.GetString(Constant.Setting.ActivateVersion) == "")
                preferences.SetString(Constant.Setting.ActivateVersion, "1.0.0");
        }
        else
        {
            GetRef<SceneObject>("FirstLaunch").Active = true;
            preferences.SetInt(Constant.Setting.ABTestLaunchInterstitialVersion, 1);
            preferences.SetString(Constant.Setting.ActivateVersion, Ports.Current.Device.AppVersion);
            preferences.SetString(
                Constant.Setting.ActivateDate,
                $"{TimeZoneInfo.ConvertTime(Time.UtcNow, Time.Zone).DateTime}"
            );
        }
        TLog.page_open("opening_page");
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        // Checked before the launching test, so failures also show while the terms are up.
        // ShowFailures clears m_IsLaunching, which keeps this same update from finishing the load.
        if (m_PreLoadState?.Failures is { } failures && failures.Count > m_FailuresShown)
            ShowFailures(failures);
        if (!m_IsLaunching)
            return;

        m_Process.Value += elapseSeconds / loadingTime;
        if (m_Process.Value < Full)
            return;
        // Cleared first, so that the steps below run once and later updates return early.
        m_IsLaunching = false;
        m_PreLoadState?.LoadingFinish();
        GameEntry.Setting.SetBool(Constant.Setting.EULA, true);
        GameEntry.Setting.Save();
        EventManager.Instance.NotifyEvent(Constant.Event.ApplicationStart);
    }

    private void HideProgress() =>
        GetRef<SceneObject>("FirstLaunch").Active = m_Process.SceneObject.Active = m_IsLaunching = false;

    private void ShowFailures(IReadOnlyList<string> failures)
    {
        // Remembering the count redraws the panel only when the list grows; the text then names
        // all failures, old ones included.
        m_FailuresShown = failures.Count;
        HideProgress();
        GetRef<SceneObject>("Failure").Active = true;
        GetRef<Label>("FailureText").Text = string.Join(", ", failures);
    }
}
