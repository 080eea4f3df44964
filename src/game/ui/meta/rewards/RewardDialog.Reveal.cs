namespace DIRida;

// The title, then the cards one by one, then the button.
public sealed partial class RewardDialog
{
    public const int COUNT_IN_ROW = 4;
    public const string TitleText = "59";

    private static readonly CardLayout s_FewCards = new(new(142, 146), Gap: 26, Scale: 1, TopPadding: 135);
    private static readonly CardLayout s_ManyCards = new(new(126, 129), Gap: 20, Scale: 0.887f, TopPadding: 5);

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
        CanvasRect content = GetRef<CanvasRect>("Content");
        TweenPlayer confirm = GetRef<TweenPlayer>("ConfirmButton");
        cardRewardCells.ForEach(card => card.SceneObject.Destroy());
        cardRewardCells.Clear();
        view.Enabled = confirm.Enabled = confirm.SceneObject.Active = false;

        int count = rewards.Count(reward => !reward.IsMarker());
        CardLayout layout = count < COUNT_IN_ROW ? s_FewCards : s_ManyCards;
        float height = layout.HeightOf(count);
        content.SizeDelta = content.SizeDelta with { Y = height };
        content.AnchoredPosition = Vector2.Zero;

        // As much room below the cards as above them, so that a short list lies in the middle.
        float viewHeight = MathF.Min(height - layout.Gap + layout.TopPadding, tallestView);
        view.CanvasRect.SizeDelta = view.CanvasRect.SizeDelta with { Y = viewHeight };

        EffectManager.TextAnim(GameEntry.Localization.GetString(TitleText), 44, 0.3f, 5, 0.02f, titleText);
        titleBg.TweenScale(1, 0.5f).From(0).Eased(Ease.OutBack);
        yield return Wait.Seconds(0.25f);

        foreach ((int i, ItemData reward) in rewards.Index().Where(entry => !entry.Item.IsMarker()))
        {
            DrawRewardCard card = cardTemplate.Instantiate(content);
            card.SceneObject.Active = true;
            card.Init(reward);
            card.rectTransform.AnchoredPosition = layout.CenterOf(cardRewardCells.Count, count);
            cardPositions[i] = card.Transform.Position.XY;
            card.Transform.TweenScale(layout.Scale, 0.3f).From(0);
            cardRewardCells.Add(card);
            yield return Wait.Seconds(0.2f);
        }

        view.Enabled = confirm.SceneObject.Active = true;
        confirm.Transform.TweenScale(1, 0.5f).From(0).Eased(Ease.OutBack).OnComplete(() => confirm.Enabled = true);
    }

    /// <summary>Cards in centred rows. The size is that of a card at its final scale.</summary>
    private sealed record CardLayout(Vector2 Size, float Gap, float Scale, float TopPadding)
    {
        public float HeightOf(int count) => TopPadding + (Size.Y + Gap) * ((count + COUNT_IN_ROW - 1) / COUNT_IN_ROW);

        public Vector2 CenterOf(int card, int count)
        {
            (int row, int column) = Math.DivRem(card, COUNT_IN_ROW);
            int inRow = Math.Min(COUNT_IN_ROW, count - row * COUNT_IN_ROW);
            return new Vector2(
                (Size.X + Gap) * (column - (inRow - 1) / 2f),
                HeightOf(count) / 2 - TopPadding - (Size.Y + Gap) * row - Size.Y / 2
            );
        }
    }
}
