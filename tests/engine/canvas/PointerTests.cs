/*
 * Plays pointer input against small trees of graphics and checks which handlers hear it and in
 * what order. Play() turns a string of words into input with a frame after each word, and Ear and
 * Dragger write down the calls they get, so that a whole gesture compares as one string. Other
 * tests ask CanvasPointer.Current directly for hits. Pointer state carries over between events:
 * what is pressed, what is hovered and any swallowing condition decide what the next event does.
 */
namespace Keep.Engine.Tests;

public sealed class PointerTests : TestCanvas
{
    /// <summary>
    /// Starts empty for each case, as xUnit makes a new instance of the class. Ear and Dragger
    /// share it where their order matters.
    /// </summary>
    private readonly List<string> m_Heard = [];

    /// <summary>
    /// A click needs both press and release on the graphic; leaving in between is allowed. A press
    /// that began outside gives only the enter. Cancelling ends the press at once, so the later
    /// release only brings the pointer back in. While swallowing, not even an enter is heard.
    /// </summary>
    [Theory]
    [InlineData("down up", "enter down up click")]
    [InlineData("down nudge up", "enter down up click")]
    [InlineData("down away up", "enter down exit up")]
    [InlineData("down away back up", "enter down exit enter up click")]
    [InlineData("away down back up", "enter")]
    [InlineData("down cancel up", "enter down up exit enter")]
    [InlineData("down swallow up", "enter down exit up")]
    [InlineData("swallow down up", "")]
    [InlineData("secondary", "")]
    public void Events_bubble_from_the_graphic_to_its_handler(string inputs, string heard)
    {
        Box(Show(new Ear { Heard = m_Heard }), Centered(100, 100), new Image());
        Play(inputs);
        Assert.Equal(heard, string.Join(' ', m_Heard));
    }

    /// <summary>
    /// Once the move goes past the threshold the pressed graphic gets its up before the drag
    /// begins, and a release on it no longer clicks.
    /// </summary>
    [Theory]
    [InlineData("down nudge up", "enter down up click")]
    [InlineData("down away back up", "enter down exit up begin drag enter drag end")]
    [InlineData("down away cancel", "enter down exit up begin drag end")]
    public void A_drag_past_the_threshold_takes_the_press_away(string inputs, string heard)
    {
        Box(Show(new Dragger { Heard = m_Heard }), Centered(100, 100), new Image(), new Ear { Heard = m_Heard });
        Play(inputs);
        Assert.Equal(heard, string.Join(' ', m_Heard));
    }

    [Fact]
    public void The_second_click_of_a_frame_is_swallowed_by_what_the_first_began()
    {
        int paid = 0;
        Show(new Image()).SceneObject.Add<Button>().Clicked += () => paid++;
        // The condition is asked again between the events of one frame: the first click makes paid
        // 1, and the second is then swallowed.
        CanvasPointer.Current.SwallowWhile(() => paid == 1);

        Down(0, 0);
        Up(0, 0);
        Click(0, 0);
        Move(300, 300);
        Frames();
        // The pointer is away from the button here, so only the swallowing makes IsOverUI true; it
        // turns false as soon as paid changes, without a frame.
        Assert.Equal((1, true), (paid, CanvasPointer.Current.IsOverUI));

        paid = 10;
        Assert.False(CanvasPointer.Current.IsOverUI);
        Click(0, 0);
        Assert.Equal(11, paid);
    }

    [Fact]
    public void Hits_come_front_to_back_by_order_and_then_by_the_tree_and_skip_what_is_open()
    {
        Image[] images = [.. Enumerable.Range(0, 7).Select(_ => Show(new Image()))];
        images[0].SceneObject.Add(new Canvas { SortsItself = true, SortingOrder = 5 });
        images[2].TakesPointer = false;
        images[3].SceneObject.Add(new CanvasGroup { BlocksPointer = false });
        images[4].SceneObject.Add(new Canvas { SortsItself = true, SortingOrder = -1 });
        images[5].Transform.SetParent(Show(new Canvas { TakesPointer = false }).Transform);
        // Order 9 would put this one first, but the canvas above it does not take the pointer, and
        // that holds for a nested canvas too.
        images[5].SceneObject.Add(new Canvas { SortsItself = true, SortingOrder = 9 });

        List<Graphic> hits = [];
        CanvasPointer.Current.HitAll(Pixel(0, 0), hits);
        Assert.Equal([0, 6, 1, 4], hits.Select(hit => Array.IndexOf(images, hit)));
    }

    [Fact]
    public void A_world_canvas_is_hit_through_its_camera_and_behind_the_screen()
    {
        Camera camera = new SceneObject("Eye").Spawn().Add<Camera>();
        camera.Transform.Position = new Vector3(0, 5, -5);
        camera.Transform.LookAt(Vector3.Zero);
        var sign = new Image();
        // Lies flat and 1 world unit wide, so along z it reaches from -0.5 to 0.5, between the
        // points 0.45 and 0.55.
        var rect = new CanvasRect { LocalScale = new Vector3(0.01f), LocalEuler = new Vector3(90, 0, 0) };
        new SceneObject("Sign", rect)
            .With(
                new Canvas
                {
                    Space = CanvasSpace.World,
                    Camera = camera,
                    SortingOrder = 9,
                },
                sign
            )
            .Spawn();
        // Hit first in the middle although the sign has the higher order, as the screen's canvas
        // comes before one in the world.
        Image cover = Show(new Image(), 10, 10);
        Frames();

        Assert.Equal<Graphic?>([cover, sign, null], [At(0), At(0.45f), At(0.55f)]);

        Graphic? At(float z) => CanvasPointer.Current.HitAt(camera.WorldToScreen(new Vector3(0, 0, z)).XY);
    }

    [Fact]
    public void Beside_the_screen_the_pointer_meets_only_the_graphic_named_for_it_and_that_only_while_its_middle_is_clear()
    {
        List<string> strip = [];
        List<string> stick = [];
        // Reaches past both sides of the 750 wide screen, so it covers x = -600 but must not be
        // hit there.
        Box(Canvas, new Rect(-1500, 300, 3000, 100), new Image(), new Ear { Heard = strip });
        Image beside = Show(new Image());
        beside.SceneObject.Add(new Ear { Heard = stick });

        Click(0, 350);
        Click(-600, 350);
        CanvasPointer.Current.Beside = beside;
        Click(-600, 350);
        // Covers the middle of the named graphic, so the next click beside the screen reaches
        // nothing and that graphic hears only an exit.
        Show(new Image(), 10, 10);
        Click(-600, 350);

        Assert.Equal(
            ("enter down up click exit", "enter down up click exit"),
            (string.Join(' ', strip), string.Join(' ', stick))
        );
    }

    [Fact]
    public void A_handler_that_throws_or_destroys_its_object_does_not_jam_the_pointer()
    {
        Button button = Show(new Image()).SceneObject.Add<Button>();
        button.Clicked += () => throw new InvalidOperationException("Broken");
        Click(0, 0);
        Assert.Contains("Broken", Assert.Single(TakeErrors()));

        Down(0, 0);
        Frames();
        // Destroyed while held down: the release that follows gives the new graphic neither up nor
        // click, and the next press must work as usual.
        button.SceneObject.DestroyNow();
        Show(new Image()).SceneObject.Add(new Ear { Heard = m_Heard });
        Play("nudge up down up");
        Assert.Equal(["enter", "down", "up", "click"], m_Heard);
    }

    private void Play(string inputs)
    {
        float x = 0;
        foreach (string input in inputs.Split(' '))
        {
            // Other words keep x, so an up or down happens where the last move ended.
            x = input switch
            {
                "nudge" => 5,
                "away" => 200,
                "back" => 0,
                _ => x,
            };
            if (input == "swallow")
                CanvasPointer.Current.SwallowWhile(() => true);
            else
                World.Input.Post(
                    input switch
                    {
                        "down" => InputEvent.PointerDown(Pixel(x, 0)),
                        "up" => InputEvent.PointerUp(Pixel(x, 0)),
                        "secondary" => InputEvent.PointerDown(Pixel(x, 0), PointerButton.Secondary),
                        "cancel" => InputEvent.Cancel(),
                        _ => InputEvent.PointerMove(Pixel(x, 0)),
                    }
                );
            Frames();
        }
    }

    private sealed class Ear : Component, IPointerDown, IPointerUp, IPointerClick, IPointerEnter, IPointerExit
    {
        public List<string> Heard { get; init; } = [];

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => Heard.Add("click");

        public void OnPointerEnter(PointerEvent pointer) => Heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => Heard.Add("exit");
    }

    private sealed class Dragger : Component, IDrag, IDragBegin, IDragEnd
    {
        public List<string> Heard { get; init; } = [];

        public void OnDragBegin(PointerEvent pointer) => Heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => Heard.Add("drag");

        public void OnDragEnd(PointerEvent pointer) => Heard.Add("end");
    }
}
