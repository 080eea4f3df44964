/*
 * Builds the widget gallery as one hidden sheet of five pages, with the button that opens it kept
 * outside. A page such as TrimmingsPage wraps its pieces in Exhibit panels and passes them to
 * Leaf, which flows them into a grid and hides the page. Build gives the same page objects to the
 * sheet and to a GalleryBook, together with the buttons and texts the book needs. Pieces that
 * change over time are driven by cues from Every and Once.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The gallery's pages of widgets, each on a labelled panel, and the button that opens them.</summary>
public static partial class GalleryWidgets
{
    /// <summary>
    /// Leaf and Exhibit both reckon with these three sizes. A panel that did not follow them would
    /// upset the three columns of a page.
    /// </summary>
    private const float Gap = 12;
    private const float CellWidth = 226;
    private const float CellHeight = 240;

    /// <summary>
    /// Card picks from these by remainder, so icons may be added or taken away as long as one is
    /// left.
    /// </summary>
    private static readonly string[] s_Icons = ["icon_coin", "icon_energy", "icon_chest", "icon_gem", "icon_sword"];

    private static Sprite View => Sprites.Get("gallery_view");
    private static Color Royal => Color.Hex(0x3d8fe0);
    private static Color Berry => Color.Hex(0xe0483c);

    public static SceneObject Build()
    {
        var book = new GalleryBook();
        SceneObject[] pages = [ShapesPage(), EffectsPage(), PickersPage(), LayoutsPage(), TrimmingsPage()];
        // The order of this list is the order of the book's pages. Each page comes hidden from
        // Leaf.
        book.Pages.AddRange(pages);
        // Each Into fills a field of the book while the tree is built, and the book is attached
        // last, when none of them is missing. The opening button stands beside the sheet, not in
        // it, since it would otherwise be hidden along with it.
        return Group(
                Button(Tone.Gold, "Widgets").Named("Widgets").Scale(0.75f).Top(110).Right(20).Into(out book.Open),
                Backdrop()
                    .With(Ribbon("").Top(20).Into(out book.Title))
                    .With(pages)
                    .With(
                        Row(
                                24,
                                Button(Tone.Blue, "Back").Named("Previous").Width(230).Into(out book.Previous),
                                Text("", 40).Size(150, 60).Into(out book.Number),
                                Button(Tone.Green, "Next").Named("Next").Width(230).Into(out book.Next)
                            )
                            .Bottom(28),
                        RoundButton(Tone.Red, "icon_close", 72).Named("Shut").Top(8).Right(8).Into(out book.Shut)
                    )
                    .Hidden()
                    .Into(out book.Sheet)
            )
            .With(book);
    }

    /// <summary>
    /// Three cells and the two gaps between them take 702 of the 715 units of width, so a fourth
    /// cell wraps to the next row. The width counts a gap after the last column too, and the shift
    /// by half a gap makes up for it.
    /// </summary>
    private static SceneObject Leaf(string title, params ReadOnlySpan<SceneObject> exhibits) =>
        Node(title, new FlowLayoutGroup { spacing = new Vector2(Gap) })
            .Size(3 * (CellWidth + Gap) + 1, 4 * (CellHeight + Gap))
            .Top(172)
            .Shift(x: Gap / 2)
            .With(exhibits)
            .Hidden();

    /// <summary>A labelled panel that covers some of a page's three columns and four rows.</summary>
    private static SceneObject Exhibit(string label, SceneObject piece, float columns = 1, float rows = 1)
    {
        // A panel over several cells also covers the gaps between them: two columns give 2 * 238 -
        // 12 = 464. The layout wish repeats this size, so that the flow layout reserves what the
        // panel fills.
        var size = new Vector2(columns * (CellWidth + Gap) - Gap, rows * (CellHeight + Gap) - Gap);
        return Panel(Group(piece).Wide(16).Tall(16, 62), Heading(label, 21).Wide(10).Height(34).Bottom(22))
            .Named(label)
            .Size(size.X, size.Y)
            .With(new LayoutWish { Preferred = size });
    }

    /// <summary>A square that fills the stage of the smallest exhibit.</summary>
    private static SceneObject Square(params ReadOnlySpan<Component> components) => Node("Piece", components).Size(150);

    /// <summary>
    /// Numbers past the last icon start over, while the caption goes on counting: 7 shows the chest
    /// with "8". The number must not be negative, since the remainder would then be no valid index.
    /// </summary>
    private static SceneObject Card(int number, float size) =>
        ItemCard(number % s_Icons.Length, s_Icons[number % s_Icons.Length], $"{number + 1}", size);

    private static GalleryCue Every(float seconds, Action<int> beat) => new() { Interval = seconds, Beat = beat };

    /// <summary>
    /// With an endless interval no second beat ever falls due.
    /// </summary>
    private static GalleryCue Once(Action act) => Every(float.PositiveInfinity, _ => act());

    /// <summary>A share that rises by steps and starts over.</summary>
    private static float Rising(int beat) => (beat + 5) % 10 / 10f + 0.1f;

    /// <summary>A star's points, clockwise from the hollow before its top.</summary>
    private static Vector2[] Star(float radius) =>
        [
            .. from i in Enumerable.Range(-1, 10)
            select new Vector2(Maths.Sin(36 * i), Maths.Cos(36 * i)) * (i % 2 == 0 ? radius : radius / 2),
        ];
}
