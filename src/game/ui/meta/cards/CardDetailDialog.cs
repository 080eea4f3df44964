namespace DIRida;

/// <summary>What a card does, and its upgrade for spare copies and either coins or an advertisement.</summary>
public sealed class CardDetailDialog : BaseDialog
{
    public const string CardDataKey = "CardData";
    public const string SourceCardKey = "SourceCard";

    private const string UpgradeText = "32";
    private const string NotOwnedText = "33";
    private const string NoCoinsText = "34";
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

    [NotCopied]
    private CardUIData m_cardUIData = null!;

    [NotCopied]
    private CardUICard? sourceCard;

    private static UserProxy User => ProxyManager.UserProxy;

    private int cardId => m_cardUIData.drCard.Id;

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

        bool byAd =
            cardData.IsUpgradable
            && !User.EnoughItem(ItemType.coin, cardData.needCoin)
            && cardData.needCoin <= GameEntry.Config.GetInt(Constant.Config.GameCanWatchAdToUpgradeCardCoinCount);
        adButton.SceneObject.Active = byAd;
        upgradeButton.SceneObject.Active = !byAd;
        upgradeButton.Interactable = cardData.IsUpgradable;
        buttonGray.SetGray(!cardData.IsUpgradable);
        buttonGray2.SetGray(byAd);
    }

    public void OnClickUpgradeButton()
    {
        if (!m_cardUIData.IsUpgradable)
            return;
        if (User.CostItem((int)ItemType.coin, m_cardUIData.needCoin))
            Upgrade();
        else
            MessageManager.Instance.ToastLocalization(NoCoinsText);
    }

    public void OnClickAdButton() => DoReRoduzud.Instance.showRewardedAD("", rewardCallBack: Upgrade);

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

    private static string Say(string key) => GameEntry.Localization.GetString(key);

    /// <summary>What the card gives now, and what its next level adds.</summary>
    private static string Buff(CardUIData card)
    {
        DRCard row = card.drCard;
        string format = row.Value >= 1 ? "F0" : "P0";

        // Adding zero turns the negative zero of a card that is not owned into a plain one.
        string now = ((row.DisplayNegative ? -row.Value : row.Value) * card.cardData.Level + 0f).ToString(format);
        string step =
            row.Value >= 0 || row.DisplayNegative
                ? $"+{MathF.Abs(row.Value).ToString(format)}"
                : row.Value.ToString(format);
        return card.IsAtTop ? now : $"{now}<color=#DDFF4E>({step})</color>";
    }

    private void Upgrade()
    {
        User.UpgradeCard(cardId);
        Init(User.GetCardUIData(cardId)!);
        sourceCard.IfAlive()?.Init(m_cardUIData);
        upgradeEffect.Play();
        PlayUISound(SoundId.PrizeWon);
    }
}
