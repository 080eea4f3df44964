namespace DIRida;

/// <summary>A product that can be bought once, with a card for each thing in it.</summary>
public sealed class CommonShopPack : Component
{
    /// <summary>The row of "ItemIAP".</summary>
    public int iapId;

    /// <summary>The item that marks the pack as bought.</summary>
    public int checkItemId;
    public ProductView product = null!;
    public Button buyButton = null!;

    [NotCopied]
    private Sequence? sequence;
    private ShopPacksPart? shopPacksPart;

    public bool CheckHasBought() => ProxyManager.UserProxy.HasItem(checkItemId);

    public void Init(float delay, ShopPacksPart shopPacksPart)
    {
        this.shopPacksPart = shopPacksPart;
        sequence?.Kill();
        sequence = new Sequence().OwnedBy(this);
        Transform.LocalScale = Vector3.One;
        product.Show(iapId);
        foreach ((int i, DrawRewardCard card) in product.drawRewardCards.Index())
            sequence.Insert(delay + i * ShopShelf.Stagger, ShopShelf.Pop(card.Transform));
    }

    public void OnClick()
    {
        // It is still on the page while it shrinks.
        if (!CheckHasBought())
            product.Buy(afterRewards: Leave);
    }

    protected override void OnCreate() => buyButton.Clicked += OnClick;

    private void Leave() => Transform.TweenScale(0, 0.3f).Eased(Ease.InBack).OnComplete(() => shopPacksPart?.Refresh());
}
