/*
 * Drives a scroll view with posted pointer and wheel input and checks where its content ends up.
 * xUnit makes a new instance for each case, so the constructor builds a fresh scene every time. A
 * test then posts input, lets frames or seconds pass so that it is handled, and reads Offset,
 * which at rest lies between 0 at the top and 2,000 at the end (2,400 of content less 400 of
 * view).
 */
namespace Keep.Engine.Tests;

public sealed class ScrollViewTests : TestCanvas
{
    private readonly ScrollView m_List = new();
    private int m_Clicks;

    /// <summary>A view of 400 on a content of 2,400 that is one large button.</summary>
    public ScrollViewTests()
    {
        var button = new Button();
        button.Clicked += () => m_Clicks++;
        m_List.Content = Box(Show(m_List, 400, 400), default, new Image(), button);
        m_List.SceneObject.Add<RectClip>();
        // With pivot and anchors together at the top, ExtraSize is the whole size and an
        // AnchoredPosition of zero shows the top of the content.
        m_List.Content.Pivot = new Vector2(0.5f, 1);
        m_List.Content.SetAnchors(new Vector2(0.5f, 1));
        m_List.Content.ExtraSize = new Vector2(400, 2400);
        Frames();
    }

    private float Offset => m_List.Content.AnchoredPosition.Y;

    [Theory]
    [InlineData(true, 0, 600, 900)]
    [InlineData(true, 30, 199.9f, 200.1f)]
    [InlineData(false, 0, 199.9f, 200.1f)]
    public void Content_follows_the_finger_and_glides_on_only_if_flung(bool inertia, int pause, float least, float most)
    {
        m_List.Inertia = inertia;
        Pull(0, 200);
        Frames(pause);
        Assert.Equal(200, Offset, 0.01f);

        Up(0, 200);
        Seconds(4);
        Assert.InRange(Offset, least, most);
        Assert.Equal((Vector2.Zero, 0), (m_List.Velocity, m_Clicks));
    }

    [Theory]
    [InlineData(true, -110, -50)]
    [InlineData(false, 0, 0)]
    public void A_pull_past_the_end_meets_resistance_and_comes_back(bool elastic, float least, float most)
    {
        m_List.Elastic = elastic;
        Pull(0, -200);
        Assert.InRange(Offset, least, most);

        Up(0, -200);
        Seconds(1);
        Assert.Equal(0, Offset);
    }

    [Fact]
    public void A_touch_stops_a_glide_without_clicking_and_the_next_one_clicks()
    {
        Pull(0, 200);
        Up(0, 200);
        Frames(3);
        Click(0, 0);
        float caught = Offset;
        Frames(10);
        Assert.Equal((caught, 0), (Offset, m_Clicks));

        Click(0, 0);
        Assert.Equal(1, m_Clicks);
    }

    /// <summary>
    /// Two notches move 240, so one is worth 120. A hundred would make 12,000 and stop at 2,000,
    /// and three the other way stay at 0.
    /// </summary>
    [Theory]
    [InlineData(-2, 240)]
    [InlineData(-100, 2000)]
    [InlineData(3, 0)]
    public void The_wheel_scrolls_as_far_as_the_ends(float notches, float offset)
    {
        World.Input.Post(InputEvent.Scroll(Pixel(0, 0), new Vector2(0, notches)));
        Seconds(1);
        Assert.Equal(offset, Offset, 0.01f);
    }

    [Fact]
    public void Listeners_hear_of_each_move_once_and_content_that_shrinks_returns_to_the_top()
    {
        List<float> heard = [];
        m_List.Scrolled += position => heard.Add(position.Y);
        // The position runs from 1 at the top to 0 at the end: 0.25 gives (1 - 0.25) * 2,000 =
        // 1,500, and the offset of 500 set below is heard as 1 - 500 / 2,000 = 0.75.
        m_List.VerticalPosition = 0.25f;
        Frames(5);
        Assert.Equal(1500, Offset);
        m_List.Content.AnchoredPosition = new Vector2(0, 500);
        Frames(5);
        Assert.Equal([0.25f, 0.75f], heard);

        m_List.Content.SetSize(Axis.Vertical, 100);
        Seconds(1);
        Assert.Equal(0, Offset);
    }

    [Theory]
    [InlineData(-100, 30, -100, 0)]
    [InlineData(-30, 100, 0, 100)]
    public void Of_nested_views_the_one_that_moves_that_way_takes_the_drag(float x, float y, float across, float down)
    {
        var strip = new ScrollView { Horizontal = true, Vertical = false };
        // The middle of the view is 200 below the top of the content, which is 1,000 above the
        // content's middle. A strip from 900 to 1,100 therefore lies right under the press at (0,
        // 0).
        Box(m_List.Content, new Rect(-200, 900, 400, 200), strip);
        strip.Content = Box(strip, Centered(2000, 200), new Image());

        Pull(x, y);
        AssertNear(new Vector3(across, down, 0), new Vector3(strip.Content.AnchoredPosition.X, Offset, 0), 0.01f);
    }

    /// <summary>Presses in the middle and moves to a point over ten frames.</summary>
    private void Pull(float x, float y)
    {
        Down(0, 0);
        for (int i = 1; i <= 10; i++)
        {
            Move(x * i / 10, y * i / 10);
            Frames();
        }
    }
}
