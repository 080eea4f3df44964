/*
 * Checks three layouts by the positions and sizes they give their children: a row or column, a
 * fixed-column grid, and a scrolling grid that reuses its cells. The helpers Line and Box build
 * the objects, and Places turns positions into one string, so a whole arrangement is compared at
 * once. In the scrolling test a dictionary mirrors what the grid tells its owner, and each step
 * checks that mirror against the cells on the content.
 */
using PXGame;

namespace DIRida.Tests;

public sealed class ListedLayoutTests : TestWorld
{
    private const LayoutGroupNewType Row = LayoutGroupNewType.Horizontal;
    private const LayoutGroupNewType Column = LayoutGroupNewType.Vertical;

    /// <summary>
    /// With the middle child hidden, a row is 1 + 100 + 10 + 100 + 2 = 213 long and a column 3 + 40
    /// + 10 + 40 + 4 = 97. From the upper left, the first child sits at x 1 and y -(3 + 20) = -23,
    /// and the second at x 1 + 100 + 10 = 111. Middle alignment ignores the padding.
    /// </summary>
    [Theory]
    [InlineData(Row, Alignment.UpperLeft, "1,-23 111,-23", 213)]
    [InlineData(Row, Alignment.MiddleCenter, "-105,0 5,0", 213)]
    [InlineData(Row, Alignment.LowerRight, "-212,24 -102,24", 213)]
    [InlineData(Column, Alignment.UpperCenter, "-50,-23 -50,-73", 97)]
    [InlineData(Column, Alignment.MiddleCenter, "0,25 0,-25", 97)]
    [InlineData(Column, Alignment.LowerRight, "-102,74 -102,24", 97)]
    public void A_line_follows_its_alignment_skips_what_is_hidden_and_fits_its_length(
        LayoutGroupNewType type,
        Alignment alignment,
        string places,
        float length
    )
    {
        LayoutGroupNew line = Line(type, alignment, 3);
        line.rectTransforms[1].SceneObject.Active = false;
        line.Refresh();
        Assert.Equal(places, Places([line.rectTransforms[0], line.rectTransforms[2]]));
        // The type doubles as the axis index into Size, so a row reads its width and a column its
        // height.
        Assert.Equal(length, line.selfRectTransform.Size[(int)type]);
    }

    [Fact]
    public void A_line_places_a_range_alone_staggers_a_new_order_and_yields_to_the_next_refresh()
    {
        LayoutGroupNew line = Line(Row, Alignment.MiddleLeft, 3);
        // Only child 1 is placed, yet its 111 leaves room for child 0, which stays where it was.
        line.Refresh(1, 2, anim: false);
        Assert.Equal("0,0 111,0 0,0", Places(line.rectTransforms));

        List<string> heard = [];
        line.SetAnimData(0.2f, Ease.Linear, delay: true, delayDuration: 0.5f);
        line.SetReverseDelay(true);
        // The order gives child 2 the first slot, child 0 the second and child 1 the third. With
        // the delay reversed the last slot starts first, so after 0.4 seconds child 1 alone has
        // made its 0.2 second move.
        line.Refresh(anim: true, () => heard.Add("sorted"), [2, 0, 1]);
        Seconds(0.4);
        Assert.Equal("0,0 221,0 0,0", Places(line.rectTransforms));

        // A new refresh first brings the running one to its end, so all children stand in the
        // sorted order and "sorted" is heard at once.
        line.Refresh(0.1f, () => heard.Add("dropped"), isSequenceCallback: true);
        Assert.Equal("111,0 221,0 1,0", Places(line.rectTransforms));
        // This replaces the refresh above before it ends, and "dropped" is not heard. Child 0 is
        // listed and the others follow by index.
        line.Refresh(anim: true, () => heard.Add("listed"), sortingOrder: [0]);
        Seconds(1.5);
        Assert.Equal("1,0 111,0 221,0", Places(line.rectTransforms));
        Assert.Equal(["sorted", "listed"], heard);
    }

    /// <summary>
    /// Two columns measure 1 + 100 + 10 + 100 = 211 by 3 + 40 + 10 + 40 = 93. The third cell stays
    /// under the first column with upper alignments and moves to x 0 with the middle one. A column
    /// count of 0 acts as 1, giving a height of 3 + 3 * 40 + 2 * 10 = 143.
    /// </summary>
    [Theory]
    [InlineData(Alignment.UpperLeft, 2, "51,-23 161,-23 51,-73", 211, 93)]
    [InlineData(Alignment.UpperCenter, 2, "-54.5,-23 55.5,-23 -54.5,-73", 211, 93)]
    [InlineData(Alignment.MiddleCenter, 2, "-55,26.5 55,26.5 0,-23.5", 211, 93)]
    [InlineData(Alignment.UpperLeft, 0, "51,-23 51,-73 51,-123", 101, 143)]
    public void A_grid_has_at_least_one_column_and_centres_a_short_row(
        Alignment alignment,
        int columns,
        string places,
        float width,
        float height
    )
    {
        var grid = new GridLayoutGroupNew
        {
            m_ChildAlignment = alignment,
            FixedColumnCount = columns,
            cellSize = new(100, 40),
            spacing = new(10),
            left = 1,
            top = 3,
            contentSizeFitter = true,
        };
        Box(null, 60, 60).SceneObject.Add(grid);
        for (int i = 0; i < 3; i++)
            grid.AddRectTransform(Box(grid.Transform, 1, 1));
        Assert.Equal((places, new(width, height)), (Places(grid.rectTransforms), grid.selfRectTransform.Size));
    }

    /// <summary>
    /// Three cells need 3 * 100 + 2 * 25 = 350 and fit into 400; a width of 50 holds none, yet one
    /// column remains.
    /// </summary>
    [Theory]
    [InlineData(400, 3)]
    [InlineData(50, 1)]
    public void A_recycling_grid_tells_its_owner_truly_which_item_has_which_cell(float width, int columns)
    {
        CanvasRect window = Box(null, width, 500);
        CanvasRect content = Box(window, width, 0);
        content.SetAnchors(content.Pivot = new Vector2(0.5f, 1));
        var grid = new CycleGridLayoutGroup
        {
            m_ScrollView = window.SceneObject.Add(new ScrollView { Content = content }),
            cellTemplate = new SceneObject("Cell", new CanvasRect()),
            cellSize = new(100),
            spacing = new(25),
        };
        content.SceneObject.Add(grid);
        Dictionary<int, SceneObject> cells = [];
        // Add throws if an item is given a second cell before it has left, and the handler below
        // fails if an item leaves that had no cell.
        grid.SetOnUpdateLayout((cell, item) => cells.Add(item, cell));
        grid.SetOnObjectLeaveLayout(item => Assert.True(cells.Remove(item)));

        int rows = (200 + columns - 1) / columns;
        grid.Init(200);
        Check(firstRow: 0, count: 200);
        foreach (int row in (int[])[3, 2, 40, rows - 4, rows - 7, 1])
        {
            // Rows are 125 apart, so this offset ends just at the bottom edge of the row before.
            // That row and one spare above it are kept: row 40 gives 4975 and a first row of 38.
            content.AnchoredPosition = new Vector2(0, row * 125 - 25);
            Frames();
            Check(Math.Max(0, row - 2), count: 200);
        }

        content.AnchoredPosition = new Vector2(0, 250);
        grid.RefreshAll();
        Check(firstRow: 1, count: 200);
        // The scroll position survives a new count, so the first row is still 1 and only items
        // below 5 remain.
        grid.Init(5);
        Check(firstRow: 1, count: 5);
        // Seven rows of cells serve all 200 items; more would mean that cells were created instead
        // of reused.
        Assert.Equal(7 * columns, content.ChildCount);

        void Check(int firstRow, int count)
        {
            Assert.Equal(Enumerable.Range(firstRow * columns, 7 * columns).Where(i => i < count), cells.Keys.Order());
            Assert.Equal(cells.Count, content.Children.ToArray().Count(cell => cell.SceneObject.Active));
            // Integer division yields the row: with 3 columns, item 7 is in row 2, whose centre
            // lies at -50 - 250 = -300.
            foreach ((int item, SceneObject cell) in cells)
                Assert.Equal(-50 - item / columns * 125, cell.Require<CanvasRect>().AnchoredPosition.Y);
        }
    }

    private static LayoutGroupNew Line(LayoutGroupNewType type, Alignment alignment, int children)
    {
        var line = new LayoutGroupNew { layoutGroupType = type, m_ChildAlignment = alignment };
        (line.left, line.right, line.top, line.bottom, line.space) = (1, 2, 3, 4, 10);
        line.contentSizeFitter = line.ignoreInactiveObjects = true;
        Box(null, 500, 500).SceneObject.Add(line);
        for (int i = 0; i < children; i++)
            line.AddRectTransform(Box(line.Transform, 100, 40));
        // A pivot on the left edge at mid-height makes x the child's left side and y its centre,
        // which the expected places rely on.
        line.rectTransforms.ForEach(child => child.Pivot = new Vector2(0, 0.5f));
        return line;
    }

    private static CanvasRect Box(Transform? parent, float width, float height)
    {
        var rect = new CanvasRect { ExtraSize = new Vector2(width, height) };
        new SceneObject("Box", rect).Spawn(parent);
        return rect;
    }

    /// <summary>
    /// Adding 0 turns a negative zero into a plain one, which would otherwise print as "-0".
    /// </summary>
    private static string Places(IEnumerable<CanvasRect> rects) =>
        string.Join(' ', rects.Select(rect => $"{rect.AnchoredPosition.X + 0},{rect.AnchoredPosition.Y + 0}"));
}
