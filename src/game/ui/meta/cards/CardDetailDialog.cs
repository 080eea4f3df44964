/*
 * Shows one card in detail and upgrades it, for coins or for a watched advertisement. OnOpen takes
 * the card's data and the small card that was clicked from the dialog's parameters, and Init fills
 * the view and decides which of the two buttons is shown. Both ways of paying end in Upgrade,
 * which changes the user's data, fills the dialog again and refreshes the small card. Closing
 * cancels a pending advertisement.
 */
namespace DIRida;

/// <summary>What a card does, and its upgrade for spare copies and either coins or an advertisement.</summary>
public sealed class CardDetailDialog : BaseDialog
{
    public const string CardDataKey = "CardData";
    public const string SourceCardKey = "SourceCard";

    private const string UpgradeText = "32";
    private const string NotOwnedText = "33";
    private const string AtTopText = "cards.top";

    public CardFace face = null!;
    public Label titleText = null!;
    public Label cardDesc = null!;
    public Label cardCost = null!;
    public Label cardCost2 = null!;
    public Label cardLevel = null!;
    public Label upgradeButtonText = null!;

    /// <summary>The coin and the price on the upgrade button.</summary>
    public SceneObject price = null!;
    public UIGray buttonGray = null!;
    public UIGray buttonGray2 = null!;
    public Button upgradeButton = null!;
    public Button closeButton = null!;
    public Button adButton = null!;
    public Particles upgradeEffect = null!;

    private readonly AdRequest m_Advertisement = new();

    [NotCopied]
    private CardUIData m_cardUIData = null!;

    [NotCopied]
    private CardUICard? sourceCard;

    private static UserProxy User => ProxyManager.UserProxy;

    private int cardId => m_cardUIData.drCard.Id;

    /// <summary>
    /// Runs on opening and again after each upgrade, so it must set every part that depends on the
    /// card's state.
    /// </summary>
    public void Init(CardUIData cardData)
    {
        m_cardUIData = cardData;
        face.Show(cardData);
        titleText.Text = Say(cardData.drCard.Name);
        cardLevel.Text = cardData.IsOwned ? $"Level {cardData.cardData.Level}" : Say(CardUICard.LockedText);
        cardDesc.Text = GameEntry.Localization.GetString(cardData.drCard.Description, Buff(cardData));
        cardCost.Text = cardCost2.Text = $"{cardData.needCoin}";
        price.Active = cardData is { IsOwned: true, IsAtTop: false };
        upgradeButtonText.Text = Say(
            cardData switch
            {
                { IsOwned: false } => NotOwnedText,
                { IsAtTop: true } => AtTopText,
                _ => UpgradeText,
            }
        );

        // Just one of the two buttons is shown. A card that cannot be upgraded keeps the plain
        // one, greyed and not interactable.
        bool byAd = cardData.IsUpgradable && Price.Coins(cardData.needCoin).YieldsToAd;
        adButton.SceneObject.Active = byAd;
        upgradeButton.SceneObject.Active = !byAd;
        upgradeButton.Interactable = cardData.IsUpgradable;
        buttonGray.SetGray(!cardData.IsUpgradable);
        buttonGray2.SetGray(byAd);
    }

    public void OnClickUpgradeButton()
    {
        // TryPay comes last, so no coins are asked for when the card cannot be upgraded.
        if (m_cardUIData.IsUpgradable && Price.Coins(m_cardUIData.needCoin).TryPay())
            Upgrade();
    }

    public void OnClickAdButton() => m_Advertisement.Send(rewarded: Upgrade);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        upgradeButton.Clicked += OnClickUpgradeButton;
        adButton.Clicked += OnClickAdButton;
        closeButton.Clicked += Close;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        upgradeEffect.Clear();
        if (m_Params?.GetObjectParams(CardDataKey) is CardUIData card)
            Init(card);
        sourceCard = m_Params?.GetObjectParams(SourceCardKey) as CardUICard;
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        // A late reward must not upgrade whichever card is shown next.
        m_Advertisement.Cancel();
        base.OnClose(isShutdown, userData);
    }

    private static string Say(string key) => GameEntry.Localization.GetString(key);

    /// <summary>What the card gives now, and what its next level adds.</summary>
    private static string Buff(CardUIData card)
    {
        DRCard row = card.drCard;
        string now = row.BuffText(card.cardData.Level);
        // With DisplayNegative set, a Value of -3 is formatted as 3 behind a plus sign. Without
        // it, Format receives -3 and no plus is added.
        string step =
            row.Value >= 0 || row.DisplayNegative ? $"+{row.Format(MathF.Abs(row.Value))}" : row.Format(row.Value);
        return card.IsAtTop ? now : $"{now}<color=#DDFF4E>({step})</color>";
    }

    /// <summary>
    /// Takes no payment itself: the callers come here only after the coins are paid or the
    /// advertisement is rewarded.
    /// </summary>
    private void Upgrade()
    {
        User.UpgradeCard(cardId);
        // The data is fetched again after the upgrade, and Init stores it in m_cardUIData, from
        // which the small card is refreshed next.
        Init(User.GetCardUIData(cardId)!);
        sourceCard.IfAlive()?.Init(m_cardUIData);
        upgradeEffect.Play();
        PlayUISound(SoundId.PrizeWon);
    }
}
