/*
 * Keeps one shared tooltip that the buttons fill and place. The public methods turn a tower, a
 * sale, an upgrade or an ability into a name, an optional description and a price, and all end in
 * Open, which sets the texts, measures them and moves the tooltip. OnCreate must have run first,
 * as it sets the instance and the rects that Open measures.
 */
namespace DIRida;

/// <summary>Explains a tower, an upgrade, a sale or an ability beside its button, and names the price.</summary>
public sealed class UITooltip : UIScreen
{
    private const float DescribedHeight = 120;
    /// <summary>
    /// Lower than any measured height, so the larger of the two is then the measured one.
    /// </summary>
    private const float NoMinimum = -1;

    /// <summary>What the margins and the price add to the height of the two texts.</summary>
    private const float FrameHeight = 43;

    public Label labelName = null!;
    public Label labelDesp = null!;
    /// <summary>
    /// Set anew by Open for each tooltip, according to whether there is a description.
    /// </summary>
    public float minHeight = DescribedHeight;

    /// <summary>The scene gives the first; the others are its clones.</summary>
    public List<UIObject> rscItemList = [];

    private CanvasRect rectName = null!;
    private CanvasRect rectDesp = null!;

    public static UITooltip? instance { get; private set; }

    /// <summary>The offset from the corner of a button.</summary>
    public static Vector3 Gap => new(0, 0.25f, 0);

    /// <summary>In the corner of the tooltip's parent, for buttons that have no fixed place.</summary>
    public static void Show(UnitTower tower)
    {
        if (!instance.IsAlive())
            return;
        // Placed in local coordinates first and then read back as a world position, which is what
        // Open expects.
        instance.rectT.LocalPosition = new Vector3(10, 10, 0);
        Show(tower, instance.rectT.Position);
    }

    /// <summary>
    /// The pivotCorner names the corner of the tooltip that is put at pos, not a corner of the
    /// button.
    /// </summary>
    public static void Show(UnitTower tower, Vector3 pos, int pivotCorner = 0, Vector3 offset = default) =>
        instance.IfAlive()?.Open(tower.unitName, tower.desp, tower.GetCost(), pos + offset, pivotCorner);

    /// <summary>
    /// The null description hides that text and lets the tooltip shrink to its name and price.
    /// </summary>
    public static void ShowSell(UnitTower tower, Vector3 pos, int pivotCorner = 0, Vector3 offset = default) =>
        instance.IfAlive()?.Open($"Sell {tower.unitName}", null, tower.GetSellValue(), pos + offset, pivotCorner);

    public static void ShowUpgrade(
        UnitTower tower,
        int uIdx,
        Vector3 pos,
        int pivotCorner = 0,
        Vector3 offset = default
    )
    {
        // Type 0 has no other tower to name; for the other types uIdx picks the tower that this
        // one turns into.
        string name = tower.GetUpgradeType() == 0 ? "Upgrade" : $"Upgrade to {tower.GetUpgradeTower(uIdx)?.unitName}";
        instance.IfAlive()?.Open(name, null, tower.GetUpgradeCost(uIdx), pos + offset, pivotCorner);
    }

    public static void Show(Ability ability, Vector3 pos, int pivotCorner = 0, Vector3 offset = default)
    {
        if (!instance.IsAlive())
            return;
        bool usesEnergy = !AbilityManager.UseRscManagerForCost();
        // Energy is a single amount, wrapped in a list so that Open can treat both kinds of price
        // alike.
        List<float> price = usesEnergy ? [ability.GetCost()] : ability.GetCostRsc();
        instance.Open(ability.name, ability.desp, price, pos + offset, pivotCorner, usesEnergy);
    }

    /// <summary>
    /// Only makes it transparent; the object stays active, and Open brings the alpha back.
    /// </summary>
    public static void Hide() => instance.IfAlive()?.canvasGroup.Alpha = 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        // A tooltip that caught the pointer could take the hover away from the very button it
        // explains.
        canvasGroup.Interactable = canvasGroup.BlocksPointer = false;
        (rectName, rectDesp) = (labelName.CanvasRect, labelDesp.CanvasRect);
    }

    protected override void OnStart() => UIObject.ListResources(rscItemList);

    private void Open(string name, string? desp, List<float> price, Vector3 pos, int corner, bool inEnergy = false)
    {
        thisObj.Active = true;
        (labelName.Text, labelDesp.Text) = (name, desp ?? "");
        labelDesp.SceneObject.Active = desp is not null;
        for (int i = 0; i < rscItemList.Count; i++)
        {
            // A price in energy needs only the first item; the others come back with the next
            // price in resources.
            rscItemList[i].SetActive(i == 0 || !inEnergy);
            rscItemList[i].SetImage(inEnergy ? Ability_DB.GetRscIcon() : RscManager.GetRscIcon(i));
            rscItemList[i].SetLabel(UI.Amount(price, i));
        }

        // The texts have just changed, and without this update the sizes read below would still be
        // those of the previous tooltip.
        Canvas.UpdateNow();
        minHeight = desp is null ? NoMinimum : DescribedHeight;
        // A name 20 high alone gives 20 + 43 = 63. With a description 40 high the sum is 103,
        // which the minimum raises to 120.
        float height = rectName.Size.Y + FrameHeight + (desp is null ? 0 : rectDesp.Size.Y);
        rectT.SetSize(Axis.Vertical, MathF.Max(minHeight, height));
        // The pivot has to be set before the position, because the position is that of the pivot.
        UI.SetPivot(corner, rectT);
        rectT.Position = pos;
        canvasGroup.Alpha = 1;
    }
}
