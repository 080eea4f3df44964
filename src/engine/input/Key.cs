namespace Keep.Engine;

/// <summary>The keys that the game or a text field can react to.</summary>
public enum Key
{
    None,
    W,
    A,
    S,
    D,
    Q,
    E,
    R,
    Up,
    Down,
    Left,
    Right,
    Escape,
    Enter,
    Space,
    Backspace,
    Delete,
    Home,
    End,
}
