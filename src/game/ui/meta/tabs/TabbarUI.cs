/*
 * Switches between tab pages, one switch at a time. A click marks the switch as running, moves the
 * current index and asks for the page; the opened event then slides both pages and the highlight
 * together, and the end of that slide closes the old page and allows clicks again. If the page
 * fails to open, the index goes back to the tab before. The first page to open finds none to
 * replace and is simply taken as the current one.
 */
namespace DIRida;

/// <summary>The bar along the bottom of the screen between levels, which switches from one tab page to another.</summary>
public sealed partial class TabbarUI : CGuiForm
{
    /// <summary>
    /// These numbers index the tabs, icons, texts, red points and page ids alike, so all those
    /// lists must keep this order.
    /// </summary>
    public const int ShopTab = 0;
    public const int EquipmentTab = 1;
    public const int MapTab = 2;
    public const int CardsTab = 3;

    /// <summary>Stands in <see cref="tabUIIds"/> for a tab that has no page.</summary>
    public const int Locked = -1;

    private const string LockedText = "65";

    public List<CanvasRect> tabs = [];
    public List<CanvasRect> tabIcon = [];
    public List<Label> tabText = [];
    public List<SceneObject> redPoints = [];
    public List<int> tabUIIds = [];
    public CanvasRect selectBg = null!;
    public SceneObject settingBtn = null!;

    private int currentTabIndex;
    private int lastTabIndex;
    private bool fromLeft;
    private bool changing;
    /// <summary>
    /// Carries the highlight and, during a switch, both sliding pages.
    /// </summary>
    private Sequence? selectBgSeq;

    /// <summary>The bar while it is open.</summary>
    public static TabbarUI? Instance { get; private set; }

    /// <summary>The page on screen; during a switch, the one that is leaving.</summary>
    public TabUIBase? currentTabUI { get; set; }

    public void OnClick_SettingGM() => OpenUIForm(UIFormType.Debug);

    public void OnClickTabbar(int i)
    {
        // Clicks during a switch are dropped, because the direction and the tab to go back to are
        // kept for one switch only.
        if (i == currentTabIndex || changing)
            return;
        if (tabUIIds[i] == Locked)
        {
            MessageManager.Instance.ToastLocalization(LockedText);
            return;
        }

        (lastTabIndex, fromLeft, changing) = (currentTabIndex, i < currentTabIndex, true);
        // The index moves before the page is asked for, since the failure handler compares against
        // it and the slide aims at it.
        SetCurrentTab(i);

        // The bar hears of the page a frame after it has opened, and it must not be seen in place until then.
        var parameters = CGUIParams.Create(
            closeCB: null,
            openCallback: page => (page as TabUIBase)?.WaitBeside(fromLeft)
        );
        if (GameEntry.UI.OpenUIForm((UIFormType)tabUIIds[i], parameters) is null)
            CancelSwitch();
    }

    public void RefreshRedPoint(params object?[] args)
    {
        // Opening the bar calls this for each tab, and those without a red point of their own,
        // such as the map, end here.
        if (args is not [int tab and (ShopTab or EquipmentTab or CardsTab), ..])
            return;
        UserProxy user = ProxyManager.UserProxy;
        redPoints[tab].Active = tab switch
        {
            ShopTab => user.ShopTabHasRedPoint(),
            EquipmentTab => user.EquipTabHasRedPoint(),
            _ => user.ArtifactTabHasRedPoint(),
        };
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        MeasureTabs();
        foreach ((int index, CanvasRect tab) in tabs.Index())
            tab.Require<Button>().Clicked += () => OnClickTabbar(index);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // The current tab must be set before the tabs are placed, as their positions depend on it.
        SetCurrentTab(MapTab);
        PlaceTabs();
        GameEntry.Event.Subscribe<FormOpened>(OnOpenUIFormSuccess);
        GameEntry.Event.Subscribe<FormOpenFailed>(OnOpenUIFormFailure);
        AddEventListener(Constant.Event.RefreshTabbarRedPoint, RefreshRedPoint);
        for (int tab = 0; tab < tabs.Count; tab++)
            RefreshRedPoint(tab);
        GetRef<SceneObject>("SettingGM").Active = Preferences.Current.GetInt(Constant.Setting.DebugEnter) == 1;
        Instance = this;
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        GameEntry.Event.Unsubscribe<FormOpened>(OnOpenUIFormSuccess);
        GameEntry.Event.Unsubscribe<FormOpenFailed>(OnOpenUIFormFailure);
        selectBgSeq?.Kill();
        (Instance, currentTabUI, changing) = (null, null, false);
        if (isShutdown)
            return;

        // No page may outlive the bar, whether it is showing, sliding or still loading.
        foreach (int id in tabUIIds.Where(id => id != Locked))
            GameEntry.UI.CloseUIForm((UIFormType)id);
    }

    private void OnOpenUIFormSuccess(object? sender, FormOpened e)
    {
        // Other forms raise this event too, and a page that is already current needs no slide.
        if (e.Form is not TabUIBase { Available: true } page || page == currentTabUI)
            return;
        if (currentTabUI is not { } leaving)
        {
            currentTabUI = page;
            return;
        }

        selectBgSeq?.Kill();
        selectBgSeq = MoveTabs()
            .Join(leaving.Hide(fromLeft))
            .Join(page.Show(fromLeft))
            .OnComplete(() =>
            {
                leaving.Close();
                (currentTabUI, page.UIAnimationFinish, changing) = (page, true, false);
            });
    }

    private void OnOpenUIFormFailure(object? sender, FormOpenFailed e)
    {
        // Only the page this switch is waiting for may cancel it; other forms that fail are
        // ignored.
        if (changing && (int)UIComponentExtend.FormIdOf(e.AssetName) == tabUIIds[currentTabIndex])
            CancelSwitch();
    }

    /// <summary>
    /// The highlight needs no moving back, because it moves only once the page has opened.
    /// </summary>
    private void CancelSwitch()
    {
        changing = false;
        SetCurrentTab(lastTabIndex);
    }

    private void SetCurrentTab(int index)
    {
        currentTabIndex = index;
        settingBtn.Active = tabUIIds[index] == (int)UIFormType.MapUI;
    }
}
