/*
 * Shows a card's face, level or lock, and a red point, and passes its data and itself to the
 * detail dialog when clicked. The dialog calls Init again on this card after an upgrade.
 */
namespace DIRida;

/// <summary>One small card on the cards page, which opens its dialog.</summary>
public sealed class CardUICard : Component
{
    public const string LockedText = "27";

    public CardFace face = null!;
    public Button button = null!;
    public TweenPlayer buttonAnimator = null!;
    public SceneObject lockObj = null!;
    public SceneObject levelObj = null!;
    public SceneObject redPoint = null!;
    public Label titleText = null!;
    public Label levelText = null!;

    [NotCopied]
    private CardUIData? m_cardUIData;

    public void Init(int cardId)
    {
        // An id without data leaves the card as the template made it.
        if (ProxyManager.UserProxy.GetCardUIData(cardId) is not { } card)
            return;
        Init(card);
        // Stays off until CardUIPart's scaling tween completes and calls ShowButtonAnimator.
        buttonAnimator.Enabled = false;
    }

    public void Init(CardUIData cardData)
    {
        m_cardUIData = cardData;
        face.Show(cardData);
        lockObj.Active = !cardData.IsOwned;
        levelObj.Active = cardData.IsOwned;
        levelText.Text = $"Lv {cardData.cardData.Level}";
        titleText.Text = GameEntry.Localization.GetString(cardData.IsOwned ? cardData.drCard.Name : LockedText);
        // Needs the coins as well, so a card can show the green arrow without a red point.
        redPoint.Active = cardData.IsUpgradable && Price.Coins(cardData.needCoin).IsAffordable;
    }

    public void OnClickCard() =>
        GameEntry.UI.OpenUIForm(
            UIFormType.CardDetailDialog,
            CGUIParams
                .Create()
                .AddValue(CardDetailDialog.CardDataKey, m_cardUIData)
                .AddValue(CardDetailDialog.SourceCardKey, this)
        );

    public void ShowButtonAnimator() => buttonAnimator.Enabled = true;

    protected override void OnCreate() => button.Clicked += OnClickCard;
}
