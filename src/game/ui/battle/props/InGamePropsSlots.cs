/*
 * Holds the state, button and chance display of one reel. The dialog calls Init at each opening,
 * then drives the reel through SetState and RefreshDrawTimes. A press goes through Pay, which
 * takes a chip or waits for an advertisement before it calls Spin. The chance depends on type and
 * _drawTimes, and its animations share m_ChanceMotion, so each new one first completes the last.
 */
namespace DIRida;

/// <summary>One reel of the slot machine, for prizes of one quality, with its chance and its button.</summary>
public sealed partial class InGamePropsSlots : Component
{
    private const string AdPriceText = "110";
    private const int Price = 1;

    private static readonly Color s_Unaffordable = new(1, 0.306f, 0.306f);

    public InGamePropsType type;

    /// <summary>Holds the chance.</summary>
    public CanvasRect desc = null!;
    public Label rateText = null!;
    public Particles refreshParticle = null!;

    public Button button = null!;
    public Image buttonImage = null!;
    public Image coinIcon = null!;
    public Label countText = null!;
    public Sprite normalBtn = null!;
    public Sprite disableBtn = null!;
    public Sprite ad = null!;
    public Sprite coin = null!;

    private readonly AdRequest m_Advertisement = new();
    private Action<InGamePropsType, bool>? onFinishSpin;
    private Action<DRInGameProps?, Image>? onClick;
    private bool showAd;
    private int _drawTimes;

    /// <summary>What is moving <see cref="desc"/>.</summary>
    private Tween? m_ChanceMotion;

    public InGamePropsSlotsState state { get; private set; }

    private float Chance => ProxyManager.UserProxy.GetInGamePropsSlotsProbability(type, _drawTimes);

    /// <param name="paid">A spin begins, for an advertisement or not.</param>
    /// <param name="stopped">A spin has ended, with its prize if it won one, and the picture of that.</param>
    public void Init(Action<InGamePropsType, bool> paid, Action<DRInGameProps?, Image> stopped, int drawTimes)
    {
        (onFinishSpin, onClick, _drawTimes, showAd) = (paid, stopped, drawTimes, false);
        // SetState ignores a state that is already set. Going through None makes the reset to
        // Normal take effect even if the reel was left in Normal.
        state = InGamePropsSlotsState.None;
        SetState(InGamePropsSlotsState.Normal);
        ShowChance(Chance);
        cardAnimation.Skin = SkinOf(type);
    }

    /// <summary>
    /// Draws the button for every new state, but only Normal, Ad and Selected touch the card.
    /// Disable and Success therefore leave a running clip or a shown result alone.
    /// </summary>
    public void SetState(InGamePropsSlotsState next)
    {
        if (state == next)
            return;
        state = next;
        ShowButton();
        switch (state)
        {
            case InGamePropsSlotsState.Normal:
                // Completing the shrink from Selected leaves desc at scale 0, so the scale is set
                // to 1 after it, not before.
                m_ChanceMotion?.Complete();
                desc.LocalScale = Vector3.One;
                cardAnimation.Play(IdleClip, loop: true);
                successText.SceneObject.Active = cry.Active = false;
                ShowCardBack();
                break;
            case InGamePropsSlotsState.Ad:
                ShowCardBack();
                break;
            case InGamePropsSlotsState.Selected:
                m_ChanceMotion?.Complete();
                m_ChanceMotion = desc.TweenScale(0, 0.3f).Eased(Ease.InBack);
                cardAnimation.Play(SpinClip).Then(StoppedClip, loop: true);
                break;
        }
    }

    /// <summary>Counts the chance on to that after so many lost spins. A certain win stays as it is.</summary>
    public void RefreshDrawTimes(int drawTimes)
    {
        // Read before _drawTimes changes, as the count starts from the old chance. With 0.2 before
        // and 0.35 after, the text runs from 20 to 35 percent in 0.3 seconds, at double size.
        float before = Chance;
        if (before >= 1)
            return;
        _drawTimes = drawTimes;
        successText.SceneObject.Active = false;
        m_ChanceMotion?.Complete();
        m_ChanceMotion = new Sequence()
            .Append(desc.TweenScale(1, 0.3f).Eased(Ease.OutBack))
            .AppendCall(() =>
            {
                refreshParticle.Play();
                GameEntry.Sound.PlaySoundSingleton(SoundId.ChanceRaised);
            })
            .Append(rateText.Transform.TweenScale(2, 0.1f).Eased(Ease.Linear))
            .Append(Tween.Number(before, Chance, 0.3f, ShowChance))
            .Append(rateText.Transform.TweenScale(1, 0.1f))
            .OwnedBy(this);
    }

    protected override void OnCreate()
    {
        button.Clicked += Pay;
        cardAnimation.Cued += OnCue;
    }

    /// <summary>
    /// Kill stops the motion where it stands, perhaps with the rate text at double size, hence the
    /// reset of its scale.
    /// </summary>
    protected override void OnDisable()
    {
        m_Advertisement.Cancel();
        m_ChanceMotion?.Kill();
        rateText.Transform.LocalScale = Vector3.One;
        StopSpinSound();
    }

    private void Pay()
    {
        // The state is tested before SpendChip, so a press in any other state costs nothing. If
        // the chip can't be spent, no spin starts; an advertisement leads to Spin only through its
        // callback.
        if (state == InGamePropsSlotsState.Ad)
            m_Advertisement.Send(() => Spin(forAd: true));
        else if (state == InGamePropsSlotsState.Normal && RscManager.SpendChip(Price))
            Spin(forAd: false);
    }

    private void ShowButton()
    {
        bool forAd = state == InGamePropsSlotsState.Ad;
        bool usable = forAd || state == InGamePropsSlotsState.Normal;
        button.Interactable = usable;
        buttonImage.Sprite = usable ? normalBtn : disableBtn;
        coinIcon.Sprite = forAd ? ad : coin;
        // The red also marks a reel that is locked or spinning, so it doesn't prove that chips are
        // lacking.
        countText.Color = usable ? Color.White : s_Unaffordable;
        countText.Text = forAd ? GameEntry.Localization.GetString(AdPriceText) : $"{Price}";
    }

    private void ShowChance(float chance) => rateText.Text = $"{chance:P0}";
}
