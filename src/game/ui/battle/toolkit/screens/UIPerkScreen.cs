/*
 * Lists perks, shows the details and price of the selected one, and buys it. OnStart links each
 * item to an entry of PerkManager's list, either by the ids that the scene gives or by cloning one
 * item per perk, and then selects the first. In a game scene the screen then hides until Show
 * opens it and halts time; elsewhere it stays visible and time runs on. Both ways lead to
 * OnOpening, which refreshes the list and the selection. Purchases go through PerkManager, and the
 * items read their state back from it.
 */
namespace DIRida;

/// <summary>Where perks are bought: a dialog in a level, and a lasting page outside one.</summary>
public sealed class UIPerkScreen : UIHaltingScreen
{
    private static readonly Vector3 s_MarkerOffset = new(-35, 35, 0);

    /// <summary>Whether the scene lays out every item as a tree, or gives one to be cloned for each perk.</summary>
    public bool customLayout;
    public List<UIPerkItem> itemList = [];
    public CanvasRect selectHighlightT = null!;
    public Label lbPerkCount = null!;
    public Label lbPerkName = null!;
    public Label lbPerkDesp = null!;
    public Label lbPerkUnavailable = null!;

    /// <summary>The scene gives the first; the others are its clones.</summary>
    public List<UIObject> costItemList = [];
    public UIButton buttonPurchase = new();
    public UIButton buttonClose = new();
    public Transform? perkListParent;
    public SceneObject? perkItemTemplate;

    /// <summary>
    /// An index into itemList, not into the perk list; in a tree the two can differ.
    /// </summary>
    private int selectedIdx = -1;

    public static UIPerkScreen? instance { get; private set; }

    /// <summary>
    /// Null outside a game scene or with perks disabled, so the static Show and Hide leave the
    /// lasting page alone.
    /// </summary>
    private static UIPerkScreen? Dialog =>
        UIControl.IsGameScene() && PerkManager.IsEnabled() ? instance.IfAlive() : null;

    public static void Show() => Dialog?._Show();

    public static void Hide() => Dialog?._Hide();

    public static bool UseCustomLayout() => instance.IsAlive() && instance.customLayout;

    public void SetInstance() => instance = this;

    public void OnPurchaseButton()
    {
        // The button is active only while the selection has a perk, so the index is valid here. A
        // refused purchase changes nothing on the screen.
        if (!PerkManager.PurchasePerk(itemList[selectedIdx].linkedPerkIdx))
            return;
        ShowList();
        // ShowList does not touch this button, and Select is not run again, so the button of a
        // bought perk is hidden here.
        buttonPurchase.SetActive(false);
    }

    public void OnCloseButton() => _Hide();

    protected override void OnCreate()
    {
        base.OnCreate();
        SetInstance();
    }

    protected override void OnStart()
    {
        if (!PerkManager.IsEnabled())
        {
            thisObj.Active = false;
            return;
        }

        PreparePrices();
        if (customLayout)
            LinkTree();
        else
            FillGrid();
        buttonPurchase.Bind(OnPurchaseButton);
        Select(0);

        if (UIControl.IsGameScene())
        {
            buttonClose.Bind(OnCloseButton);
            thisObj.Active = false;
        }
        else
        {
            canvasGroup.Alpha = 1;
            // This page does not go through _Show, which would halt time, so a routine calls
            // OnOpening instead.
            StartRoutine(YieldHepler.CallAfterOnFrameIE(OnOpening));
        }
    }

    // Waves may have made the selected perk available since it was selected.
    protected override void OnOpening()
    {
        thisObj.Active = true;
        // Select copies an item's position for the marker, so the canvas is brought up to date
        // first.
        Canvas.UpdateNow();
        ShowList();
        Select(selectedIdx);
    }

    private void PreparePrices()
    {
        if (PerkManager.UseRscManagerForCost())
        {
            UIObject.ListResources(costItemList);
            return;
        }
        costItemList[0].Init();
        costItemList[0].SetImage(Perk_DB.GetRscIcon());
    }

    private void LinkTree()
    {
        foreach ((int idx, UIPerkItem item) in itemList.Index())
        {
            // No match gives -1, which leaves the item without a perk and hidden. If several perks
            // share the id, the last one is taken.
            Link(idx, PerkManager.GetPerkList().FindLastIndex(perk => perk.prefabID == item.linkedPerkPID));
            if (item.Perk is null)
            {
                Log.Warning($"No perk has the id {item.linkedPerkPID} of {item.rootObj}.");
                continue;
            }
            // Each call moves its child to the first place among its new siblings, so the base has
            // to come second to end up under the lit line.
            item.connector = item.MoveBehind("Connector");
            item.connectorB = item.MoveBehind("ConnectorBase");
        }
    }

    private void FillGrid()
    {
        perkItemTemplate ??= itemList[0].rootObj;
        // With an empty perk list the loop does not run and the scene's item stays hidden;
        // otherwise Link shows it again.
        itemList[0].SetActive(false);
        for (int i = 0; i < PerkManager.GetPerkList().Count; i++)
        {
            // The scene's item serves perk 0, so three perks add the clones Item1 and Item2. Item
            // i matches perk i only if the scene gives exactly one item.
            if (i > 0)
                itemList.Add(new UIPerkItem { rootObj = UI.Clone(perkItemTemplate, $"Item{i}") });
            Link(i, i);
        }
    }

    private void Link(int idx, int perkIdx)
    {
        UIPerkItem item = itemList[idx];
        // The handler keeps the position in itemList, so the list must not be reordered after
        // linking.
        item.Bind(() => Select(idx));
        item.linkedPerkIdx = perkIdx;
        item.SetImage(item.Perk?.icon);
        item.SetActive(item.Perk is not null);
    }

    private void Select(int idx)
    {
        selectedIdx = idx;
        // An index outside the list, such as -1, gives no perk: the purchase button is hidden and
        // the texts and marker stay as they were.
        Perk? perk = itemList.ElementAtOrDefault(idx)?.Perk;
        buttonPurchase.SetActive(perk is not null && perk.IsAvailable() && !perk.IsPurchased());
        if (perk is null)
            return;

        selectHighlightT.LocalPosition = itemList[idx].rootT.LocalPosition + s_MarkerOffset;
        (lbPerkName.Text, lbPerkDesp.Text) = (perk.name, perk.desp);
        lbPerkUnavailable.Text = perk.GetDespUnavailable();
        // A single cost is wrapped in a list of one, so the same loop fills the labels in both
        // cases.
        List<float> price = PerkManager.UseRscManagerForCost() ? perk.GetPurchaseCostRsc() : [perk.GetPurchaseCost()];
        for (int i = 0; i < costItemList.Count; i++)
            costItemList[i].SetLabel(UI.Amount(price, i));
    }

    private void ShowList()
    {
        foreach (UIPerkItem item in itemList)
        {
            if (item.Perk is not { } perk)
                continue;
            item.SetHighlight(perk.IsPurchased());
            item.ShowImage2(!perk.IsPurchased() && !perk.IsAvailable());
            item.connector?.Active = perk.IsPurchased();
        }
        lbPerkCount.Text = $"Purchased Perk: {PerkManager.GetPurchasedPerkCount()}";
    }

    /// <summary>The button of one perk.</summary>
    public sealed class UIPerkItem : UIButton
    {
        public int linkedPerkIdx = -1;

        /// <summary>In a tree, the template id of the perk that the scene puts here.</summary>
        public int linkedPerkPID = -1;

        /// <summary>The line to the next perk, lit once this one is bought.</summary>
        public SceneObject? connector;

        /// <summary>The unlit line under it.</summary>
        public SceneObject? connectorB;

        /// <summary>
        /// Looked up on each access, so a change of linkedPerkIdx takes effect at once.
        /// </summary>
        internal Perk? Perk => linkedPerkIdx < 0 ? null : PerkManager.GetPerkFromList(linkedPerkIdx);

        /// <summary>Moves a child out of the item, to be drawn behind all items.</summary>
        internal SceneObject? MoveBehind(string name)
        {
            Transform? child = rootT.Find(name);
            child?.SetParent(rootT.Parent, keepWorldPose: true);
            child?.MoveToFirst();
            return child?.SceneObject;
        }
    }
}
