/*
 * Drives buttons, toggles and a slider with simulated pointer input and checks what they draw,
 * which listeners they call and in what order. Each control shares its object with an Image, which
 * gives the pointer something to hit. Drawing is checked through the vertices and batches in
 * Canvas.Geometry.
 */
namespace Keep.Engine.Tests;

public sealed class ControlTests : TestCanvas
{
    [Fact]
    public void A_held_button_is_drawn_sunk_but_is_hit_where_it_was_and_its_copy_stands_up()
    {
        int clicks = 0;
        Button button = Show(new Image()).SceneObject.Add<Button>();
        button.Clicked += () => clicks++;
        // One unit below the top edge: the button sinks by 5 while held, so this point is outside
        // what is drawn but must still count.
        Down(0, 49);
        Frames();
        button.Instantiate(Canvas.Transform).CanvasRect.AnchoredPosition = new Vector2(300, 0);
        Frames();
        Assert.Equal([(-55, false), (-50, true)], Looks());

        Up(0, 49);
        // The copy is clicked too, yet the count stays at 1, because the listener added above is
        // not copied with the button.
        Click(300, 0);
        Assert.Equal([(-50, true), (-50, true)], Looks());
        Assert.Equal(1, clicks);

        IEnumerable<(float Bottom, bool Bright)> Looks() =>
            Canvas.Geometry.Vertices.Chunk(4).Select(quad => (quad[0].Position.Y, quad[0].Color == PackedColor.White));
    }

    [Fact]
    public void A_locked_button_is_grey_and_stops_the_click_without_answering()
    {
        int clicks = 0;
        Button behind = Show(new Image { Color = Color.Clear }).SceneObject.Add<Button>();
        CanvasGroup group = behind.SceneObject.Add<CanvasGroup>();
        var button = new Button { Interactable = false };
        Box(behind, Centered(50, 50), button, new Image { Material = Material.Additive });
        // Adding 100 tells a click that falls through to the button behind from one on the front
        // button.
        behind.Clicked += () => clicks += 100;
        button.Clicked += () => clicks++;
        Click(0, 0);
        Assert.Equal((0, Material.Grey), (clicks, Canvas.Geometry.Batches[0].Material));

        (button.Interactable, group.Interactable) = (true, false);
        Click(0, 0);
        // A locked group stops clicks but, unlike Interactable on the button itself, does not turn
        // it grey.
        Assert.Equal((0, Material.Additive), (clicks, Canvas.Geometry.Batches[0].Material));

        group.Interactable = true;
        Click(0, 0);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Toggles_of_a_group_take_turns_and_tell_their_listeners()
    {
        List<string> heard = [];
        ToggleGroup group = Show(new ToggleGroup());
        var left = new Toggle { Group = group };
        var right = new Toggle { Group = group };
        left.ShownWhenOn = Box(Box(group, new Rect(-100, -20, 80, 40), new Image(), left), default).SceneObject;
        Box(group, new Rect(20, -20, 80, 40), new Image(), right);
        left.SetSilently(true);
        left.Changed += on => heard.Add($"left {on}");
        right.Changed += on => heard.Add($"right {on}");

        // This toggle is on already and the group does not allow none, so it stays on and nothing
        // is heard.
        Click(-50, 0);
        Assert.True(left.ShownWhenOn.Active);
        Click(50, 0);
        Assert.False(left.ShownWhenOn.Active);
        group.AllowsNone = true;
        Click(50, 0);
        Assert.Equal(["left False", "right True", "right False"], heard);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range()
    {
        List<float> heard = [];
        Slider slider = Show(
            new Slider
            {
                Min = 10,
                Max = 30,
                WholeNumbers = true,
            },
            200,
            40
        );
        slider.SceneObject.Add<Image>();
        slider.Fill = Box(slider, default);
        slider.Fill.Stretch();
        slider.Handle = Box(slider, Centered(20, 20));
        slider.Changed += heard.Add;

        // Across 200 units the values run from 10 to 30: -52 gives 14.8, rounded to 15, and -51
        // gives 14.9, which is 15 again and is not reported. 400 is clamped to 30, and 50 gives
        // 25.
        Down(-52, 0);
        Move(-51, 0);
        Move(-43, 0);
        Move(400, 300);
        Up(50, 300);
        Frames();

        Assert.Equal([15, 16, 30, 25], heard);
        AssertNear(new Rect(-100, -20, 150, 40), slider.Fill.RectIn(slider.Transform));
        AssertNear(new Vector3(50, 0, 0), slider.Handle.Position);
    }
}
