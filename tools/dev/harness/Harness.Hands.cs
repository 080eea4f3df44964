namespace Keep.Dev;

// The player's hands. Everything goes in as input events, so it meets the same hit tests as a real mouse.
public sealed partial class Harness
{
    /// <summary>The active rectangles of a name, which may be led by those of ancestors: "Shop/BuyBtn".</summary>
    public static List<CanvasRect> FindAll(string path) =>
        Scenes.FindAll<CanvasRect>().FindAll(rect => IsAt(rect, path.Split('/')));

    /// <summary>Waits until a rectangle of this name can be pressed, as a player would, and clicks it.</summary>
    public void Click(string path) => ClickAt(Reach(path).ScreenCenter);

    /// <summary>Clicks where a rectangle is now, whatever may lie over it.</summary>
    public void Click(CanvasRect target) => ClickAt(target.ScreenCenter);

    /// <summary>Clicks a rectangle of this name if one can be pressed right now.</summary>
    public bool TryClick(string path) => FindAll(path).Exists(TryClick);

    /// <summary>Clicks a button if it can be pressed right now.</summary>
    public bool TryClick(Button button) => button.Interactable && TryClick(button.CanvasRect);

    /// <summary>Presses and releases within one frame, once or several times.</summary>
    public void ClickAt(Vector2 pixel, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            World.Input.Post(InputEvent.PointerDown(pixel));
            World.Input.Post(InputEvent.PointerUp(pixel));
        }
        Frames();
    }

    /// <summary>Plays on until a rectangle of this name is what the pointer would meet at its middle.</summary>
    public CanvasRect Reach(string path)
    {
        CanvasRect? found = null;
        Until(() => (found = FindAll(path).Find(IsWithinReach)) is not null, what: $"'{path}' to come within reach");
        return found!;
    }

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.3)
    {
        Send(InputEvent.PointerDown(from));
        int frames = Math.Max(1, (int)(seconds * FramesPerSecond));
        for (int i = 1; i <= frames; i++)
            Send(InputEvent.PointerMove(from.Mix(to, (float)i / frames)));
        Send(InputEvent.PointerUp(to));
    }

    public void Hold(Key key, double seconds)
    {
        Send(InputEvent.KeyDown(key));
        Seconds(seconds);
        Send(InputEvent.KeyUp(key));
    }

    /// <summary>Posts one event and runs the frame that takes it.</summary>
    public void Send(InputEvent input)
    {
        World.Input.Post(input);
        Frames();
    }

    private bool TryClick(CanvasRect rect)
    {
        if (!IsWithinReach(rect))
            return false;
        Click(rect);
        return true;
    }

    private static bool IsWithinReach(CanvasRect rect) =>
        !CanvasPointer.Current.IsSwallowed
        && CanvasPointer.Current.HitAt(rect.ScreenCenter)?.Transform.IsWithin(rect) == true;

    private static bool IsAt(Transform node, ReadOnlySpan<string> names)
    {
        if (node.SceneObject.Name != names[^1])
            return false;
        for (Transform? above = node.Parent; above is not null && names.Length > 1; above = above.Parent)
        {
            if (IsAt(above, names[..^1]))
                return true;
        }
        return names.Length == 1;
    }
}
