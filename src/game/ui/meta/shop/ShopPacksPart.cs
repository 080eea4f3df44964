namespace DIRida;

/// <summary>The packs that are still for sale. It is gone once all are bought.</summary>
public sealed class ShopPacksPart : Component
{
    public CommonShopPack[] commonShopPacks = [];
    public LayoutGroupNew layoutGroupNew = null!;

    public void Init()
    {
        HideBought();
        foreach ((int i, CommonShopPack pack) in commonShopPacks.Where(pack => pack.SceneObject.Active).Index())
            pack.Init(0.5f + 0.2f * i, this);
        layoutGroupNew.Refresh();
    }

    /// <summary>Closes the gap that a bought pack leaves.</summary>
    public void Refresh()
    {
        if (!SceneObject.Active)
            return;
        HideBought();
        layoutGroupNew.Refresh(anim: true);
        ShopUI.Refresh(anim: true);
    }

    private void HideBought()
    {
        foreach (CommonShopPack pack in commonShopPacks)
            pack.SceneObject.Active = !pack.CheckHasBought();
        SceneObject.Active = commonShopPacks.Any(pack => pack.SceneObject.Active);
    }
}
