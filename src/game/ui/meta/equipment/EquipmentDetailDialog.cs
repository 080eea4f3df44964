/*
 * Shows one piece and lets the player put it on or take it off with a single click, after which
 * the dialog closes. The opener builds the parameters with Params and may add a delegate for
 * either outcome. OnOpen stores the piece and the two flags, and only then calls Init, which fills
 * the card, texts, bonuses and skills from them. OnClickEquip changes the equipment through
 * UserProxy and reports the attributes to the opener.
 */
namespace DIRida;

/// <summary>One piece of equipment with its bonuses and skills, and the button that puts it on or takes it off.</summary>
public sealed partial class EquipmentDetailDialog : BaseDialog
{
    // The opener's delegates, which get the hero's attributes after the change and those before it.
    public const string EquipKey = "OnClickEquip";
    public const string UnEquipKey = "OnClickUnEquip";

    public const float FullHeight = 735;

    private const float PreviewHeight = 611;
    private const string PieceKey = "EquipmentData";
    private const string PreviewKey = "IsPreview";
    private const string EquipText = "74";
    private const string UnEquipText = "75";

    public EquipmentCard equipmentCard = null!;
    public Label nameText = null!;
    public Label descriptionText = null!;
    public Label buttonText = null!;
    public SceneObject equipButton = null!;

    private EquipmentData equipmentData = null!;
    private bool isPreview;
    private bool isEquipping;

    /// <param name="isPreview">The player does not own the piece, so there is no button.</param>
    public static CGUIParams Params(EquipmentData piece, bool isPreview) =>
        CGUIParams.Create().AddValue(PieceKey, piece).AddValue(PreviewKey, isPreview);

    /// <summary>
    /// Reads equipmentData, isPreview and isEquipping, so OnOpen must have set them.
    /// </summary>
    public void Init()
    {
        LocalizationComponent texts = GameEntry.Localization;
        equipmentCard.Init(equipmentData);
        nameText.Text = texts.GetString($"Equipment_Name_{equipmentData.Id}");
        descriptionText.Text = texts.GetString($"Equipment_Des_{equipmentData.Id}");
        ShowStats();
        ShowSkills();

        equipButton.Active = !isPreview;
        buttonText.Text = texts.GetString(isEquipping ? UnEquipText : EquipText);
        panelRect!.SetSize(Axis.Vertical, isPreview ? PreviewHeight : FullHeight);
    }

    public void OnClickEquip()
    {
        UserProxy user = ProxyManager.UserProxy;
        // Taken before the change, because the opener compares both states.
        List<float> before = user.GetEquipmentAttributes();
        isEquipping = !isEquipping;
        if (isEquipping)
            user.EquipEquipment(equipmentData);
        else
            user.UnEquipEquipment(equipmentData);

        // The flag is already flipped here: a piece that was worn now has false and reports
        // through UnEquipKey. The order is after, then before.
        m_Params!.GetDelegage(isEquipping ? EquipKey : UnEquipKey)?.Invoke(user.GetEquipmentAttributes(), before);
        CloseWithAnim(false);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Without a piece there is nothing to show, so the dialog closes before Init could use the
        // field.
        if (m_Params?.GetObjectParams(PieceKey) is not EquipmentData piece)
        {
            CloseWithAnim(false);
            return;
        }

        equipmentData = piece;
        isPreview = m_Params.GetBoolParams(PreviewKey);
        // A preview counts as not worn, whatever the piece itself says.
        isEquipping = !isPreview && piece.IsEquipped();
        Init();
    }

    private void OnClick_Equip() => OnClickEquip();

    private void OnClick_Close() => Close();
}
