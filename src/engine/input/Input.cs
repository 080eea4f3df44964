using System.Runtime.InteropServices;

namespace Keep.Engine;

/// <summary>
/// The input port. A window or a script posts events; each frame takes them all, in order, so that a press and a
/// release within one frame both count.
/// </summary>
public sealed class Input
{
    private readonly Switches m_Buttons = new();
    private readonly Switches m_Keys = new();
    private List<InputEvent> m_Posted = [];
    private List<InputEvent> m_Events = [];

    public static Input Current => World.Current.Input;

    /// <summary>The events of this frame.</summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(m_Events);

    public Vector2 Pointer { get; private set; }

    /// <summary>The notches that the wheel turned in this frame.</summary>
    public Vector2 Wheel { get; private set; }

    /// <summary>Set while a text field has the focus, so that the window asks its system for typed text.</summary>
    public bool WantsText { get; set; }

    public void Post(InputEvent input) => m_Posted.Add(input);

    public bool IsHeld(PointerButton button) => Switches.Has(m_Buttons.Held, (int)button);

    public bool WasPressed(PointerButton button) => Switches.Has(m_Buttons.Pressed, (int)button);

    public bool WasReleased(PointerButton button) => Switches.Has(m_Buttons.Released, (int)button);

    public bool IsHeld(Key key) => Switches.Has(m_Keys.Held, (int)key);

    public bool WasPressed(Key key) => Switches.Has(m_Keys.Pressed, (int)key);

    public bool WasReleased(Key key) => Switches.Has(m_Keys.Released, (int)key);

    internal void BeginFrame()
    {
        (m_Events, m_Posted) = (m_Posted, m_Events);
        m_Posted.Clear();
        m_Buttons.BeginFrame();
        m_Keys.BeginFrame();
        Wheel = Vector2.Zero;
        foreach (InputEvent input in m_Events)
            Apply(input);
    }

    private void Apply(InputEvent input)
    {
        if (input.Kind is InputKind.PointerMove or InputKind.PointerDown or InputKind.PointerUp or InputKind.Scroll)
            Pointer = input.Position;

        switch (input.Kind)
        {
            case InputKind.PointerDown or InputKind.PointerUp:
                m_Buttons.Set((int)input.Button, input.Kind == InputKind.PointerDown);
                break;
            case InputKind.KeyDown or InputKind.KeyUp:
                m_Keys.Set((int)input.Key, input.Kind == InputKind.KeyDown);
                break;
            case InputKind.Scroll:
                Wheel += input.Wheel;
                break;
            case InputKind.Cancel:
                m_Buttons.ReleaseAll();
                m_Keys.ReleaseAll();
                break;
        }
    }

    /// <summary>Up to 64 switches, one bit each.</summary>
    private sealed class Switches
    {
        public ulong Held { get; private set; }
        public ulong Pressed { get; private set; }
        public ulong Released { get; private set; }

        public static bool Has(ulong bits, int index) => (bits >> index & 1) != 0;

        public void BeginFrame() => Pressed = Released = 0;

        public void Set(int index, bool down) => Become(down ? Held | 1UL << index : Held & ~(1UL << index));

        public void ReleaseAll() => Become(0);

        private void Become(ulong held)
        {
            Pressed |= held & ~Held;
            Released |= Held & ~held;
            Held = held;
        }
    }
}
