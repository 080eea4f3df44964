/*
 * Offers resume, restart and two volume sliders while the game stands still. The static Show and
 * Hide reach the live screen through instance, and the base class stops time in _Show and restores
 * it in _Hide.
 */
namespace DIRida;

/// <summary>The toolkit's pause menu, with the volumes.</summary>
public sealed class UIPauseScreen : UIHaltingScreen
{
    public Slider? sliderVolumeSFX;
    public Slider? sliderVolumeUI;
    public UIButton buttonResume = new();
    public UIButton buttonRestart = new();
    public UIButton buttonMainMenu = new();

    public static UIPauseScreen? instance { get; private set; }

    public static void Show() => instance.IfAlive()?._Show();

    public static void Hide() => instance.IfAlive()?._Hide();

    public static bool IsActive() => instance.IsAlive() && instance.thisObj.Active;

    public void OnResumeButton() => _Hide();

    public void OnRestartButton() => GameControl.RestartLevel();

    /// <summary>The toolkit has no menu to go to.</summary>
    public void OnMenuButton() { }

    /// <summary>
    /// OnStart attaches this only if the slider exists, so the value can be read without a null
    /// check.
    /// </summary>
    public void OnSFXVolumeChanged() => AudioManager.SetVolumeSFX(sliderVolumeSFX!.Value);

    public void OnUIVolumeChanged() => AudioManager.SetVolumeUI(sliderVolumeUI!.Value);

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }

    protected override void OnStart()
    {
        // The stored volume goes in before the handler is attached, so filling the slider does not
        // write it back.
        sliderVolumeSFX?.SetSilently(AudioManager.GetVolumeSFX());
        sliderVolumeSFX?.Changed += _ => OnSFXVolumeChanged();
        sliderVolumeUI?.SetSilently(AudioManager.GetVolumeUI());
        sliderVolumeUI?.Changed += _ => OnUIVolumeChanged();
        buttonResume.Bind(OnResumeButton);
        buttonRestart.Bind(OnRestartButton);
        buttonMainMenu.Bind(OnMenuButton);
        // _Hide returns at once for a screen that was not opened, so the object is switched off
        // directly.
        thisObj.Active = false;
    }
}
