/*
 * Plays the opening of the reward dialog as a coroutine that OnOpen schedules. It removes the
 * cards of an earlier opening, sizes the scroll view for the new ones and reveals them in turn. On
 * the way it records where each card stands, which the confirm button later uses as the start of
 * that reward's flight.
 */
namespace DIRida;

// The title, then the cards one by one, then the button.
public sealed partial class RewardDialog
{
    public const string TitleText = "59";

    public Label titleText = null!;
    public Transform titleBg = null!;
    public DrawRewardCard cardTemplate = null!;

    /// <summary>The height beyond which the cards scroll.</summary>
    public float tallestView;

    [NotCopied]
    private readonly List<DrawRewardCard> cardRewardCells = [];

    private IEnumerator<Wait> Reveal()
    {
        ScrollView view = GetRef<ScrollView>("ScrollView");
        TweenPlayer confirm = GetRef<TweenPlayer>("ConfirmButton");
        cardRewardCells.ForEach(card => card.SceneObject.Destroy());
        cardRewardCells.Clear();
        view.Enabled = confirm.Enabled = confirm.SceneObject.Active = false;

        // Markers get no card, so they must not take up room in the layout either.
        var layout = new RewardCardLayout(rewards.Count(reward => !reward.IsMarker()));
        layout.Fit(view, tallestView);

        EffectManager.TextAnim(GameEntry.Localization.GetString(TitleText), 44, 0.3f, 5, 0.02f, titleText);
        titleBg.TweenScale(1, 0.5f).From(0).Eased(Ease.OutBack);
        yield return Wait.Seconds(0.25f);

        foreach ((int i, ItemData reward) in rewards.Index().Where(entry => !entry.Item.IsMarker()))
        {
            // The place comes from the cards made so far, while i still counts markers. If reward
            // 0 is a marker, reward 1 takes place 0 but stores its position at index 1, where the
            // confirm handler looks for it.
            DrawRewardCard card = layout.Place(cardTemplate, view.Content, cardRewardCells.Count);
            card.Init(reward);
            cardPositions[i] = card.Transform.Position.XY;
            card.Transform.TweenScale(layout.Scale, 0.3f).From(0);
            cardRewardCells.Add(card);
            yield return Wait.Seconds(0.2f);
        }

        // Five cards take 0.25 + 5 × 0.2 = 1.25 seconds to get here.
        view.Enabled = confirm.SceneObject.Active = true;
        confirm.Transform.TweenScale(1, 0.5f).From(0).Eased(Ease.OutBack).OnComplete(() => confirm.Enabled = true);
    }
}
