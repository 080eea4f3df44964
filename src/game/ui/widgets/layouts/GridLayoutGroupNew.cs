namespace PXGame;

/// <summary>A grid of the cells that its owner lists, laid out anew at every change of the list.</summary>
public sealed class GridLayoutGroupNew : CellGrid
{
    public List<CanvasRect> rectTransforms = [];

    /// <summary>Whether a layout also gives the grid the size of its content.</summary>
    public bool contentSizeFitter;

    public void AddRectTransform(CanvasRect cell)
    {
        rectTransforms.Add(cell);
        UpdateLayout();
    }

    public void RemoveRectTransform(CanvasRect cell)
    {
        rectTransforms.Remove(cell);
        UpdateLayout();
    }

    /// <summary>The cells keep their places, and the grid its size.</summary>
    public void Clear() => rectTransforms.Clear();

    public void UpdateLayout()
    {
        if (rectTransforms is [])
            return;
        for (int i = 0; i < rectTransforms.Count; i++)
        {
            if (m_ChildAlignment is Alignment.UpperLeft or Alignment.UpperCenter)
                Hang(rectTransforms[i], i, m_ChildAlignment.Point.X);
            else
                Centre(rectTransforms[i], i);
        }
        ContentSizeFitter(rectTransforms.Count);
    }

    /// <summary>Takes the size for so many cells before they are there.</summary>
    public void PreculculateContentSize(int count) => ContentSizeFitter(count, force: true);

    public void ContentSizeFitter(int count, bool force = false)
    {
        if (!force && !contentSizeFitter)
            return;

        // Kept, because the width that it was derived from is about to change.
        FixedColumnCount = ColumnsWithin(selfRectTransform.Size.X);
        selfRectTransform.Size = PaddedSize(count);
    }

    protected override void OnCreate() => UpdateLayout();

    /// <summary>Each row is centred by its own length, so a short last one lies in the middle.</summary>
    private void Centre(CanvasRect cell, int index)
    {
        (int row, int column) = Math.DivRem(index, Columns);
        float rowWidth = Math.Min(Columns, rectTransforms.Count - row * Columns) * Pitch.X - spacing.X;
        var corner = new Vector2(
            column * Pitch.X - rowWidth / 2,
            PaddedSize(rectTransforms.Count).Y / 2 - row * Pitch.Y - cellSize.Y
        );
        Place(cell, new Vector2(0.5f), corner + cell.Pivot * cellSize);
    }
}
