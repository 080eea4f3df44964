namespace DIRida;

/// <summary>What is on the screen during a level: its number, the waves, the coins, the joystick and the pause button.</summary>
public sealed class UIMainForm : CGuiForm
{
    private const float PopTime = 0.5f;

    /// <summary>How far the guide's text makes way for the first level's demonstration.</summary>
    private const float GuideTextDrop = 171;

    public Button pauseButton = null!;

    /// <summary>The form while it is open.</summary>
    public static UIMainForm? Instance { get; private set; }

    public MyjoyStick MyjoyStick => GetRef<MyjoyStick>("Joystick");
    public UIWaveProcess WaveProcess => GetRef<UIWaveProcess>("WaveProcess");
    public Button m_btnGM => GetRef<Button>("SettingGM");
    public Label m_Level => GetRef<Label>("TextLevel");
    public CanvasRect m_Tips => GetRef<CanvasRect>("TextTips");
    public CanvasRect m_Guide => GetRef<CanvasRect>("Guide");
    public CanvasRect m_GuideText => GetRef<CanvasRect>("GuideText");

    /// <summary>The camera's tour is over, and the level waits for the first touch.</summary>
    public void OnFinishScan()
    {
        MyjoyStick.SceneObject.Active = true;
        PopUp(m_Tips);
        PopUp(WaveProcess.Transform);
    }

    /// <summary>The first touch has come.</summary>
    public void StartGame()
    {
        pauseButton.SceneObject.Active = true;
        m_Tips.SceneObject.Active = false;
    }

    public void OnEnterGame()
    {
        bool teaches = ProxyManager.UserProxy.PlayingLevel == 1;
        m_Guide.SceneObject.Active = teaches;
        m_GuideText.AnchoredPosition = new Vector2(0, teaches ? -GuideTextDrop : 0);
        m_Tips.SceneObject.Active = false;
        SetLevelText();
    }

    public void SetLevelText() => m_Level.Text = $"Level {ProxyManager.UserProxy.PlayingLevel}";

    public void OnDebugSwitchChange(bool isOn) { }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_btnGM.Clicked += () => OpenUIForm(UIFormType.Debug);
        pauseButton.Clicked += Pause;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Instance = this;
        DebugHandler.CreateInstance();
        m_btnGM.SceneObject.Active = Preferences.Current.GetInt(Constant.Setting.DebugEnter) == 1;
        Orlo.onNewWaveE += WaveProcess.OnWaveChange;
        WaveProcess.InitWaveProcess(SpawnManager.GetTotalWaveCount());
        WaveProcess.SceneObject.Active = false;
        pauseButton.SceneObject.Active = false;
        MyjoyStick.SceneObject.Active = false;
        OnEnterGame();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        Instance = null;
        Orlo.onNewWaveE -= WaveProcess.OnWaveChange;
    }

    private static void PopUp(Transform part)
    {
        part.TweenScale(1, PopTime).From(0);
        part.SceneObject.Active = true;
    }

    // The result's form comes a moment after the end; a pause in between would offer to end the level again.
    private void Pause()
    {
        if (!GameControl.IsGamePlaying())
            return;
        GameControl.PauseGame();
        OpenUIForm(UIFormType.PauseGameDialog);
    }
}
