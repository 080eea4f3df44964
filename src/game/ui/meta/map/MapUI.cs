namespace DIRida;

/// <summary>The tab page on which the player picks a level and starts it.</summary>
public sealed partial class MapUI : TabUIBase
{
    public SceneObject buttonGroup = null!;
    public LayoutGroupNew buttonLayoutGroup = null!;
    public Label energyCost = null!;

    private List<MainButton> mainButtons = [];
    private int selectLevel = -1;
    private bool m_IsStarting;

    public void OnClick_PlayBtn()
    {
        // The mask that stops the pointer comes a frame too late for a double click.
        if (m_IsStarting)
            return;
        m_IsStarting = LevelFee.TryPay();
        if (m_IsStarting)
            GameEntry.Event.Fire(this, EnterGameEventArgs.Create(selectLevel));
    }

    public void OnSelectLevel(params object?[] args)
    {
        if (args is not [int level])
            return;
        selectLevel = level;
        preMapPage.OnSelectedLevel(level);
        currentMapPage.OnSelectedLevel(level);
        nextMapPage.OnSelectedLevel(level);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mainButtons = SceneObject.GetAllBelow<MainButton>(includeInactive: true);
        m_ScrollView.Scrolled += OnScrollViewValueChanged;
        energyCost.Text = LevelFee.Text;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_IsStarting = false;
        AddEventListener(Constant.Event.OnSelectLevel, OnSelectLevel);
        selectLevel = ProxyManager.UserProxy.Level;
        InitMapPagePositions();

        // The buttons listened first and so hear last: the one that goes is gone by the next frame.
        AddEventListener(Constant.Event.RefreshMainButton, _ => YieldHepler.CallAfterOnFrame(LayOutButtons));
        LayOutButtons();
        TLog.page_open("main_page");
    }

    private void LayOutButtons()
    {
        buttonGroup.Active = mainButtons.Exists(button => button.SceneObject.Active);
        buttonLayoutGroup.Refresh();
    }
}
