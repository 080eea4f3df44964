/*
 * Checks the kit from which forms are built: where its pieces are laid out, and whether a copied
 * form refers to its own pieces. The constructor adds the game's content and spawns a canvas, on
 * which both tests put their pieces before they let a frame pass. Layout is compared as rectangles
 * within a parent, and wiring is tried out with a posted pointer press.
 */
using Keep.Content;
using static Keep.Content.Kit;

namespace DIRida.Tests;

public sealed class FormKitTests : TestWorld
{
    private readonly Canvas m_Canvas = Canvas.ForScreen();

    public FormKitTests()
    {
        GameContent.AddTo(AssetLibrary.Current);
        m_Canvas.Transform.Root.SceneObject.Spawn();
    }

    [Fact]
    public void Pieces_lie_where_they_are_told_in_whatever_order()
    {
        (SceneObject Piece, Rect Place)[] cases =
        [
            (Well().Size(40, 20).Top(10).Left(5), new(-95, 70, 40, 20)),
            (Well().Top(10).Left(5).Size(40, 20).Pivot(), new(-95, 70, 40, 20)),
            (Well().Wide(10, 30).Height(20).Shift(y: 5), new(-90, -5, 160, 20)),
            (Icon("icon_coin").Tall(10, 30).Right(), new(4, -70, 96, 160)),
            (Row(10, Icon("icon_coin", 30), Icon("icon_gem", 50)).Bottom(8), new(-45, -92, 90, 50)),
            (Text("Far too long to fit").Size(80, 30), new(-40, -15, 80, 30)),
        ];
        // The parent is 200 wide and high with its origin in the middle, so its edges lie at -100
        // and 100. Left 5 gives x = -95, and top 10 with a height of 20 gives y = 100 - 10 - 20 =
        // 70. The row is 30 + 10 + 50 = 90 wide.
        SceneObject parent = Group([.. cases.Select(test => test.Piece)]).Size(200).Spawn(m_Canvas.Transform);
        Frames();

        Assert.All(cases, test => Assert.Equal(test.Place, test.Piece.Require<CanvasRect>().RectIn(parent.Transform)));
    }

    [Fact]
    public void A_copy_of_a_form_is_wired_to_its_own_pieces()
    {
        // Into stores the pieces in this template form while the dialog is built. Instantiating
        // must then point the copy's fields at the copied pieces.
        var form = new Form();
        SceneObject template = DialogFrame(
                "Title",
                (650, 700),
                ItemCard(2, "icon_gem", "7").Part("Count", count => count.Into(out form.Count)).Hidden().Tag("Card"),
                TabBar(Tab("icon_gem", "A").Into(form.Tabs), Tab("icon_coin", "B").Into(form.Tabs).Tag("Second"))
            )
            .With(form);

        SceneObject copy = template.Instantiate(m_Canvas.Transform);
        Form live = copy.Require<Form>();
        Frames();
        // The centre is read after a frame has passed, and the press goes through the input queue
        // as a player's would.
        Vector2 second = live.Tabs[1].CanvasRect.ScreenCenter;
        Input.Current.Post(InputEvent.PointerDown(second));
        Input.Current.Post(InputEvent.PointerUp(second));
        Frames();

        // The card's tag is found although the card is hidden.
        Assert.Equal(["Card", "Second"], FormTag.In(copy).Select(tag => tag.Key));
        Assert.Equal(("7", true), (live.Count.Text, live.Count.Transform.IsWithin(copy.Transform)));
        // The press turns on the copy's second tab and turns off its first. The template's tabs
        // keep their state, which they would not if both forms shared one list.
        Assert.Equal([false, true, true, false], live.Tabs.Concat(form.Tabs).Select(tab => tab.IsOn));
    }

    private sealed class Form : Component
    {
        public readonly List<Toggle> Tabs = [];
        public Label Count = null!;
    }
}
