/*
 * Stages the handover of a won prize once its reel has stopped. ShowReward copies the reel's
 * picture onto the reward panel, then a single sequence flies it to the light, lowers the machine
 * and brings in the texts. A tap on the panel closes the dialog, and OnClose kills the sequence
 * and applies the prize.
 */
namespace DIRida;

// A prize leaves its reel for the middle of the screen, while the machine sinks out of its way.
public sealed partial class InGamePropsDialog
{
    private const float StepSeconds = 0.3f;
    private const float SunkenPanelY = -711;
    private const float PrizeSize = 210;
    private const float MaskAlpha = 0.5f;

    /// <summary>The whole panel of the prize, which is taken with a tap anywhere.</summary>
    public Button reward = null!;
    public Image rewardMask = null!;
    public Image rewardIcon = null!;
    public CanvasGroup light = null!;
    public Label rewardTitle = null!;
    public Label rewardDes = null!;
    public CanvasRect tapToClaim = null!;
    public TweenPlayer tapToClaimAnim = null!;

    private Sequence? rewardSequence;

    private void ShowReward(DRInGameProps prize, Image icon)
    {
        rewardSequence?.Kill();
        reward.SceneObject.Active = true;
        // A tap would close the dialog, so taps stay off for the three steps of 0.3 seconds, 0.9
        // in all, until OnComplete allows them.
        reward.Interactable = false;
        tapToClaimAnim.Pause();

        // The picture takes the size and place of the reel's icon first, because the tweens below
        // set out from there.
        CanvasRect picture = rewardIcon.CanvasRect;
        (rewardIcon.Color, rewardIcon.Sprite) = (Color.White, icon.Sprite);
        (picture.ExtraSize, picture.Position) = (icon.CanvasRect.ExtraSize, icon.Transform.Position);
        rewardTitle.Text = GameEntry.Localization.GetString(prize.Title);
        rewardDes.Text = PropTexts.Description(prize);

        rewardSequence = new Sequence()
            .Append(rewardMask.TweenAlpha(MaskAlpha, StepSeconds).From(0))
            .Join(picture.TweenSize(new Vector2(PrizeSize), StepSeconds))
            .Join(picture.TweenPosition(light.Transform.Position, StepSeconds))
            .Join(panelRect!.TweenAnchoredY(SunkenPanelY, StepSeconds))
            .Append(Grow(rewardDes.Transform))
            .Join(Grow(rewardTitle.Transform))
            .Join(light.TweenAlpha(1, StepSeconds).From(0))
            .Append(Grow(tapToClaim))
            .OwnedBy(this)
            .OnComplete(() =>
            {
                reward.Interactable = true;
                tapToClaimAnim.Restart();
            });

        static Tween Grow(Transform part) => part.TweenScale(1, StepSeconds).From(0);
    }
}
