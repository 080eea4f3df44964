/*
 * Carries one reel from payment to result. Spin enters Selected, which starts the clip, and tells
 * the dialog; the clip's cues then reach OnCue, which hides the card and starts the sound, and
 * later calls Land. Land draws the prize, shows the win or loss and reports it through onClick.
 * The sound's id is kept in _spinSoundID so that either Land or OnDisable can stop it.
 */
namespace DIRida;

// A spin follows the cues of the reel's clip: the prize is drawn at the moment at which the reel stops.
public sealed partial class InGamePropsSlots
{
    public const string IdleClip = "Idle";
    public const string SpinClip = "Start";
    public const string StoppedClip = "Idle_Stop";
    public const string CardLeavesCue = "Card_xiaoshi";
    public const string CardLandsCue = "Card_chuxian";

    /// <summary>
    /// A key for the localization table, not the text shown; the same goes for LostText.
    /// </summary>
    private const string WonText = "111";
    private const string LostText = "112";
    private const int NoPrize = -1;

    private static readonly Color s_WonColor = new(1, 0.949f, 0.596f);
    private static readonly Color s_LostColor = new(0.816f, 0.816f, 0.816f);

    public Rig cardAnimation = null!;

    /// <summary>The card's back.</summary>
    public Image cardIcon = null!;

    /// <summary>The prize.</summary>
    public Image icon = null!;

    /// <summary>Shows after a lost spin.</summary>
    public SceneObject cry = null!;
    public Label valueText = null!;
    public Label successText = null!;
    public Particles bravoEff = null!;
    public Particles failEff = null!;

    private int? _spinSoundID;

    public static string SkinOf(InGamePropsType type) =>
        type switch
        {
            InGamePropsType.Epic => "Card_MoHu/card_yellow_mohu",
            InGamePropsType.Classical => "Card_MoHu/card_purple_mohu",
            _ => "Card_MoHu/card_blue_mohu",
        };

    private void Spin(bool forAd)
    {
        showAd = forAd;
        SetState(InGamePropsSlotsState.Selected);
        // The dialog answers by setting all reels to Disable, this one included. SetState has no
        // case for Disable, so the clip started by Selected plays on.
        onFinishSpin?.Invoke(type, showAd);
    }

    private void OnCue(string cue)
    {
        if (cue == CardLeavesCue)
        {
            _spinSoundID = GameEntry.Sound.PlaySound(SoundId.SlotSpin);
            cardIcon.SceneObject.Active = cry.Active = false;
        }
        else if (cue == CardLandsCue)
            Land();
    }

    private void Land()
    {
        StopSpinSound();
        SetState(InGamePropsSlotsState.Success);
        // Null means a lost spin. The draw uses the same type and _drawTimes as the chance on
        // display.
        DRInGameProps? prize = ProxyManager.UserProxy.DrawInGameProps(type, _drawTimes);
        bool won = prize is not null;

        successText.SceneObject.Active = true;
        successText.Text = GameEntry.Localization.GetString(won ? WonText : LostText);
        successText.Color = won ? s_WonColor : s_LostColor;
        valueText.Text = prize is null ? "" : PropTexts.Value(prize);
        (cardIcon.SceneObject.Active, icon.SceneObject.Active, cry.Active) = (false, won, !won);
        if (prize is not null)
            SpriteAtlasManager.Instance.GetSprite(icon, "InGameProps", prize.IconName, hideBeforeLoad: true);
        (won ? bravoEff : failEff).Play();
        GameEntry.Sound.PlaySound(won ? SoundId.PrizeWon : SoundId.SlotLost);

        TLog.ingame_slots_spin(showAd ? "ad" : "coin", $"{type}", prize?.Id ?? NoPrize);
        // Must come last: after a loss without chips the dialog sets Ad within this call, and
        // ShowCardBack then reads the cry.Active set above.
        onClick?.Invoke(prize, icon);
    }

    private void ShowCardBack()
    {
        // A reel that has just lost keeps its cry in place of the card's back when it turns to Ad.
        // Normal clears cry beforehand, so there the back returns.
        cardIcon.SceneObject.Active = !cry.Active;
        icon.SceneObject.Active = false;
        valueText.Text = "";
    }

    private void StopSpinSound()
    {
        if (_spinSoundID is { } sound)
            GameEntry.Sound.IfAlive()?.StopSound(sound);
        // Forgetting the id makes a second call harmless, as when OnDisable follows Land.
        _spinSoundID = null;
    }
}
