namespace DIRida;

/// <summary>One day of a <see cref="DatePicker"/>'s calendar.</summary>
public sealed class DayItem : Component, IPointerClick
{
    private DateTime m_Date;

    public delegate void DateClickEvent(DateTime date);

    public Label label { get; set; } = null!;
    public Toggle toggle { get; set; } = null!;
    public DateClickEvent? onClick { get; set; }

    public DateTime date
    {
        get => m_Date;
        set
        {
            m_Date = value;
            label.Text = value.Day.ToString();
        }
    }

    public void OnPointerClick(PointerEvent pointer) => onClick?.Invoke(m_Date);
}
