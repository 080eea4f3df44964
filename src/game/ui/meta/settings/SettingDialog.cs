/*
 * Connects each switch to a stored setting and each link button to its page, all once in OnInit.
 * The three switches share Connect, which draws the stored state and adds a click handler that
 * flips the setting, slides the knob and mutes or unmutes the sound groups given. Settings hold
 * whether something is muted, so true means the switch is off.
 */
namespace DIRida;

/// <summary>Switches sound, music and vibration, and links to the game's pages.</summary>
public sealed class SettingDialog : BaseDialog
{
    private const string VersionText = "2";
    private const float KnobOnX = 58;
    private const float KnobTime = 0.2f;

    public Button soundToggle = null!;
    public Button musicToggle = null!;
    public Button vibrationToggle = null!;
    public CanvasRect soundToggleRect = null!;
    public CanvasRect musicToggleRect = null!;
    public CanvasRect vibrationToggleRect = null!;
    public Image soundToggleImage = null!;
    public Image musicToggleImage = null!;
    public Image vibrationToggleImage = null!;
    public Sprite toggleOn = null!;
    public Sprite toggleOff = null!;
    public Button ppButton = null!;
    public Button eulaButton = null!;
    public Button contactUsButton = null!;
    public Button debugButton = null!;
    public Button closeButton = null!;
    public Label versionText = null!;

    public void OnClickTestCameraButton(int value) => GameEntry.Setting.SetInt("TEST_CAMERA", value);

    public void OnClickBlackWhiteButton(int value) => GameEntry.Setting.SetInt("BLACK_WHITE", value);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // One switch governs both groups, so game and interface sounds are muted together.
        string[] effects = [SoundExtension.SoundGroup, SoundExtension.UISoundGroup];
        Connect(soundToggle, soundToggleRect, soundToggleImage, Constant.Setting.SoundMuted, effects);
        Connect(musicToggle, musicToggleRect, musicToggleImage, Constant.Setting.MusicMuted, SoundExtension.MusicGroup);
        // No sound groups are passed, so a click changes just the setting and the look of the
        // switch.
        Connect(vibrationToggle, vibrationToggleRect, vibrationToggleImage, Constant.Setting.VibrationMuted);

        versionText.Text = GameEntry.Localization.GetString(VersionText) + Ports.Current.Device.AppVersion;
        // The button is hidden, though its handler is still attached below.
        debugButton.SceneObject.Active = false;
        debugButton.Clicked += () => OpenUIForm(UIFormType.Debug);
        ppButton.Clicked += () => PageOpener.Open(Constant.ConstValue.PrivacyPolicyUrl);
        eulaButton.Clicked += () => PageOpener.Open(Constant.ConstValue.TermsOfUseUrl);
        contactUsButton.Clicked += () => PageOpener.Open(Constant.ConstValue.FeedbackUrl);
        closeButton.Clicked += () => GameEntry.UI.CloseUIForm(this);
    }

    private void Connect(Button button, CanvasRect knob, Image background, string setting, params string[] soundGroups)
    {
        // Completing the tween at once puts the knob in place without a visible slide. This sets
        // the look alone; the sound groups are touched only on a click.
        Show(GameEntry.Setting.GetBool(setting)).Complete();
        button.Clicked += () =>
        {
            // Reads the setting afresh at each click, so the flip starts from the stored value and
            // not from one captured at setup.
            bool muted = !GameEntry.Setting.GetBool(setting);
            GameEntry.Setting.SetBool(setting, muted);
            Show(muted);
            foreach (string group in soundGroups)
                GameEntry.Sound.Mute(group, muted);
        };

        Tween Show(bool muted)
        {
            background.Sprite = muted ? toggleOff : toggleOn;
            // A quick second click would otherwise leave two slides pulling the knob to opposite
            // ends, 0 for muted and 58 for on.
            knob.KillTweens();
            return knob.TweenAnchoredX(muted ? 0 : KnobOnX, KnobTime);
        }
    }
}
