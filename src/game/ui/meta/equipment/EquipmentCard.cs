/*
 * Fills one card with the sprites, level and badges of a piece of equipment. Init does the common
 * part for slots, dialogs and previews, and InitAsCell adds what a grid cell needs on top. Fade,
 * interactability and the red point are left alone by Init, so a caller that changes them on a
 * card has to set them again itself. The piece stays readable in equipmentData, by which the merge
 * dialog tells whether a card is chosen.
 */
namespace DIRida;

/// <summary>One piece of equipment on the card of its grade.</summary>
public sealed class EquipmentCard : Component
{
    private const float FadedAlpha = 0.4f;

    public Transform content = null!;
    public SceneObject plusGradeGO = null!;
    public SceneObject equippedGO = null!;
    public SceneObject redPointGO = null!;
    public Label levelText = null!;
    public Label gradeText = null!;
    public Image icon = null!;
    public Image tagBg = null!;
    public Image bg = null!;
    public Image tagIcon = null!;
    public Image gradeBg = null!;
    public Button button = null!;
    public CanvasGroup canvasGroup = null!;

    /// <summary>
    /// Null before the first Init and again after Reset.
    /// </summary>
    public EquipmentData? equipmentData { get; private set; }

    /// <summary>Only the preview of a merge has one.</summary>
    private Animator? animator => Get<Animator>();

    public void Init(EquipmentData equipmentData, bool forceHideEquipped = false)
    {
        this.equipmentData = equipmentData;
        // One running grade is split into a colour, which picks the backgrounds, and a plus
        // number, whose badge is hidden at zero.
        ProxyManager.UserProxy.GetEquipmentColorAndLevel(equipmentData.Grade, out EquipmentColor color, out int plus);
        levelText.Text = $"{equipmentData.Level}";
        gradeText.Text = $"{plus}";

        SpriteAtlasManager sprites = SpriteAtlasManager.Instance;
        sprites.GetSprite(icon, AtlasID.Equipment, $"equipment_{equipmentData.Id}", hideBeforeLoad: true);
        sprites.GetSprite(tagBg, AtlasID.General, $"card_tag_{(int)color}");
        sprites.GetSprite(bg, AtlasID.General, $"card_bg_{(int)color}");
        sprites.GetSprite(
            tagIcon,
            AtlasID.General,
            $"equipment_icon_{equipmentData.DrEquipment.Type}",
            hideBeforeLoad: true
        );
        // Up to Green no grade sprite is requested, and gradeBg keeps what it had.
        if (color > EquipmentColor.Green)
            sprites.GetSprite(gradeBg, AtlasID.General, $"grade_{(int)color}", hideBeforeLoad: true);

        plusGradeGO.Active = plus != 0;
        equippedGO.Active = !forceHideEquipped && equipmentData.IsEquipped();
    }

    /// <summary>As a cell of a list: with the worn marker, and with the red point while there are enough to merge.</summary>
    public void InitAsCell(EquipmentData equipmentData, Action onClick)
    {
        Init(equipmentData);
        ShowRedPoint(ProxyManager.UserProxy.GetEquipmentCount(equipmentData) >= EquipmentData.MergeCount);
        // The grid hands the same card out for different indexes, so the earlier click action has
        // to go first, or one click would run both.
        button.ClearListeners();
        button.Clicked += onClick;
    }

    public void SetFade(bool isFade) => canvasGroup.Alpha = isFade ? FadedAlpha : 1;

    public void SetInteractable(bool isInteractable) => button.Interactable = isInteractable;

    /// <summary>
    /// Does nothing on a card without an animator.
    /// </summary>
    public void SetAnimatorEnable(bool isEnable) => animator?.Enabled = isEnable;

    public void ShowRedPoint(bool isShow) => redPointGO.Active = isShow;

    /// <summary>Forgets the piece; the pictures stay.</summary>
    public void Reset() => equipmentData = null;
}
