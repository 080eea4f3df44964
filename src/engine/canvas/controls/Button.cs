namespace Keep.Engine;

/// <summary>A control that is clicked, and sinks while it is held.</summary>
public class Button : Control, IPointerClick
{
    public event Action? Clicked;

    /// <summary>How far the button sinks, in canvas units; 0 for a backdrop or anything else that should lie still.</summary>
    public float SinkDepth { get; set; } = 5;

    /// <summary>Acts as a click does, unless the button is locked.</summary>
    public void Click()
    {
        if (IsUsable)
            Clicked?.Invoke();
    }

    /// <summary>Forgets every listener, for a cell that is filled anew.</summary>
    public void ClearListeners() => Clicked = null;

    public virtual void OnPointerClick(PointerEvent pointer) => Click();

    protected override void ShowState()
    {
        base.ShowState();
        CanvasRect.DrawOffset = IsPressed ? new Vector2(0, -SinkDepth) : Vector2.Zero;
    }
}
