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

    public float Height => TopPadding + (ItemSize.Y + ItemSpace) * ((Count + COUNT_IN_ROW - 1) / COUNT_IN_ROW);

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
