namespace Keep.Engine;

/// <summary>
/// Turns the primary pointer's input into events for what lies under it on the canvases. Each input is hit-tested by
/// itself, so the second click of a frame meets whatever the first one has changed.
/// </summary>
public sealed partial class CanvasPointer
{
    private readonly List<Func<bool>> m_Swallowers = [];
    private readonly List<Graphic> m_Foremost = [];
    private readonly List<Transform> m_Hovered = [];
    private Vector2 m_Position;

    public static CanvasPointer Current => World.Current.Pointer;

    /// <summary>Whether the interface takes the pointer where it is now, so that the scene behind should not.</summary>
    public bool IsOverUI => IsSwallowed || HitAt(Input.Current.Pointer) is not null;

    public bool IsSwallowed => m_Swallowers.Exists(static swallows => swallows());

    /// <summary>
    /// While a condition holds, nothing is pressed, clicked or scrolled. It is asked anew for every input. A press
    /// already under way may still drag and be released.
    /// </summary>
    public void SwallowWhile(Func<bool> condition) => m_Swallowers.Add(condition);

    /// <summary>
    /// The graphic that the pointer meets beside the screen's area, where nothing of the game is drawn, as long as
    /// nothing lies over its middle. Nothing else is ever met there, so that a press beside the area clicks nothing.
    /// </summary>
    public Graphic? Beside { get; set; }

    /// <summary>The foremost graphic that takes the pointer at a screen pixel.</summary>
    public Graphic? HitAt(Vector2 pixel)
    {
        if (!Screen.Current.Holds(pixel))
            return BesideNow;
        HitTest.Run(pixel, m_Foremost, most: 1);
        return m_Foremost is [var hit] ? hit : null;
    }

    /// <summary>Fills a list with every graphic that takes the pointer at a screen pixel, from front to back.</summary>
    public void HitAll(Vector2 pixel, List<Graphic> hits)
    {
        if (Screen.Current.Holds(pixel))
        {
            HitTest.Run(pixel, hits, int.MaxValue);
            return;
        }
        hits.Clear();
        if (BesideNow is { } beside)
            hits.Add(beside);
    }

    /// <summary>Runs the click handlers of one object, and of none above it.</summary>
    public static void SendClick(Transform? target, PointerEvent pointer) =>
        Handlers.Call<IPointerClick>(target, pointer, static (handler, e) => handler.OnPointerClick(e));

    private Graphic? BesideNow
    {
        get
        {
            if (Beside is not { IsRunning: true, TakesPointer: true } beside)
                return null;
            HitTest.Run(beside.CanvasRect.ScreenCenter, m_Foremost, most: 1);
            return m_Foremost is [var hit] && hit.Transform.IsWithin(beside.Transform) ? beside : null;
        }
    }

    internal void Dispatch(ReadOnlySpan<InputEvent> inputs)
    {
        foreach (InputEvent input in inputs)
        {
            switch (input)
            {
                case { Kind: InputKind.PointerMove }:
                    MoveTo(input.Position);
                    break;
                case { Kind: InputKind.PointerDown, Button: PointerButton.Primary }:
                    Cancel();
                    Press(MoveTo(input.Position));
                    break;
                case { Kind: InputKind.PointerUp, Button: PointerButton.Primary }:
                    Release(MoveTo(input.Position));
                    break;
                case { Kind: InputKind.Scroll }:
                    Turn(MoveTo(input.Position) with { Wheel = input.Wheel });
                    break;
                case { Kind: InputKind.Cancel }:
                    Cancel();
                    Hover(new PointerEvent(m_Position));
                    break;
            }
        }
    }

    private static void Turn(PointerEvent pointer) =>
        Handlers.Call<IWheel>(
            Handlers.Above<IWheel>(pointer.Hit?.Transform),
            pointer,
            static (handler, e) => handler.OnWheel(e)
        );

    private PointerEvent MoveTo(Vector2 position)
    {
        Canvas.UpdateNow();
        var pointer = new PointerEvent(position)
        {
            Delta = position - m_Position,
            PressPosition = m_PressPosition,
            Hit = IsSwallowed ? null : HitAt(position),
        };
        m_Position = position;
        Hover(pointer);
        if (pointer.Delta != Vector2.Zero)
            Drag(pointer);
        return pointer;
    }

    private void Hover(PointerEvent pointer)
    {
        Transform? hit = pointer.Hit?.Transform;
        for (int i = m_Hovered.Count - 1; i >= 0; i--)
        {
            Transform node = m_Hovered[i];
            if (hit?.IsWithin(node) == true)
                continue;
            m_Hovered.RemoveAt(i);
            Handlers.Call<IPointerExit>(node, pointer, static (handler, e) => handler.OnPointerExit(e));
        }
        for (Transform? node = hit; node is not null; node = node.Parent)
        {
            if (m_Hovered.Contains(node))
                continue;
            m_Hovered.Add(node);
            Handlers.Call<IPointerEnter>(node, pointer, static (handler, e) => handler.OnPointerEnter(e));
        }
    }
}
