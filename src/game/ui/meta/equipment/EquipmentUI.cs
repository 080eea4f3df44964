namespace DIRida;

/// <summary>The tab page on which the player dresses the hero: her six slots, her totals, and every piece owned.</summary>
public sealed partial class EquipmentUI : TabUIBase
{
    /// <summary>A card fills a slot, which is a little larger than a cell of the grid.</summary>
    private const float SlotScale = 136f / 130;

    /// <summary>The dialog's button lies over the bag, so the second half of a double click would open another card.</summary>
    private const float DoubleClickTime = 0.3f;

    public CycleGridLayoutGroup cycleGridLayout = null!;
    public EquipmentCard equipmentCardTemplate = null!;

    /// <summary>By <see cref="EquipmentType"/>.</summary>
    public CanvasRect[] EquippingRectTransforms = [];
    public Label hp = null!;
    public Label atk = null!;
    public Label spd = null!;
    public SceneObject mergeRedPoint = null!;

    /// <summary>Says where to find equipment, while the player has none.</summary>
    public SceneObject emptyHint = null!;

    private readonly EquipmentCard?[] equippingEquipmentCards = new EquipmentCard?[6];
    private List<EquipmentData> equipmentDatas = [];
    private float m_CardsAnswerFrom;

    public void Init()
    {
        UserProxy user = ProxyManager.UserProxy;
        for (int slot = 0; slot < equippingEquipmentCards.Length; slot++)
            ShowSlot(slot, user.Model.Equipping[slot]);

        // This takes the counts that the order and the cards' red points go by, so it comes before them.
        mergeRedPoint.Active = user.EquipTabHasRedPoint();
        equipmentDatas = user.allEquipmentDatas;
        equipmentDatas.Sort();
        cycleGridLayout.Init(equipmentDatas.Count);
        emptyHint.Active = equipmentDatas is [];

        hp.Text = $"{user.HeroHp()}";
        atk.Text = $"{user.HeroAtk()}";
        spd.Text = $"{user.HeroSpeed():0.##}";
    }

    public void OnEquipmentChange(params object?[] args) => Init();

    public void OnUpdateLayout(SceneObject cell, int index)
    {
        EquipmentCard card = cell.Require<EquipmentCard>();
        card.InitAsCell(equipmentDatas[index], () => OnClickEquipment(card));
    }

    public void OnClickEquipment(EquipmentCard card)
    {
        if (Time.Now < m_CardsAnswerFrom)
            return;
        EquipmentData piece = card.equipmentData!;
        CGUIParams parameters = EquipmentDetailDialog
            .Params(piece, isPreview: false)
            .AddDelegage(EquipmentDetailDialog.EquipKey, args => FlyIntoSlot(card, piece, () => ShowChange(args)))
            .AddDelegage(EquipmentDetailDialog.UnEquipKey, ShowChange);
        parameters.OnCloseCallback = () => m_CardsAnswerFrom = Time.Now + DoubleClickTime;
        GameEntry.UI.OpenUIForm(UIFormType.EquipmentDetailDialog, parameters);
    }

    public void OnClickMerge() =>
        GameEntry.UI.OpenUIForm(UIFormType.EquipmentMergeDialog, CGUIParams.Create(closeCB: Init));

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        cycleGridLayout.SetOnUpdateLayout(OnUpdateLayout);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        cycleGridLayout.ScrollToTop();
        Init();
        AddEventListener(Constant.Event.OnEquipmentChange, OnEquipmentChange);
        camera = cameraTemplate.Instantiate(CacheManager.CacheTransform);
        LoadHero();
        TLog.page_open("equipment_page");
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        CUtility.SceneObjects.Destroy(camera);
        (camera, Hero) = (null, null);
    }

    private void OnClick_Merge() => OnClickMerge();

    private void ShowSlot(int slot, EquipmentData? piece)
    {
        if (piece is not null)
            (equippingEquipmentCards[slot] ??= CreateSlotCard(slot)).Init(piece, forceHideEquipped: true);
        equippingEquipmentCards[slot]?.SceneObject.Active = piece is not null;
    }

    private EquipmentCard CreateSlotCard(int slot)
    {
        EquipmentCard card = CreateCard(EquippingRectTransforms[slot]);
        card.Transform.LocalPosition = Vector3.Zero;
        card.button.Clicked += () => OnClickEquipment(card);
        return card;
    }

    private EquipmentCard CreateCard(Transform parent)
    {
        EquipmentCard card = CUtility.SceneObjects.Instantiate(equipmentCardTemplate, parent)!;
        card.content.LocalScale = new Vector3(SlotScale);
        return card;
    }
}
