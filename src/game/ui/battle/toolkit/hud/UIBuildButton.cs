/*
 * Offers the towers that can be built as buttons and turns a press into a built tower or the start
 * of a drag. OnStart clones one button for each tower in TowerManager's list, and Open refills
 * those same buttons from the list of the picked node. Everything goes by index: buildButtons[i]
 * stands for Offered[i], so the two must keep the same order. OnButton builds at once if the
 * picked node has a platform, and otherwise hands the tower over to be dragged.
 */
namespace DIRida;

/// <summary>The towers to build: a menu for a picked node, or a lasting bar to drag them from.</summary>
public sealed partial class UIBuildButton : UIButtonBar
{
    public RowLayout buttonLayoutGroup = null!;

    /// <summary>The scene gives the one that is cloned.</summary>
    public List<UIButton> buildButtons = [];

    /// <summary>
    /// Runs parallel to buildButtons, so adding or replacing a tower must touch both at the same
    /// index.
    /// </summary>
    [NotCopied]
    private List<UnitTower> buildableList = [];

    /// <summary>
    /// Null until the first Open. Hiding the menu leaves it set, so the last picked node goes on
    /// deciding what Offered returns.
    /// </summary>
    [NotCopied]
    private SelectInfo? sInfo;
    /// <summary>
    /// The time of the last Open. OnButton ignores presses until the clock has moved past it.
    /// </summary>
    private float showTime;

    public static UIBuildButton? instance { get; private set; }

    protected override List<UIButton> Buttons => buildButtons;

    protected override bool Drags => UIControl.UseDragNDropMode();

    private List<UnitTower> Offered => sInfo?.buildableList ?? buildableList;

    public static bool IsActive() => instance.IsAlive() && instance.thisObj.Active;

    /// <summary>The menu always fades in.</summary>
    public static void Show(SelectInfo info, bool instant = false) => instance.IfAlive()?.Open(info);

    /// <summary>The menu always goes at once, and the bar never.</summary>
    public static void Hide(bool instant = false)
    {
        if (!IsActive() || instance!.Drags)
            return;
        // The sample goes here as well because ClearTouchSelection does nothing when no button was
        // selected by touch.
        TowerManager.HideSampleTower();
        instance.ClearTouchSelection();
        instance._Hide(instant: true);
    }

    public static void NewBuildable(UnitTower tower)
    {
        // Without a template there is nothing to clone yet. A tower announced that early is not
        // lost, since OnStart reads the whole list itself.
        if (instance.IfAlive() is not { buttonTemplate: not null } menu)
            return;
        // AddButton appends, so the new tower has to be the last one in the list fetched next for
        // the indices to match.
        Fill(menu.AddButton(), tower);
        menu.buildableList = TowerManager.GetBuildableList();
    }

    public static void ReplaceBuildable(int idx, UnitTower tower)
    {
        if (instance.IfAlive() is not { buttonTemplate: not null } menu)
            return;
        menu.buildableList[idx] = tower;
        Fill(menu.buildButtons[idx], tower);
        // The new tower has its own limit, so whether the button can be pressed is worked out
        // again.
        menu.ShowAvailability(null);
    }

    public void OnHoverBuildButton(int idx)
    {
        UnitTower tower = Offered[idx];
        // Buttons on the ring move with their node, so the tooltip takes its fixed corner.
        // Otherwise its bottom-left corner sits just above the button's top-left one.
        if (UsesPie)
            UITooltip.Show(tower);
        else
        {
            Vector3 corner = UI.GetCorner(buildButtons[idx].rectT, UI.Corner.TopLeft);
            UITooltip.Show(tower, corner, UI.Corner.BottomLeft, UITooltip.Gap);
        }
        if (sInfo is not null)
            TowerManager.ShowSampleTower(tower.prefabID, sInfo);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }

    protected override void OnStart()
    {
        // Has to come before any AddButton: it sets the object that is cloned and empties the
        // button list, so that index 0 is the first tower.
        TakeTemplate();
        buildableList = TowerManager.GetBuildableList();
        foreach (UnitTower tower in buildableList)
            Fill(AddButton(), tower);
        ShowAvailability(null);
        if (Drags)
            _Show(instant: true);
        else
            _Hide(instant: true);
    }

    protected override void OnEnable() => Orlo.onNewTowerE += ShowAvailability;

    protected override void OnDisable() => Orlo.onNewTowerE -= ShowAvailability;

    protected override void OnHover(int idx) => OnHoverBuildButton(idx);

    protected override void OnExit(int idx)
    {
        UITooltip.Hide();
        if (!Drags)
            TowerManager.HideSampleTower();
    }

    /// <summary>
    /// Reached when a finger comes down on a bar button, where no hover has come first, so the
    /// tooltip is shown from here.
    /// </summary>
    protected override void OnPress(int idx)
    {
        OnButton(idx);
        OnHover(idx);
    }

    protected override void OnButton(int idx)
    {
        // The menu may open under the very tap that asked for it.
        if (Time.Now <= showTime || !buildButtons[idx].button.Interactable)
            return;
        // In the menu on a touch screen the first tap only highlights and explains. A second tap
        // on the same button clears that selection, gets false from SelectByTouch and goes on to
        // build; a tap on another button counts as a first tap again.
        if (Drags)
            UIAbilityButton.ClearSelect();
        else if (UIControl.InTouchMode() && SelectByTouch(idx))
            return;

        UnitTower tower = Offered[idx];
        if (!RscManager.HasSufficientRsc(tower.GetCost()))
            GameControl.InvalidAction("Insufficient resources");
        else if (sInfo is { platform: { } platform })
        {
            TowerManager.BuildTower(tower, platform, sInfo.nodeID);
            SelectControl.ClearNode();
            // The button vanishes under the pointer, so the tooltip is closed here; Hide alone
            // closes it only after a touch selection.
            OnExit(idx);
            Hide();
        }
        else
        {
            UIControl.DeselectTower();
            TowerManager.CreateDragNDropTower(tower);
        }
    }

    private static void Fill(UIButton button, UnitTower tower)
    {
        button.SetImage(tower.icon);
        button.SetLabel(UI.Amount(tower.GetCost()));
    }

    private void Open(SelectInfo info)
    {
        // A selection left from the last node would make the first tap on that index count as the
        // second and build at once.
        ClearTouchSelection();
        (showTime, sInfo) = (Time.Now, info);
        // Reuses the buttons and adds none, so a node must not offer more towers than there are
        // buttons. With 5 buttons and 3 towers, 0 to 2 are filled and 3 and 4 hidden.
        for (int i = 0; i < buildButtons.Count; i++)
        {
            buildButtons[i].SetActive(i < Offered.Count);
            if (i < Offered.Count)
                Fill(buildButtons[i], Offered[i]);
        }
        _Show();
    }

    /// <summary>
    /// Checks the whole bar whatever tower is passed, which is why callers may pass null. In menu
    /// mode the buttons are left as they are.
    /// </summary>
    private void ShowAvailability(UnitTower? built)
    {
        if (buttonTemplate is null || !Drags)
            return;
        foreach ((UIButton item, UnitTower tower) in buildButtons.Zip(buildableList))
            item.button.Interactable = TowerManager.CheckTowerCounterLimit(tower.prefabID, tower.limitInScene);
    }
}
