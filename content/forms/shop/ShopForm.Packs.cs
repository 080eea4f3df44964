/*
 * Builds the column of packs, each a panel with a title, reward cards and a buy button. Packs
 * makes one ShopPacksPart for the column, while Pack makes a ProductView and a CommonShopPack for
 * each panel, which Packs then collects from the finished panels.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

// The packs that are bought once.
internal sealed partial class ShopForm
{
    /// <summary>
    /// The number is used as the iapId and also in the icon's name, Gem_8.
    /// </summary>
    private const int NoAdsProduct = 8;

    private static SceneObject Packs()
    {
        var part = new ShopPacksPart();
        SceneObject[] packs =
        [
            Pack("starter", StarterPackDialog.ProductId, ItemType.starterPack),
            Pack("quiet", NoAdsProduct, ItemType.removeAds),
        ];
        // This relies on Pack putting its CommonShopPack on the panel's root.
        part.commonShopPacks = [.. packs.Select(pack => pack.Require<CommonShopPack>())];
        return Stack(Gap, [Sign("packs"), .. packs]).Named("Packs").Into(out part.layoutGroupNew).With(part);
    }

    private static SceneObject Pack(string look, int productId, ItemType marker)
    {
        // The same view is held by pack.product and attached to the panel, so the labels stored in
        // it are reachable from both.
        var view = new ProductView();
        var pack = new CommonShopPack
        {
            iapId = productId,
            checkItemId = (int)marker,
            product = view,
        };
        return Picture($"shop_panel_{look}")
            .Named(marker.ToString())
            .With(
                Icon($"Gem_{productId}", 170).Top(2).Right(34),
                Text("", 44).Size(420, 62).Top(20).Left(28).Into(out view.titleText),
                CardRow(12, out view.drawRewardCard).Scale(0.7f).Shift(-112, -34).Into(out view.layoutGroupNew),
                Button(Tone.Green, "")
                    .Named("Buy")
                    .FontSize(34)
                    .Size(194, 84)
                    .Right(22)
                    .Bottom(22)
                    .Into(out pack.buyButton)
                    .Into(out view.priceText)
            )
            .With(view, pack);
    }
}
