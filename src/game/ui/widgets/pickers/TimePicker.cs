namespace DIRida;

/// <summary>A list of hours that holds no time: it only notes in the log that it has come to rest.</summary>
public sealed class TimePicker : Component
{
    private const int VisibleRows = 5;

    public ScrollView m_HourScrollRect = null!;
    public RowLayout? m_HourLayoutGroup;
    public ScrollView? m_MinuteScrollRect;
    public float m_Velocity;
    public float m_ItemHeight;

    private bool m_Dragging;
    private bool m_Dirty;

    public void UpdateScrollRect() => m_ItemHeight = m_HourScrollRect.Viewport.Size.Y / VisibleRows;

    protected override void OnCreate() => m_HourScrollRect.Scrolled += _ => m_Dragging = m_Dirty = true;

    protected override void OnLateFrame()
    {
        if (m_Dragging)
            m_Dragging = false;
        else if (m_Dirty)
        {
            m_Dirty = false;
            Log.Debug(m_Dragging.ToString());
        }
    }
}
