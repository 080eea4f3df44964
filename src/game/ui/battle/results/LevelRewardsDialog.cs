namespace DIRida;

/// <summary>The base of the dialogs that show what a level has yielded, as rows of cards that slide in.</summary>
public abstract class LevelRewardsDialog : BaseDialog
{
    protected const float SlideSeconds = 0.5f;

    private const string HeadingText = "40";

    /// <summary>Cards beyond these lie outside the view.</summary>
    private const int SlidingCards = 12;
    private const float FirstCardAt = 0.15f;
    private const float HeadingYOverFew = -55;

    /// <summary>Over many cards the heading stands above the view, which then holds cards alone.</summary>
    protected const float HeadingYOverMany = 75;

    public Button homeButton = null!;
    public Label rewardText = null!;
    public DrawRewardCard drawRewardCardTemplate = null!;
    public CanvasRect content = null!;
    public CanvasRect scrollview = null!;

    /// <summary>Fills the place of the cards when there are none.</summary>
    public SceneObject emptyNote = null!;

    [NotCopied]
    public readonly List<DrawRewardCard> drawRewardCards = [];

    private Sequence? sequence;

    protected static UserProxy User => ProxyManager.UserProxy;

    protected abstract float MAX_SCROLLVIEW_HEIGHT { get; }

    /// <summary>The share of the waves that came before the present one.</summary>
    public static float GetRate() => (float)SpawnManager.GetCurrentWaveIndex() / SpawnManager.GetTotalWaveCount();

    /// <summary>The coins and gems that the waves so far are worth, which may round to 0. The first wave earns none.</summary>
    protected static IEnumerable<ItemData> EarnedSoFar(bool withGems)
    {
        if (SpawnManager.GetCurrentWaveIndex() < 1)
            yield break;
        LevelPay pay = LevelPay.Current;
        if (pay.Coins > 0)
            yield return ItemOf(ItemType.coin, Maths.Round(GetRate() * pay.Coins));
        if (pay.Gems > 0 && withGems)
            yield return ItemOf(ItemType.diamond, Maths.Round(GetRate() * pay.Gems));
    }

    protected static IEnumerable<ItemData> DroppedEquipment() =>
        GameControl.instance.IfAlive()?.dropEquipments.Select(id => new ItemData(RewardType.Equipment, id, 1)) ?? [];

    protected static ItemData ItemOf(ItemType type, int count) => new(RewardType.Item, (int)type, count);

    protected static void SetShown(bool shown, params ReadOnlySpan<Component> parts)
    {
        foreach (Component part in parts)
            part.SceneObject.Active = shown;
    }

    /// <summary>The object stays off until its turn comes, so that no button can be pressed unseen.</summary>
    protected static Sequence SlideIn(SceneObject target)
    {
        Sequence slide = EffectManager.ShowFromDown(target, SlideSeconds);
        target.Active = false;
        return new Sequence().AppendCall(() => target.Active = true).Append(slide);
    }

    protected static Sequence PopLetters(Label label, string key) =>
        EffectManager.TextAnim(
            GameEntry.Localization.GetString(key),
            fontSize: 53,
            duration: 0.3f,
            overshoot: 2,
            delay: 0.05f,
            label
        );

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        SetShown(false, rewardText, homeButton, emptyNote.Transform);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        // A slide that is cut short would leave its object low and faint, and the next one would end there.
        sequence?.Complete();
        base.OnClose(isShutdown, userData);
        CUtility.SceneObjects.DestoryCollectionObjects(drawRewardCards);
    }

    /// <summary>Returns to the map.</summary>
    protected void LeaveLevel()
    {
        GameEntry.Event.Fire(this, LeaveGameEventArgs.Create());
        Close();
    }

    /// <summary>Makes and places a card for each reward, and returns an empty sequence to reveal them in.</summary>
    protected Sequence BeginReveal(IEnumerable<ItemData> rewards)
    {
        foreach (ItemData reward in rewards)
        {
            DrawRewardCard card = drawRewardCardTemplate.SceneObject.Instantiate(content).Require<DrawRewardCard>();
            card.SceneObject.Active = true;
            card.Init(reward);

            // A card without a number stands for one.
            if (reward.num == 0)
                SetShown(true, card.countText);
            drawRewardCards.Add(card);
        }
        emptyNote.Active = drawRewardCards is [];
        RefreshLayout();
        return sequence = new Sequence().OwnedBy(this);
    }

    /// <summary>How far the heading's top lies above the view's.</summary>
    protected static float HeadingY(RewardCardLayout layout) => layout.IsFew ? HeadingYOverFew : HeadingYOverMany;

    /// <summary>The height of the view: its cards, or as many of them as fit.</summary>
    protected float ViewHeight(RewardCardLayout layout) => MathF.Min(layout.Height, MAX_SCROLLVIEW_HEIGHT);

    protected Sequence PopHeading() =>
        new Sequence().AppendCall(() => SetShown(true, rewardText)).Append(PopLetters(rewardText, HeadingText));

    /// <summary>Lets the cards in as a wave from the top left corner.</summary>
    protected void InsertCards(Sequence reveal, float stagger)
    {
        foreach ((int i, DrawRewardCard card) in drawRewardCards.Take(SlidingCards).Index())
            reveal.Insert(FirstCardAt + stagger * RewardCardLayout.DiagonalOf(i), SlideIn(card.SceneObject));
    }

    private void RefreshLayout()
    {
        var layout = new RewardCardLayout(drawRewardCards.Count);
        rewardText.CanvasRect.AnchoredPosition = new Vector2(0, HeadingY(layout));
        scrollview.ExtraSize = scrollview.ExtraSize with { Y = ViewHeight(layout) };
        content.ExtraSize = content.ExtraSize with { Y = layout.Height };
        content.AnchoredPosition = Vector2.Zero;
        foreach ((int i, DrawRewardCard card) in drawRewardCards.Index())
        {
            card.rectTransform.AnchoredPosition = layout.CenterOf(i);
            card.Transform.LocalScale = new Vector3(layout.Scale);
        }
    }
}
