/*
 * Builds the page of layout samples, one method to a sample, with coloured tiles, icons or cards
 * as content. Some layouts are attached to the parent of their items, while the listed grid and
 * the shuffled row are also given their items in a list. The endless grid, the shuffled row and
 * the swiped pages need wiring besides: a callback, a timed refresh, and a row of marks.
 */
using DIRida;
using Nestrove.UI.MasonryFlowLayout;
using static Keep.Content.Kit;

namespace Keep.Content;

public static partial class GalleryWidgets
{
    private static readonly Color[] s_Colors = [Palette.Gold, Palette.Green, Palette.Blue, Palette.Red];

    private static SceneObject LayoutsPage() =>
        Leaf(
            "Layouts",
            Exhibit("MasonryFlowLayout", Wall(), columns: 1.5f, rows: 2),
            Exhibit("CycleGridLayoutGroup", EndlessGrid(), columns: 1.5f, rows: 2),
            Exhibit("FlowLayoutGroup", Tags(), columns: 2),
            Exhibit("GridLayoutGroupNew", ListedGrid()),
            Exhibit("LayoutGroupNew", ShuffledRow()),
            Exhibit("PageView: swipe it", Swiped()),
            Exhibit(
                "RebuildLayoutOnEnable",
                Column(4, Icon("icon_chest", 84), Row(6, Icon("icon_coin", 44), Heading("1,250")))
                    .With(new RebuildLayoutOnEnable())
            )
        );

    /// <summary>
    /// The colours repeat after the last, so tile 4 is gold like tile 0.
    /// </summary>
    private static SceneObject Tile(int number) => Picture("rounded").Colored(s_Colors[number % s_Colors.Length]);

    private static SceneObject Wall()
    {
        // Heights vary without chance: the product is reduced by 90 first, giving 76, 113, 150 and
        // then 97, and never more than 165.
        SceneObject[] bricks =
        [
            .. from i in Enumerable.Range(0, 18)
            select Tile(i).Size(91, 76 + i * 37 % 90).With(Icon(s_Icons[i % s_Icons.Length], 60)),
        ];
        // The item width repeats the 91 of the bricks and must change with it.
        return Well(Scroll(Node("Wall").With(bricks)).With(new MasonryFlowLayout { itemWidth = 91 }));
    }

    private static SceneObject EndlessGrid()
    {
        var grid = new CycleGridLayoutGroup
        {
            cellSize = new Vector2(91),
            spacing = new Vector2(10),
            top = 10,
            bottom = 10,
            FixedColumnCount = 3,
            cellTemplate = Tile(0).With(Text("").Stretch()).Hidden(),
        };
        // Sets both colour and number from the index, so that a cell used again for another index
        // keeps nothing of its former one.
        grid.SetOnUpdateLayout(
            (cell, index) =>
            {
                cell.Require<Image>().Color = s_Colors[index % s_Colors.Length];
                cell.GetBelow<Label>()!.Text = $"{index + 1}";
            }
        );
        // Init is passed as a callback since the scroll view is known only once Scroll has wrapped
        // the cells. The hidden template goes beside the scrolled content, not among the cells.
        return Well(
            Scroll(Node("Cells", grid, Once(() => grid.Init(999)))).Set<ScrollView>(view => grid.m_ScrollView = view),
            grid.cellTemplate
        );
    }

    private static SceneObject Tags()
    {
        string[] words = ["Archer", "Cannon", "Ice", "Lightning", "Mine", "Fire", "Barracks", "Pet", "Catapult"];
        var flow = new FlowLayoutGroup { spacing = new Vector2(8), Padding = new Edges(4) };
        // The stretched heading takes its size from the tile, so the tile has to ask for a width
        // itself: 14 a letter and 32 around them, or 74 for "Ice".
        return Group([
                .. words.Select(
                    (word, i) =>
                        Tile(i)
                            .With(new LayoutWish { Preferred = new Vector2(32 + 14 * word.Length, 46) })
                            .With(Heading(word, 23).Stretch())
                ),
            ])
            .With(flow);
    }

    private static SceneObject ListedGrid()
    {
        var grid = new GridLayoutGroupNew
        {
            cellSize = new Vector2(56),
            spacing = new Vector2(8),
            FixedColumnCount = 3,
        };
        // Into enters the icons in the grid's own list, in order, besides their being children of
        // the group.
        return Group([.. s_Icons.Select(icon => Icon(icon).Into(grid.rectTransforms))]).With(grid);
    }

    private static SceneObject ShuffledRow()
    {
        var row = new LayoutGroupNew
        {
            childAlignment = Alignment.MiddleCenter,
            space = 6,
            delay = true,
        };
        // The order moves round by one every 2 seconds: 0 1 2, then 1 2 0, then 2 0 1. The first
        // call passes false and the later ones true.
        return Group([.. s_Icons[..3].Select(icon => Icon(icon, 58).Into(row.rectTransforms))])
            .With(row, Every(2, beat => row.Refresh(beat > 0, null, [beat % 3, (beat + 1) % 3, (beat + 2) % 3])));
    }

    private static SceneObject Swiped()
    {
        const int Pages = 3;
        // The pages are laid side by side at multiples of this width, so it sets both their size
        // and their spacing.
        const float PageWidth = CellWidth - 32;
        var view = new PageView { sensitivity = 2 };
        var dots = new ToggleGroup();
        SceneObject content = Node("Pages").Into(out view.content);
        // The view gets the row while it is still empty; the loop then adds one toggle a page, in
        // page order.
        SceneObject marks = Row(8).With(dots).Bottom(8).Set<Transform>(row => view.toggleList = row);
        for (int i = 0; i < Pages; i++)
        {
            content.With(Group(Card(i + 2, 112).Top(12)).Width(PageWidth).Left(i * PageWidth));
            SceneObject lit = Picture("round_gold").Stretch();
            var toggle = new Toggle { Group = dots, ShownWhenOn = lit };
            // Set without raising Changed, as this is the starting state and not a choice.
            toggle.SetSilently(i == 0);
            marks.With(Picture("round_grey").Size(22).With(toggle).With(lit));
        }
        // The marks are added to the window and not to the moving content, so they stay put while
        // the pages slide.
        return Strip(new ScrollView(), content).With(view).With(marks);
    }
}
