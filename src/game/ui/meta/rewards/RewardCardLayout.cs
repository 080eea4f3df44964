namespace DIRida;

/// <summary>So many reward cards in centred rows: large ones while they are fewer than a row, smaller ones from then on.</summary>
public readonly record struct RewardCardLayout(int Count)
{
    public const int COUNT_IN_ROW = 4;

    public bool IsFew => Count < COUNT_IN_ROW;

    /// <summary>The size of a card at <see cref="Scale"/>.</summary>
    public Vector2 ItemSize => IsFew ? new(142, 146) : new(126, 129);

    public float ItemSpace => IsFew ? 26 : 20;

    public float Scale => IsFew ? 1 : 0.887f;

    public float TopPadding => IsFew ? 135 : 5;

    public int Rows => (Count + COUNT_IN_ROW - 1) / COUNT_IN_ROW;

    public float Height => TopPadding + (ItemSize.Y + ItemSpace) * Rows;

    /// <summary>A card's turn in a wave from the top left corner.</summary>
    public static int DiagonalOf(int card) => card / COUNT_IN_ROW + card % COUNT_IN_ROW;

    /// <summary>Sizes a view and its content, and scrolls to the top.</summary>
    public void Fit(ScrollView view, float tallest)
    {
        view.Content.ExtraSize = view.Content.ExtraSize with { Y = Height };
        view.Content.AnchoredPosition = Vector2.Zero;

        // As much room below the cards as above them, so that a short list lies in the middle.
        float height = MathF.Min(Height - ItemSpace + TopPadding, tallest);
        view.CanvasRect.ExtraSize = view.CanvasRect.ExtraSize with { Y = height };
    }

    /// <summary>A new card in its place.</summary>
    public DrawRewardCard Place(DrawRewardCard template, CanvasRect content, int index)
    {
        DrawRewardCard card = template.Instantiate(content);
        card.SceneObject.Active = true;
        card.Transform.LocalScale = new Vector3(Scale);
        card.rectTransform.AnchoredPosition = CenterOf(index);
        return card;
    }

    /// <summary>From the middle of a content of <see cref="Height"/>.</summary>
    public Vector2 CenterOf(int card)
    {
        (int row, int column) = Math.DivRem(card, COUNT_IN_ROW);
        int inRow = Math.Min(COUNT_IN_ROW, Count - row * COUNT_IN_ROW);
        return new Vector2(
            (ItemSize.X + ItemSpace) * (column - (inRow - 1) / 2f),
            (Height - ItemSize.Y) / 2 - TopPadding - (ItemSize.Y + ItemSpace) * row
        );
    }
}
