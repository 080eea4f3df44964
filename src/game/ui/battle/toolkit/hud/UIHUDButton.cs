/*
 * Binds the battle buttons and counts down to the next wave on the spawn button. A countdown event
 * calls ShowCountDown, which sets coutingDown; from then on OnFrame repeats the call until no time
 * is left and the flag drops again. The spawn button itself is shown and hidden by the spawner's
 * events, and also hidden by its own press.
 */
namespace DIRida;

/// <summary>The toolkit's spawn, perk, fast-forward and pause buttons.</summary>
public sealed class UIHUDButton : Component
{
    private const float FastForward = 3;

    public UIButton buttonSpawn = new();
    public Slider sliderSpawnTimer = null!;
    public UIButton buttonPerk = new();
    public UIButton buttonFF = new();
    public UIButton buttonPause = new();

    private bool coutingDown;
    /// <summary>
    /// The seconds last written to the label, rounded to a tenth, or -1 when the label shows no
    /// countdown.
    /// </summary>
    private float m_ShownSeconds = -1;

    internal static void ToggleSpeed(UIButton button)
    {
        // Only a scale of exactly 1 speeds up, to 3; from anything else the button leads back to
        // 1.
        bool speedsUp = Time.Scale == 1;
        Time.Scale = speedsUp ? FastForward : 1;
        button.SetLabel(speedsUp ? ">>" : ">");
    }

    protected override void OnStart()
    {
        buttonSpawn.Bind(OnSpawnButton);
        buttonSpawn.SetActive(true);

        // The spawner may have started first, and be counting already.
        sliderSpawnTimer.SceneObject.Active = coutingDown;
        // No countdown rounds to -1, so the next one is sure to write its label.
        m_ShownSeconds = -1;

        if (PerkManager.IsEnabled() && buttonPerk.rootObj.IsAlive())
            buttonPerk.Bind(UIPerkScreen.Show);
        else
            buttonPerk.SetActive(false);
        buttonFF.Bind(() => ToggleSpeed(buttonFF));
        buttonPause.Bind(UIPauseScreen.Show);
    }

    protected override void OnEnable()
    {
        Orlo.onEnableSpawnE += OnEnableSpawn;
        Orlo.onNewWaveE += OnNewWave;
        Orlo.onSpawnCountDownE += OnSpawnCountDown;
    }

    protected override void OnDisable()
    {
        Orlo.onEnableSpawnE -= OnEnableSpawn;
        Orlo.onNewWaveE -= OnNewWave;
        Orlo.onSpawnCountDownE -= OnSpawnCountDown;
    }

    protected override void OnFrame()
    {
        if (coutingDown)
            ShowCountDown();
    }

    private void OnSpawnButton()
    {
        SpawnManager.Spawn();
        buttonSpawn.SetActive(false);
    }

    private void OnEnableSpawn() => buttonSpawn.SetActive(true);

    private void OnNewWave(int wave) => buttonSpawn.SetActive(false);

    private void OnSpawnCountDown() => ShowCountDown();

    private void ShowCountDown()
    {
        float left = SpawnManager.GetTimeToNextWave();
        // Flag and slider change together, so the call that finds no time left also hides the
        // slider and ends the polling.
        sliderSpawnTimer.SceneObject.Active = coutingDown = left > 0;
        sliderSpawnTimer.Value = SpawnManager.GetTimeToNextWaveRatio();

        // Rounding first means the label is rewritten only when its text would differ: 4.31 and
        // 4.26 seconds both give 4.3. At the end the value becomes -1, which differs once and puts
        // back the plain label.
        float seconds = coutingDown ? MathF.Round(left, 1) : -1;
        if (seconds == m_ShownSeconds)
            return;
        m_ShownSeconds = seconds;
        buttonSpawn.SetLabel(coutingDown ? $"Spawn ({seconds:f1}s)" : "Spawn");
    }
}
