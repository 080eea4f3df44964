/*
 * Keeps one calendar date, shows its day number on a label, and hands the whole date to a callback
 * when the pointer clicks it.
 */
namespace DIRida;

/// <summary>One day of a <see cref="DatePicker"/>'s calendar.</summary>
public sealed class DayItem : Component, IPointerClick
{
    private Label m_Label = null!;
    private Toggle m_Toggle = null!;
    private DateClickEvent? m_OnClick;
    private DateTime m_Date;

    public delegate void DateClickEvent(DateTime date);

    public Label label
    {
        get => m_Label;
        set => m_Label = value;
    }

    public Toggle toggle
    {
        get => m_Toggle;
        set => m_Toggle = value;
    }

    public DateClickEvent? onClick
    {
        get => m_OnClick;
        set => m_OnClick = value;
    }

    public DateTime date
    {
        get => m_Date;
        // The label must be set first, since this writes to it: 7 March shows "7", while month and
        // year stay in the stored date.
        set
        {
            m_Date = value;
            label.Text = value.Day.ToString();
        }
    }

    public void OnPointerClick(PointerEvent pointer) => onClick?.Invoke(m_Date);
}
