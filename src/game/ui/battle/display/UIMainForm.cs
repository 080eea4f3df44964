namespace DIRida;

/// <summary>What is on the screen during a level: its number, the waves, the coins, the joystick and the pause button.</summary>
public sealed class UIMainForm : CGuiForm
{
    private const float PopTime = 0.5f;

    /// <summary>How far the guide's text makes way for the first level's demonstration.</summary>
    private const float GuideTextDrop = 171;

    /// <summary>The heights that the start prompt tries in turn, until its plate hides no slot.</summary>
    private static readonly float[] s_PromptLifts = [0, 90, -90, 180, -GuideTextDrop];

    /// <summary>A slot's pad and price, around its middle.</summary>
    private static readonly Vector3[] s_PadCorners = [new(-1, 0, -1), new(1, 0, -1), new(-1, 0, 1), new(1, 0, 1)];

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
    public CanvasRect m_Plate => GetRef<CanvasRect>("Plate");

    /// <summary>The camera's tour is over, and the level waits for the first touch.</summary>
    public void OnFinishScan()
    {
        MyjoyStick.SceneObject.Active = true;
        if (!m_Guide.SceneObject.Active)
            ClearSlotsOfPrompt();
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

    // The words would hide the price of a slot that lies under them, and the guide's words have their own place.
    private void ClearSlotsOfPrompt()
    {
        TowerPlatform[] slots = [.. GameControl.instance.towers];
        foreach (float lift in s_PromptLifts)
        {
            m_GuideText.AnchoredPosition = new Vector2(0, lift);
            if (!slots.Any(Hides))
                return;
        }
        m_GuideText.AnchoredPosition = Vector2.Zero;
    }

    private bool Hides(TowerPlatform slot)
    {
        Camera eye = CameraControl.GetMainCam();
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (Vector3 corner in s_PadCorners)
        {
            if (!m_Plate.ScreenToLocal(eye.WorldToScreen(slot.Transform.Position + corner).XY, out Vector2 point))
                return false;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Keep.Engine.Rect.Between(min, max).Overlaps(m_Plate.Rect);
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
        StartRoutine(KeepingBarsInDepthOrder());
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        Instance = null;
        Orlo.onNewWaveE -= WaveProcess.OnWaveChange;
    }

    /// <summary>Once every bar has followed its unit in a frame, and before the frame is drawn.</summary>
    private IEnumerator<Wait> KeepingBarsInDepthOrder()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Transform.SortChildren(BarDepthOrder.Instance);
        }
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
