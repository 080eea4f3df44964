namespace Keep.Engine;

/// <summary>One thing that the player did. Positions are <see cref="Screen"/> pixels from the bottom-left corner.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    public Vector2 Position { get; init; }
    public PointerButton Button { get; init; }
    public Key Key { get; init; }

    /// <summary>Notches of the wheel; away from the player is +y.</summary>
    public Vector2 Wheel { get; init; }

    public string? Text { get; init; }

    public static InputEvent PointerMove(Vector2 position) => new(InputKind.PointerMove) { Position = position };

    public static InputEvent PointerDown(Vector2 position, PointerButton button = PointerButton.Primary) =>
        new(InputKind.PointerDown) { Position = position, Button = button };

    public static InputEvent PointerUp(Vector2 position, PointerButton button = PointerButton.Primary) =>
        new(InputKind.PointerUp) { Position = position, Button = button };

    public static InputEvent Scroll(Vector2 position, Vector2 notches) =>
        new(InputKind.Scroll) { Position = position, Wheel = notches };

    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown) { Key = key };

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp) { Key = key };

    public static InputEvent Typed(string text) => new(InputKind.Typed) { Text = text };

    /// <summary>Focus was lost: whatever is held is let go, and nothing counts as clicked.</summary>
    public static InputEvent Cancel() => new(InputKind.Cancel);
}

public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Scroll,
    KeyDown,
    KeyUp,
    Typed,
    Cancel,
}

/// <summary>A finger counts as the primary button.</summary>
public enum PointerButton
{
    Primary,
    Secondary,
}
