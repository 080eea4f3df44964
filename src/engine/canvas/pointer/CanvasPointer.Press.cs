namespace Keep.Engine;

public sealed partial class CanvasPointer
{
    /// <summary>How far, in canvas units, a held pointer may stray and still click.</summary>
    public const float DragThreshold = 14;

    private Vector2 m_PressPosition;
    private Transform? m_Touched;
    private Transform? m_Pressed;
    private Transform? m_Clickable;
    private Transform? m_Dragged;

    /// <summary>The graphic that the last press met, or null; a text field gives up the focus by it.</summary>
    public Graphic? LastPressed { get; private set; }

    // A press belongs to the nearest object with any interest in it, so a panel that listens for presses does not take
    // those of a clickable picture on it.
    private static Transform? PressTarget(Transform? node)
    {
        while (
            node is not null
            && Handlers.On<IPointerDown>(node) is null
            && Handlers.On<IPointerUp>(node) is null
            && Handlers.On<IPointerClick>(node) is null
        )
            node = node.Parent;
        return node;
    }

    // If none wants the direction the nearest takes it all the same, so that a sideways swipe in a list is no click.
    private static Transform? DragTarget(Transform touched, Vector2 direction)
    {
        Transform? nearest = Handlers.Above<IDrag>(touched);
        for (Transform? node = nearest; node is not null; node = Handlers.Above<IDrag>(node.Parent))
        {
            if (Handlers.On<IDrag>(node)!.WantsDrag(direction))
                return node;
        }
        return nearest;
    }

    private void Press(PointerEvent pointer)
    {
        m_PressPosition = pointer.Position;
        LastPressed = pointer.Hit;
        m_Touched = pointer.Hit?.Transform;
        m_Pressed = m_Clickable = PressTarget(m_Touched);
        pointer = pointer with { PressPosition = m_PressPosition };

        // A touch stops a gliding list, and is not meant for whatever happened to be passing under the finger.
        if (m_Touched?.SceneObject.GetAbove<ScrollView>()?.Catch() == true)
            m_Pressed = m_Clickable = null;
        Handlers.Call<IPointerDown>(m_Pressed, pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    private void Drag(PointerEvent pointer)
    {
        if (m_Dragged is null && m_Touched.IsAlive())
            TryBeginDrag(m_Touched, pointer);
        Handlers.Call<IDrag>(m_Dragged, pointer, static (handler, e) => handler.OnDrag(e));
    }

    private void TryBeginDrag(Transform touched, PointerEvent pointer)
    {
        Vector2 way = pointer.Position - m_PressPosition;
        if (Handlers.Above<IDrag>(touched) is not { } nearest)
            return;

        bool atOnce = Handlers.On<IDrag>(nearest)!.DragsAtOnce;
        if (!atOnce && way.Length() < DragThreshold * (touched.SceneObject.GetAbove<Canvas>()?.ScaleFactor ?? 1))
            return;

        m_Dragged = atOnce ? nearest : DragTarget(touched, way);
        m_Clickable = null;
        if (m_Pressed != m_Dragged)
            Lift(pointer);
        Handlers.Call<IDragBegin>(m_Dragged, pointer, static (handler, e) => handler.OnDragBegin(e));
    }

    private void Release(PointerEvent pointer)
    {
        (Transform? clickable, Transform? dragged) = (m_Clickable, m_Dragged);
        m_Touched = m_Clickable = m_Dragged = null;

        Lift(pointer);
        if (clickable is not null && PressTarget(pointer.Hit?.Transform) == clickable)
            SendClick(clickable, pointer);
        Handlers.Call<IDragEnd>(dragged, pointer, static (handler, e) => handler.OnDragEnd(e));
    }

    private void Cancel() => Release(new PointerEvent(m_Position) { PressPosition = m_PressPosition });

    private void Lift(PointerEvent pointer)
    {
        Transform? pressed = m_Pressed;
        m_Pressed = null;
        Handlers.Call<IPointerUp>(pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
    }
}
