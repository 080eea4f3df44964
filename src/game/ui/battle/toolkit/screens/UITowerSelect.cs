/*
 * Shows one tower's name, upgrades, sale value and targeting, and passes the player's choices on
 * to it. Show hands the tower to Open, which fills the panel; OnFrame then deselects a tower that
 * is gone and redraws the buttons when construction ends. With a mouse, hovering explains a button
 * and one click acts. In touch mode the first tap marks and explains a button, and the second one
 * acts. The flag showing separates a panel in use from one that is fading out, where upgrades,
 * sales and hover texts are ignored.
 */
namespace DIRida;

/// <summary>The panel of a selected tower: upgrade it, sell it, and say what it shoots at.</summary>
public sealed class UITowerSelect : UIScreen
{
    private const int None = -1;
    private const int UpgradeButtonCount = 3;

    private static readonly string[] s_TargetModes = ["Nearest To Goal", "Nearest", "Strongest", "Weakest", "Random"];

    public bool showTowerLevel;
    public Label lbTowerName = null!;
    public Label lbTowerDesp = null!;
    public bool allowTargetModeSwitch;
    public SceneObject? targetModeObj;
    public bool allowTargetDirSwitch;
    public SceneObject? targetDirObj;
    public UIButton buttonTargetMode = new();
    public Slider sliderTargetDir = null!;
    public Label lbTargetDir = null!;

    /// <summary>The scene gives the first; the others are its clones.</summary>
    public List<UIButton> upgradeButtons = [];
    public UIButton buttonSell = new();

    [NotCopied]
    private UnitTower sTower = null!;

    // What a first tap has selected on a touch screen.
    private int currentIdx = None;
    /// <summary>
    /// Set while the sell button waits for its second tap. SelectByTouch writes it together with
    /// currentIdx, so no more than one button is waiting.
    /// </summary>
    private bool selling;

    /// <summary>
    /// The state that ShowButtons last drew, kept so that OnFrame can notice the end of
    /// construction.
    /// </summary>
    private bool isConstructing;
    /// <summary>
    /// Turns false as soon as Hide is called, while thisObj may stay active during the fade.
    /// </summary>
    private bool showing;

    public static UITowerSelect? instance { get; private set; }

    /// <summary>The panel fades in unless it is there already.</summary>
    public static void Show(UnitTower tower, bool instant = false) => instance.IfAlive()?.Open(tower);

    public static void Hide(bool instant = false)
    {
        UITooltip.Hide();
        if (!instance.IsAlive())
            return;
        // An instant hide also goes through when showing is already false, so it can end a fade
        // that is under way.
        if (instance.showing || instant)
            instance._Hide(instant);
        instance.showing = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }

    protected override void OnStart()
    {
        // The scene must give at least one button to clone. From one button this makes
        // BuildButton2 and BuildButton3.
        while (upgradeButtons.Count < UpgradeButtonCount)
            upgradeButtons.Add(UIButton.Clone(upgradeButtons[0].rootObj, $"BuildButton{upgradeButtons.Count + 1}"));
        foreach ((int idx, UIButton upgrade) in upgradeButtons.Index())
        {
            upgrade.Bind(() => OnUpgradeButton(idx));
            upgrade.rootT.SiblingIndex = idx;
            ExplainOnHover(upgrade, () => ExplainUpgrade(idx));
        }
        buttonSell.Bind(OnSellButton);
        ExplainOnHover(buttonSell, ExplainSale);
        buttonTargetMode.Bind(OnTargetModeButton);
        sliderTargetDir.Changed += OnTargetDirChanged;
        thisObj.Active = false;
    }

    protected override void OnFrame()
    {
        if (!showing)
            return;
        // Tested first, because the other branch calls into the tower.
        if (!sTower.IsAlive())
            UIControl.DeselectTower();
        else if (isConstructing && !sTower.InConstruction())
            ShowButtons();
    }

    private static Vector3 Beside(UIButton button) => UI.GetCorner(button.rectT, UI.Corner.TopRight);

    private void ExplainOnHover(UIButton button, Action explain)
    {
        // In touch mode the handlers for the first tap show these texts instead.
        if (!UIControl.InTouchMode())
            button.SetCallback(Enter, _ => UITooltip.Hide());

        // A panel that is fading away still shows the buttons of a tower that may have changed or gone.
        void Enter(SceneObject hovered)
        {
            if (showing)
                explain();
        }
    }

    private void ExplainUpgrade(int idx) =>
        UITooltip.ShowUpgrade(sTower, idx, Beside(upgradeButtons[idx]), UI.Corner.BottomLeft, UITooltip.Gap);

    private void ExplainSale() => UITooltip.ShowSell(sTower, Beside(buttonSell), UI.Corner.BottomLeft, UITooltip.Gap);

    private void Open(UnitTower tower)
    {
        (sTower, showing) = (tower, true);
        // A first tap made for the previous tower must not count as the first of two for this one.
        SelectByTouch(None, sale: false);
        lbTowerName.Text = showTowerLevel ? $"{tower.unitName} lvl-{tower.GetDisplayLevel()}" : tower.unitName;
        lbTowerDesp.Text = tower.desp;
        ShowButtons();
        // Raising Changed here would write the value back to the tower and refresh the selection.
        sliderTargetDir.SetSilently(tower.targetingDir);
        ShowTargeting();
        _Show(instant: thisObj.Active);
    }

    private void ShowButtons()
    {
        isConstructing = sTower.InConstruction();
        for (int i = 0; i < upgradeButtons.Count; i++)
        {
            // The count is tested before ReadyForUpgrade, so that is not asked about an option
            // that does not exist. A tower with one option shows only the first button.
            bool offered = !isConstructing && i < sTower.GetUpgradeOptionCount() && sTower.ReadyForUpgrade(i);
            UIButton upgrade = upgradeButtons[i];
            upgrade.SetActive(offered);
            if (!offered)
                continue;

            UnitTower? successor = Successor(i);
            upgrade.SetLabel(UI.Amount(sTower.GetUpgradeCost(i)));
            upgrade.SetImage(successor?.icon);
            upgrade.ShowImage2(successor is null);
            // At the tower limit the upgrade stays in view with its price but cannot be pressed.
            upgrade.button.Interactable = HasRoomFor(successor);
        }
        buttonSell.SetLabel(UI.Amount(sTower.GetSellValue()));
        buttonSell.SetActive(!isConstructing && !sTower.disableSelling);
    }

    private void ShowTargeting()
    {
        // The mode's number is the index here, so the names must keep the order of the enum's
        // values, from 0 to 4.
        buttonTargetMode.SetLabel(s_TargetModes[(int)sTower.targetMode]);
        lbTargetDir.Text = $"{sTower.targetingDir:f0}";
    }

    /// <summary>The tower that an upgrade puts in this one's place; none for a next level.</summary>
    private UnitTower? Successor(int idx) => sTower.GetUpgradeType() == 0 ? null : sTower.GetUpgradeTower(idx);

    /// <summary>
    /// A next level has no successor and adds no tower of another type, so null passes without a
    /// check of the limit.
    /// </summary>
    private static bool HasRoomFor(UnitTower? tower) =>
        tower is null || TowerManager.CheckTowerCounterLimit(tower.GetTypeID(), tower.limitInScene);

    /// <summary>
    /// Marks the given button and unmarks the others. None equals no index, so it clears all
    /// upgrade buttons.
    /// </summary>
    private void SelectByTouch(int upgradeIdx, bool sale)
    {
        (currentIdx, selling) = (upgradeIdx, sale);
        for (int i = 0; i < upgradeButtons.Count; i++)
            upgradeButtons[i].SetHighlight(i == upgradeIdx);
        buttonSell.SetHighlight(sale);
    }

    private void OnUpgradeButton(int idx)
    {
        if (!showing)
            return;
        // Tapping button 1 marks and explains it, and tapping it again goes on to the upgrade.
        // Tapping button 2 in between moves the mark there instead.
        if (UIControl.InTouchMode() && currentIdx != idx)
        {
            SelectByTouch(idx, sale: false);
            ExplainUpgrade(idx);
            return;
        }

        // Cleared before the checks, so that after a refusal a touch player needs two taps again.
        SelectByTouch(None, sale: false);
        if (!HasRoomFor(Successor(idx)))
        {
            GameControl.InvalidAction("Tower Limit Reached");
            return;
        }
        if (RscManager.HasSufficientRsc(sTower.GetUpgradeCost(idx)))
        {
            sTower.Upgrade(idx);
            UIControl.DeselectTower();
        }
        else
            GameControl.InvalidAction("Insufficient Resources");
        UITooltip.Hide();
    }

    private void OnSellButton()
    {
        if (!showing)
            return;
        // The argument is worked out from the old value of selling: the first tap turns it true
        // and explains, the second turns it false and sells. Outside touch mode it is false, so
        // one click sells. An upgrade marked earlier loses its mark either way.
        SelectByTouch(None, sale: UIControl.InTouchMode() && !selling);
        if (selling)
        {
            ExplainSale();
            return;
        }
        sTower.Sell();
        UIControl.DeselectTower();
    }

    private void OnTargetModeButton()
    {
        sTower.CycleTargetMode();
        ShowTargeting();
    }

    private void OnTargetDirChanged(float degrees)
    {
        sTower.targetingDir = degrees;
        ShowTargeting();
        SelectControl.RefreshUnit();
    }
}
