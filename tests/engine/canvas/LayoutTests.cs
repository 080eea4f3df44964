/*
 * Checks where row, column and grid layouts put their children and how sizes travel through nested
 * layouts. The tests build a tree, run Frames() or Canvas.UpdateNow(), and compare rectangles and
 * sizes. In the nested tests inner heights flow out through SizeFitter, and outer widths flow in
 * through a stretched child.
 */
namespace Keep.Engine.Tests;

public sealed class LayoutTests : TestCanvas
{
    /// <summary>
    /// The two children and the spacing take 40 + 10 + 60 = 110 of the width, so centred they start
    /// at -55. Bottom padding 8 and top padding 10 move the middle to -1, hence y = -11.
    /// </summary>
    [Theory]
    [InlineData(Alignment.UpperLeft, -145, 20)]
    [InlineData(Alignment.MiddleCenter, -55, -11)]
    [InlineData(Alignment.LowerRight, 35, -42)]
    public void A_row_places_its_active_children_by_padding_spacing_and_alignment(Alignment alignment, float x, float y)
    {
        RowLayout row = Show(
            new RowLayout
            {
                Padding = new Edges(5, 8, 5, 10),
                Spacing = 10,
                Alignment = alignment,
            },
            300,
            100
        );
        CanvasRect first = Box(row, Centered(40, 20));
        Box(row, Centered(99, 99)).SceneObject.Active = false;
        CanvasRect badge = Box(row, Centered(9, 9), new LayoutWish { Ignored = true });
        CanvasRect second = Box(row, Centered(60, 20));
        second.Pivot = new Vector2(1, 0);
        Frames();

        AssertNear(new Rect(x, y, 40, 20), first.RectIn(row.Transform));
        AssertNear(new Rect(x + 50, y, 60, 20), second.RectIn(row.Transform));
        AssertNear(Centered(9, 9), badge.RectIn(row.Transform));
    }

    /// <summary>
    /// Room 85 lies halfway between the least sum of 20 and the preferred sum of 150, so both go
    /// half the way: 60 and 25. Room 350 leaves 200 over, shared 1 to 3. With 10 the first keeps
    /// its least size and overflows.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 0)]
    [InlineData(85, 60, 25)]
    [InlineData(350, 150, 200)]
    public void Children_grow_from_least_to_preferred_and_then_by_weight(float room, float first, float second)
    {
        RowLayout row = Show(new RowLayout { SetsWidths = true }, room, 50);
        CanvasRect a = Box(
            row,
            default,
            new LayoutWish
            {
                Min = new(20),
                Preferred = new(100),
                Flexible = new(1),
            }
        );
        // The preferred width of 50 comes from the sprite, as this wish sets only Flexible.
        CanvasRect b = Box(
            row,
            default,
            new Image { Sprite = NewSprite(50, 50) },
            new LayoutWish { Flexible = new(3) }
        );
        Frames();
        Assert.Equal((first, second), (a.Size.X, b.Size.X));
    }

    [Fact]
    public void Fitted_groups_settle_in_one_frame_whatever_changes_deep_inside()
    {
        CanvasRect page = Box(
            Canvas,
            Centered(230, 0),
            new ColumnLayout { Spacing = 4 },
            new SizeFitter { FitsHeight = true }
        );
        // Three cells of 70 and two gaps of 10 fill the width of 230, so four cells make two rows,
        // 70 high.
        var grid = new GridLayout { CellSize = new Vector2(70, 30), Spacing = new Vector2(10) };
        Box(page, Centered(230, 0), grid, new SizeFitter { FitsHeight = true });
        CanvasRect footer = Box(page, Centered(50, 20));
        CanvasRect[] cells = [.. Enumerable.Range(0, 4).Select(_ => Box(grid, default))];
        Frames();
        Assert.Equal(70 + 4 + 20, page.Size.Y);
        AssertNear(new Rect(-115, -35, 70, 30), cells[3].RectIn(grid.Transform));

        Action[] changes =
        [
            () => cells[0].SceneObject.Active = false,
            () => cells[1].Instantiate(grid.Transform),
            () => cells[1].SceneObject.Destroy(),
            () => footer.SetSize(Axis.Vertical, 25),
            () => grid.Columns = 1,
        ];
        // The changes add up, as Select runs them one after another while the array is filled. The
        // last one puts three cells in one column: 110 + 4 + 25 = 139.
        float[] heights =
        [
            .. changes.Select(change =>
            {
                change();
                Frames();
                return page.Size.Y;
            }),
        ];
        Assert.Equal([54, 94, 54, 59, 139], heights);
        AssertNear(new Rect(-115, -69.5f, 50, 25), footer.RectIn(page));
    }

    [Fact]
    public void A_layout_under_a_stretched_child_follows_the_size_that_an_outer_layout_gives()
    {
        var outer = new ColumnLayout { SetsWidths = true, ExpandsWidths = true };
        CanvasRect cell = Box(Show(outer, 200, 100), Centered(10, 40));
        CanvasRect inner = Box(cell, default, new RowLayout { Alignment = Alignment.UpperRight });
        inner.Stretch();
        CanvasRect item = Box(inner, Centered(20, 20));
        Frames();

        outer.CanvasRect.Size = new Vector2(400, 100);
        // One update has to carry the new width from the outer column through the stretched child
        // to the item, which moves from 80 to 180.
        Canvas.UpdateNow();
        AssertNear(new Rect(180, 30, 20, 20), item.RectIn(Canvas.Transform));
    }
}
