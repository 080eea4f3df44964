/*
 * Holds what a cell sells and carries out the sale. The set-up methods pass the payment kind,
 * goods and price to Offer, which also clears the previous look, and only then add their own
 * picture, price text and tag. OnClick turns away locked cells and outdated deals, then branches
 * on the payment kind; coins and gems are charged through Price before the rewards are shown.
 */
namespace DIRida;

/// <summary>One cell of the shop: what it gives, and how that is paid for.</summary>
public sealed partial class ShopItem : Component
{
    private const string Atlas = "ShopUI";
    /// <summary>
    /// A row whose Tag holds this very text gets no tag.
    /// </summary>
    private const string NoTag = "null";

    public Transform tagTransform = null!;
    public Label tagText = null!;
    public Label priceText = null!;
    public Label titleText = null!;
    public Image iconImage = null!;
    public Image buttonImage = null!;
    public Sprite normalSprite = null!;
    public Sprite adSprite = null!;
    public Sprite lockSprite = null!;
    public SceneObject? redpoint;

    /// <summary>The idle motion, which waits until the cell has come in.</summary>
    public TweenPlayer animator = null!;

    private ShopItemType _mShopItemType;
    private DRItemIAP m_DRItemIAP = null!;
    private List<ItemData> rewards = [];
    private int cost;
    /// <summary>
    /// Makes OnClick do nothing. Enter sets it for claims and ShowBought for deals, while Offer
    /// leaves it as it was.
    /// </summary>
    private bool locked;

    /// <summary>How a cell is paid.</summary>
    public enum ShopItemType
    {
        Coin,
        Gem,
        Ad,
        IAP,
    }

    private static UserProxy User => ProxyManager.UserProxy;

    /// <summary>
    /// Every kind except Coin counts as gems here, so OnClick deals with Ad and IAP before it reads
    /// this.
    /// </summary>
    private Price Price => _mShopItemType == ShopItemType.Coin ? Price.Coins(cost) : Price.Gems(cost);

    /// <summary>Sells a row of "ItemIAP".</summary>
    public void Init(int itemId)
    {
        // An unknown id is logged and the cell keeps its earlier contents.
        if (User.GetDRItemIAP(itemId) is not { } row)
        {
            Log.Error($"Can't find item id: {itemId}");
            return;
        }

        m_DRItemIAP = row;
        Offer(ShopItemType.IAP, StoreUtils.GetItems(row.Rewards, dealRandomEquipment: false));
        ShowGoods($"Gem_{itemId}");
        priceText.Text = TwIAPManager.Instance.GetProductPrice(row);
        if (row.Tag != NoTag)
            ShowTag(GameEntry.Localization.GetString(row.Tag));
    }

    /// <summary>Sells a reward string for gems.</summary>
    public void InitGem(int cost, string reward, string spriteName)
    {
        Offer(ShopItemType.Gem, StoreUtils.GetItems(reward), cost);
        ShowGoods(spriteName);
        priceText.Text = $"{Price}";
    }

    public void ShowAnimator() => animator.Enabled = true;

    public void OnClick()
    {
        // IsDealOver is false in a cell without a deal, so there the lock alone decides.
        if (locked || IsDealOver)
            return;
        if (_mShopItemType == ShopItemType.Ad)
            Claim();
        else if (_mShopItemType == ShopItemType.IAP)
            TwIAPManager.Instance.BuyProductID(m_DRItemIAP, _ => RewardDialog.ShowPurchase());
        else if (Price.TryPay())
        {
            // Reached only once the price is paid. BuyDailyDeals returns at once in a cell without
            // a deal, such as a coin bundle; for a deal it also locks the cell against a second
            // purchase.
            RewardDialog.ShowRewardDialog(rewards);
            BuyDailyDeals();
        }
    }

    protected override void OnCreate()
    {
        Require<Button>().Clicked += OnClick;
        cardButton?.Clicked += OnClickCard;
    }

    /// <summary>What every kind of cell starts from.</summary>
    private void Offer(ShopItemType type, List<ItemData> goods, int price = 0)
    {
        (_mShopItemType, rewards, cost) = (type, goods, price);
        // Cells are filled again on later openings, so the marks of the last set-up are cleared.
        // Callers must switch on a tag, red point or animator after this, or it is lost.
        buttonImage.Sprite = normalSprite;
        tagTransform.SceneObject.Active = animator.Enabled = false;
        redpoint?.Active = false;
    }

    private void ShowGoods(string spriteName)
    {
        SpriteAtlasManager.Instance.GetSprite(iconImage, Atlas, spriteName);
        // Needs Offer to have stored at least one reward, as the first one's amount becomes the
        // title.
        titleText.Text = $"{rewards[0].num}";
    }

    private void ShowTag(string text)
    {
        tagTransform.SceneObject.Active = true;
        tagText.Text = text;
    }
}
