namespace PXGame;

/// <summary>
/// The content of a scroll view that shows a long list on a few rows of cells: a row that leaves at one end is filled
/// anew and comes back at the other.
/// </summary>
public sealed class CycleGridLayoutGroup : CellGrid
{
    private const int SpareRows = 3;

    public ScrollView? m_ScrollView;
    public SceneObject cellTemplate = null!;

    private readonly List<CycleGridLayoutGroupData> m_RowRecords = [];
    private OnUpdateLayout? m_OnUpdateLayout;
    private OnObjectLeaveLayout? m_OnObjectLeaveLayout;
    private int startRow;
    private int count;
    private bool Inited;

    /// <summary>Fills a cell for an item.</summary>
    public delegate void OnUpdateLayout(SceneObject cell, int index);

    /// <summary>An item no longer has the cell that it had.</summary>
    public delegate void OnObjectLeaveLayout(int index);

    public List<CycleGridLayoutGroupData> GetAllRowRecords => m_RowRecords;

    public int maxRowCount => RowsFor(count);

    private int rowRange => m_RowRecords.Count;

    /// <summary>One row above the viewport stays laid out.</summary>
    private int FirstRow => Math.Max(0, (int)((selfRectTransform.AnchoredPosition.Y - top) / Pitch.Y) - 1);

    public void SetOnUpdateLayout(OnUpdateLayout? callback) => m_OnUpdateLayout = callback;

    public void SetOnObjectLeaveLayout(OnObjectLeaveLayout? callback) => m_OnObjectLeaveLayout = callback;

    public CycleGridLayoutGroupData? GetCycleGridLayoutGroupData(int index) =>
        m_RowRecords.Find(record => record.index == index);

    /// <summary>Shows so many items. Call it again whenever the list has changed.</summary>
    public void Init(int count)
    {
        FixedColumnCount = Columns;
        if (!Inited && m_ScrollView is not null)
            BuildRows(m_ScrollView);
        Inited = true;
        this.count = count;
        RefreshAll();
        selfRectTransform.SetSize(Axis.Vertical, PaddedSize(count).Y);
    }

    /// <summary>For a pooled form, before <see cref="Init"/>: its list is still where the last use left it.</summary>
    public void ScrollToTop()
    {
        m_ScrollView?.Stop();
        selfRectTransform.AnchoredPosition = selfRectTransform.AnchoredPosition with { Y = 0 };
    }

    public void MenuInit() => Init(count);

    public void RefreshAll()
    {
        // Every item leaves first, or one that only changes cells would be reported gone from its new one.
        foreach (CycleGridLayoutGroupData record in m_RowRecords)
        {
            for (int column = 0; column < record.cellObjects.Length; column++)
            {
                if (record.cellObjects[column].Active)
                    m_OnObjectLeaveLayout?.Invoke(record.index * Columns + column);
            }
        }

        startRow = FirstRow;
        for (int i = 0; i < rowRange; i++)
            LayOut(m_RowRecords[i], startRow + i, reportsLeaving: false);
    }

    public void OnScrollViewValueChanged(Vector2 value)
    {
        int first = FirstRow;
        if (Math.Abs(first - startRow) > rowRange)
        {
            RefreshAll();
            return;
        }

        for (int row = startRow; row < first; row++)
            Recycle(row, row + rowRange);
        for (int row = first; row < startRow; row++)
            Recycle(row + rowRange, row);
        startRow = first;
    }

    private void BuildRows(ScrollView view)
    {
        view.Scrolled += OnScrollViewValueChanged;
        int rows = (int)MathF.Ceiling(view.Viewport.Size.Y / Pitch.Y) + SpareRows;
        for (int row = 0; row < rows; row++)
        {
            SceneObject[] cells = [.. Enumerable.Range(0, Columns).Select(_ => cellTemplate.Instantiate(Transform))];
            Array.ForEach(cells, cell => cell.Active = false);
            m_RowRecords.Add(new CycleGridLayoutGroupData { index = row, cellObjects = cells });
        }
    }

    private void Recycle(int from, int to) => LayOut(GetCycleGridLayoutGroupData(from)!, to, reportsLeaving: true);

    private void LayOut(CycleGridLayoutGroupData record, int row, bool reportsLeaving)
    {
        int oldRow = record.index;
        record.index = row;
        for (int column = 0; column < record.cellObjects.Length; column++)
        {
            SceneObject cell = record.cellObjects[column];
            (int item, bool wasShown) = (row * Columns + column, cell.Active);
            cell.Active = item < count;
            if (cell.Active)
            {
                Hang((CanvasRect)cell.Transform, item, anchorX: 0.5f);
                m_OnUpdateLayout?.Invoke(cell, item);
            }
            if (wasShown && reportsLeaving)
                m_OnObjectLeaveLayout?.Invoke(oldRow * Columns + column);
        }
    }
}
