/*
 * Builds its labels and day cells once, in OnCreate, by copying two templates, and afterwards only
 * refills them. The arrows, the selectDate setter and a click all lead to Show, which stores the
 * year and month and redraws the title and the days. The month shown and the day selected are
 * separate state, so paging with the arrows leaves the selection alone.
 */
namespace DIRida;

/// <summary>A calendar of six weeks around one month, in which a click picks a day.</summary>
public sealed class DatePicker : Component
{
    /// <summary>
    /// Six weeks of seven days: a month of 31 that starts on a Saturday needs 6 + 31 = 37 cells,
    /// more than five weeks hold.
    /// </summary>
    private const int Cells = 42;

    /// <summary>
    /// Starts with Sunday, as SetDay does with its first column.
    /// </summary>
    private static readonly string[] WEEK_NAMES = ["周日", "周一", "周二", "周三", "周四", "周五", "周六"];
    private static readonly string[] MONTH_NAMES =
    [
        "一月",
        "二月",
        "三月",
        "四月",
        "五月",
        "六月",
        "七月",
        "八月",
        "九月",
        "十月",
        "十一月",
        "十二月",
    ];

    public Button m_LeftButton = null!;
    public Button m_RightButton = null!;
    public Label m_DateText = null!;
    public Button? m_DateButton;
    public CanvasRect? m_DayGridContainer;
    public Label m_TemplateWeekText = null!;

    /// <summary>A day's cell, with a toggle that belongs to a group.</summary>
    public CanvasRect m_TemplateDayItem = null!;

    public Label m_TemplateDayText = null!;
    public Color m_TextNormalColor = Color.Black;

    /// <summary>For the days of the months before and after.</summary>
    public Color m_TextDisabledColor = new(0.4f, 0.4f, 0.4f);

    private readonly List<Label> m_WeekTexts = [];
    private readonly List<DayItem> m_DayItems = [];
    private DateChangeEvent? m_OnChange;
    private DateTime? m_SelectDate;
    private int m_ShowYear;
    private int m_ShowMonth;

    public delegate void DateChangeEvent(DateTime date);

    /// <summary>Hears of a day that was clicked, but not of one that code has set.</summary>
    public DateChangeEvent? onChange
    {
        get => m_OnChange;
        set => m_OnChange = value;
    }

    /// <summary>Today, until another day is picked or set.</summary>
    public DateTime selectDate
    {
        // The first read stores the day, so it does not move on at midnight.
        get => m_SelectDate ??= TimeZoneInfo.ConvertTime(Time.UtcNow, Time.Zone).DateTime;
        set
        {
            m_SelectDate = value;
            // Before OnCreate there are no cells; the value is just kept, and OnCreate shows it.
            if (m_DayItems.Count > 0)
                Show(value);
        }
    }

    /// <summary>
    /// Paging from day 1 changes the year where needed: a step back from January gives December of
    /// the year before.
    /// </summary>
    private DateTime FirstShown => new(m_ShowYear, m_ShowMonth, 1);

    protected override void OnCreate()
    {
        m_LeftButton.Clicked += () => Show(FirstShown.AddMonths(-1));
        m_RightButton.Clicked += () => Show(FirstShown.AddMonths(1));
        SetupDay();
        Show(selectDate);
    }

    private static void Repeat<T>(T template, int times, List<T> copies)
        where T : Component
    {
        // The template is on while it is copied so that the copies are on too, then goes off so
        // that only they show.
        template.SceneObject.Active = true;
        while (copies.Count < times)
            copies.Add(template.SceneObject.Instantiate(template.Transform.Parent).Require<T>());
        template.SceneObject.Active = false;
    }

    private void SetupDay()
    {
        Repeat(m_TemplateWeekText, WEEK_NAMES.Length, m_WeekTexts);
        for (int i = 0; i < WEEK_NAMES.Length; i++)
            m_WeekTexts[i].Text = WEEK_NAMES[i];

        // Must come before the copying: nothing sets these fields on the copies later, yet SetDay
        // uses them.
        DayItem template = m_TemplateDayItem.SceneObject.GetOrAdd<DayItem>();
        (template.toggle, template.label) = (template.Require<Toggle>(), m_TemplateDayText);
        Repeat(template, Cells, m_DayItems);
        foreach (DayItem item in m_DayItems)
            item.onClick += DayItemClickHandler;
    }

    private void Show(DateTime month)
    {
        (m_ShowYear, m_ShowMonth) = (month.Year, month.Month);
        SetLabel();
        SetDay();
    }

    private void SetLabel() => m_DateText.Text = $"{m_ShowYear} {MONTH_NAMES[m_ShowMonth - 1]}";

    private void SetDay()
    {
        // DayOfWeek counts from Sunday as 0, so a month that starts on a Wednesday goes back 3
        // days and has its 1st in cell 3.
        DateTime sunday = FirstShown.AddDays(-(int)FirstShown.DayOfWeek);
        m_DayItems[0].toggle.Group?.SwitchOff();
        for (int i = 0; i < Cells; i++)
        {
            DayItem item = m_DayItems[i];
            item.date = sunday.AddDays(i);
            // Comparing months without years is enough, as 42 days cannot reach the same month of
            // another year.
            item.label.Color = item.date.Month == m_ShowMonth ? m_TextNormalColor : m_TextDisabledColor;
            // The cells hold midnights, so the time of day is dropped before comparing.
            item.toggle.IsOn = item.date == selectDate.Date;
        }
    }

    private void DayItemClickHandler(DateTime date)
    {
        // Writes the field, since the property would redraw before the listener is called. The
        // listener already reads the new day from selectDate, and Show then turns to its month if
        // a neighbouring month's day was clicked.
        m_SelectDate = date;
        onChange?.Invoke(date);
        Show(date);
    }
}
