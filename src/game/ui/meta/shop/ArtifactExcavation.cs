/*
 * Offers two ways to open the artifact drawing form. The key button takes a key first and opens
 * the form only if that succeeds. The advertisement button leaves the opening to the reward
 * callback, which also raises the counter that Show checks before offering the button again. Show
 * refreshes the key count and both hints, and lets bubbles with random cards pop up as their
 * sprites arrive.
 */
namespace DIRida;

/// <summary>Digs up an artifact for a key, or once a day for an advertisement. Bubbles hint at what may be found.</summary>
public sealed class ArtifactExcavation : DrawPanel
{
    private const string NoKeyText = "66";

    /// <summary>Its number among the boxes, for analytics.</summary>
    private const int BoxNumber = 3;

    public Label costText = null!;
    public Button adButton = null!;
    public List<CanvasRect> bubbles = [];
    public List<Image> bubbleImages = [];

    public override void OnInit()
    {
        base.OnInit();
        adButton.Clicked += OnClickOpenAd;
    }

    public override void OnClickOpenOne()
    {
        // The check and the payment are one call, so nothing may open the form ahead of it.
        if (!User.CostItem((int)ItemType.artifactKey, 1))
        {
            MessageManager.Instance.ToastLocalization(NoKeyText);
            return;
        }
        GameEntry.UI.OpenUIForm(UIFormType.DrawArtifactUI);
        TLog.draw_card(1, BoxNumber, PaidWithItem);
    }

    public override void OnClickOpenAd()
    {
        // Logged when the advertisement is requested, before it is known whether the reward will
        // be given.
        TLog.draw_card(1, BoxNumber, PaidWithAd);
        DoReRoduzud.Instance.showRewardedAD("", rewardCallBack: DigForAd);
    }

    protected override void Show()
    {
        int keys = User.ItemCount(ItemType.artifactKey);
        redPoint.Active = keys > 0;
        // Without a key the number turns red, as in 0/1.
        costText.Text = keys > 0 ? $"<sprite=4>{keys}/1" : $"<sprite=4><color=#FF4E4E>{keys}</color>/1";
        adButton.SceneObject.Active = User.GetCounter(Constant.Setting.WatchFreeArtifactAdCount) == 0;

        foreach (CanvasRect bubble in bubbles)
        {
            bubble.KillTweens();
            // Each bubble stays hidden until its sprite callback runs, so with fewer cards than
            // bubbles the rest remain hidden.
            bubble.SceneObject.Active = false;
        }
        foreach ((int i, DRCard card) in User.GetRandomCards(bubbles.Count).Index())
            SpriteAtlasManager.Instance.GetSprite(bubbleImages[i], AtlasID.Card, card.IconName, _ => Blow(i));
    }

    private void Blow(int index)
    {
        CanvasRect bubble = bubbles[index];
        bubble.SceneObject.Active = true;
        // Set at once because the tween is delayed, or the bubble would stand at its old size
        // while waiting.
        bubble.LocalScale = Vector3.Zero;
        // The bubbles follow one another: index 0 waits 0.2 seconds, index 1 waits 0.3 and index 2
        // waits 0.4.
        bubble.TweenScale(1, 0.5f).Eased(Ease.OutBack).Delayed(0.2f + 0.1f * index);
    }

    private void DigForAd()
    {
        GameEntry.UI.OpenUIForm(UIFormType.DrawArtifactUI);
        // Hides the button right away, and the counter raised next keeps it hidden when Show runs
        // again.
        adButton.SceneObject.Active = false;
        User.AddCounter(Constant.Setting.WatchFreeArtifactAdCount);
    }
}
