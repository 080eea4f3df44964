/*
 * Draws the part of a card that the cards page and the detail dialog share. Show can be called
 * again on the same face, as happens after an upgrade, so it sets the picture, background,
 * progress and arrow anew from the given data.
 */
namespace DIRida;

/// <summary>What a small card and the card's dialog both show: its picture on its colour, and its spare copies.</summary>
public sealed class CardFace : Component
{
    private const string AtTopText = "cards.max";
    private const float ArrowSwing = 5;

    public Image icon = null!;
    public UIGray iconGray = null!;
    public Image bg = null!;
    public Image upgradeIcon = null!;
    public Label progressText = null!;
    public Image progressImage = null!;
    public Sprite lockSprite = null!;
    public Sprite blueBg = null!;
    public Sprite purpleBg = null!;
    public Sprite orangeBg = null!;
    public Sprite blueArrow = null!;
    public Sprite greenArrow = null!;

    public void Show(CardUIData card)
    {
        SpriteAtlasManager.Instance.GetSprite(icon, AtlasID.Card, card.drCard.IconName);
        iconGray.IsGray = !card.IsOwned;
        icon.Alpha = card.IsOwned ? 1 : 0.5f;
        // The arms are tried in order, so a card that is not owned gets lockSprite whatever its
        // colour. An unlisted colour keeps the present sprite.
        bg.Sprite = card switch
        {
            { IsOwned: false } => lockSprite,
            { EquipmentColor: EquipmentColor.Blue } => blueBg,
            { EquipmentColor: EquipmentColor.Purple } => purpleBg,
            { EquipmentColor: EquipmentColor.Orange } => orangeBg,
            _ => bg.Sprite,
        };

        int copies = card.cardData.Count;
        progressText.Text = card.IsAtTop ? GameEntry.Localization.GetString(AtTopText) : $"{copies}/{card.needCount}";
        // Without the cast, 3 of 4 copies would divide to 0 instead of 0.75.
        progressImage.FillAmount = card.IsAtTop ? 1 : (float)copies / card.needCount;
        ShowArrow(card);
    }

    private void ShowArrow(CardUIData card)
    {
        CanvasRect arrow = upgradeIcon.CanvasRect;
        // The loop of an earlier call would go on moving the arrow, so it ends before the position
        // is reset.
        arrow.KillTweens();
        arrow.SceneObject.Active = !card.IsAtTop;
        arrow.AnchoredPosition = arrow.AnchoredPosition with { Y = 0 };
        upgradeIcon.Sprite = card.IsUpgradable ? greenArrow : blueArrow;
        if (card.IsUpgradable)
            arrow.TweenAnchoredY(ArrowSwing, 0.5f).From(-ArrowSwing).Eased(Ease.InOutQuad).Looped(yoyo: true);
    }
}
