/*
 * Turns positions in canvas units into input events at screen pixels, and puts boxes of components
 * on a canvas that the constructor spawns. Down, Move and Up only post an event, so a frame has to
 * run before its effect can be checked; Click runs one itself.
 */
namespace Keep.Engine.Tests;

/// <summary>A base for tests with a screen canvas of 750 by 1334 units, whose origin is in the middle.</summary>
public abstract class TestCanvas : TestWorld
{
    protected TestCanvas() => Canvas.Transform.Root.SceneObject.Spawn();

    /// <summary>
    /// The initialiser runs before the base constructor and the spawning after it, so ForScreen
    /// can't count on any setup done in TestWorld's constructor.
    /// </summary>
    protected Canvas Canvas { get; } = Canvas.ForScreen();

    protected static Sprite NewSprite(float width = 40, float height = 40, float border = 0) =>
        new(new Texture(4, 4), new Rect(0, 0, 1, 1), new Vector2(width, height)) { Border = new Edges(border) };

    protected static CanvasRect Box(Component parent, Rect area, params ReadOnlySpan<Component> components)
    {
        // The area is measured from the parent's origin: (-200, 900, 400, 200) gives the position
        // (0, 1000) and the size (400, 200).
        var rect = new CanvasRect { AnchoredPosition = area.Center, ExtraSize = area.Size };
        new SceneObject("Box", rect).With(components).Spawn(parent.Transform);
        return rect;
    }

    protected static Rect Centered(float width, float height) => new(-width / 2, -height / 2, width, height);

    protected static void AssertNear(Rect expected, Rect actual)
    {
        AssertNear(expected.Min.WithZ(), actual.Min.WithZ(), 0.01f);
        AssertNear(expected.Size.WithZ(), actual.Size.WithZ(), 0.01f);
    }

    /// <summary>Puts a component on a new object in the middle of the canvas.</summary>
    protected T Show<T>(T component, float width = 100, float height = 100)
        where T : Component
    {
        Box(Canvas, Centered(width, height), component);
        return component;
    }

    /// <summary>
    /// The canvas origin is the middle of the screen, so at a scale factor of 2 the point (100, 0)
    /// lies 200 pixels to the right of it.
    /// </summary>
    protected Vector2 Pixel(float x, float y) => Screen.Current.Size / 2 + new Vector2(x, y) * Canvas.ScaleFactor;

    protected void Down(float x, float y) => World.Input.Post(InputEvent.PointerDown(Pixel(x, y)));

    protected void Move(float x, float y) => World.Input.Post(InputEvent.PointerMove(Pixel(x, y)));

    protected void Up(float x, float y) => World.Input.Post(InputEvent.PointerUp(Pixel(x, y)));

    /// <summary>A press and a release within one frame.</summary>
    protected void Click(float x, float y)
    {
        Down(x, y);
        Up(x, y);
        Frames();
    }

    protected Graphic? HitAt(float x, float y) => CanvasPointer.Current.HitAt(Pixel(x, y));
}
