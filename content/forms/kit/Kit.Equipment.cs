/*
 * Builds an equipment card and a scrolling grid of them. GearCard lays out the face, storing the
 * pieces that code will change in the fields of one EquipmentCard, then puts the face inside a
 * clickable node that carries that component. GearGrid takes one such card as its cell template
 * and lays a grid of empty places in the same scrolled content.
 */
using DIRida;

namespace Keep.Content;

public static partial class Kit
{
    public const float GearCardWidth = 130;
    public const float GearCardHeight = 134;

    /// <summary>An <see cref="EquipmentCard"/> for code to fill. Scale it to any other size.</summary>
    public static SceneObject GearCard()
    {
        var card = new EquipmentCard { canvasGroup = new CanvasGroup() };
        // Later pieces lie in front of earlier ones. The grade badge, worn tag and red point start
        // switched off, so code that fills the card has to switch on the ones it needs.
        SceneObject content = Group(
            Picture("card_bg_0").Stretch().Into(out card.bg),
            Icon("equipment_1", 98).Shift(y: 2).Into(out card.icon),
            Picture("card_tag_0")
                .Size(42)
                .Top(-4)
                .Left(-4)
                .Into(out card.tagBg)
                .With(Icon("equipment_icon_0", 28).Into(out card.tagIcon)),
            Text(Localized("equipment.level"), 20).Size(34, 28).Left(10).Bottom(7),
            Text("1", 22).Align(Alignment.MiddleLeft).Size(40, 30).Left(44).Bottom(7).Into(out card.levelText),
            Picture("grade_2")
                .Right(-4)
                .Bottom(-4)
                .Hidden()
                .Into(out card.plusGradeGO)
                .Into(out card.gradeBg)
                .With(Text("0", 26).Size(26, 36).Right(7).Shift(y: 1).Into(out card.gradeText)),
            Picture("worn_tag")
                .Top(-4)
                .Left(41)
                .Hidden()
                .Into(out card.equippedGO)
                .With(Heading(Localized("equipment.worn"), 18).Colored(Palette.Ink).Wide(5).Tall(0, 2)),
            RedPoint().Size(28).Top(-5).Right(-5).Hidden().Into(out card.redPointGO)
        );
        card.content = content.Named("Face").With(card.canvasGroup).Transform;
        // Clickable adds the Button, so it must come before Into and Set, which throw when they
        // find none.
        return Node("Card")
            .Size(GearCardWidth, GearCardHeight)
            .Clickable()
            .Into(out card.button)
            .Set<Button>(button => button.GreysWhenLocked = false)
            .With(content)
            .With(card);
    }

    /// <summary>A scrolling list of any length on a few recycled <see cref="GearCard"/>s.</summary>
    /// <param name="hollow">The colour of the empty places that fill out a short list.</param>
    public static SceneObject GearGrid(int columns, float spacing, Color hollow)
    {
        const float Gap = 16;
        const int RowsInView = 3;
        var grid = new CycleGridLayoutGroup
        {
            cellTemplate = GearCard(),
            cellSize = new Vector2(GearCardWidth, GearCardHeight),
            spacing = new Vector2(spacing, Gap),
            FixedColumnCount = columns,
            top = Gap,
            bottom = Gap,
        };
        // Three rows of empty places, so 5 columns give 15. Grid spaces both axes equally, so Set
        // replaces that with the card grid's own spacing. With Gap above as well, the rows start
        // at 16, 166 and 316 to match the cards.
        SceneObject hollows = Grid(
                columns,
                (GearCardWidth, GearCardHeight),
                spacing,
                [.. Enumerable.Range(0, columns * RowsInView).Select(_ => Picture("rounded").Colored(hollow))]
            )
            .Set<GridLayout>(layout => layout.Spacing = grid.spacing)
            .Top(Gap);
        // Scroll creates the view, so the grid can be given it only afterwards.
        return Scroll(Node("Content", grid).With(hollows)).Set<ScrollView>(view => grid.m_ScrollView = view);
    }
}
