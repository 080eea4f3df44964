/*
 * Has content check that the rewards of store products, daily deals and missions can be granted,
 * and that a product also has its texts, sprite and price point.
 */
namespace Keep.Pack;

/// <summary>Whatever a player pays or works for can be granted.</summary>
internal sealed class OfferRows : IContentRule
{
    public void Check(ContentCheck content)
    {
        foreach ((DRItemIAP product, SourceLine where) in content.Rows<DRItemIAP>())
        {
            content.NeedRewards(where, product.Rewards);
            content.NeedTextIfAny(where, product.Tag);
            content.NeedSprite(where, "ShopUI", $"Gem_{product.Id}");
            // The id must be the prefix followed by one entry of the price list, so a new price
            // goes into that list too.
            if (!TwIAPManager.prize.Any(price => product.BaseProductId == TwIAPManager.BaseProductPrefix + price))
                content.Report(where, $"The store has no price point '{product.BaseProductId}'.");
            if (product.NameLocalId > 0)
                content.NeedText(where, $"{product.NameLocalId}");
        }

        foreach ((DRDailyDeals deal, SourceLine where) in content.Rows<DRDailyDeals>())
            content.NeedRewards(where, deal.Reward);

        foreach ((DRMission mission, SourceLine where) in content.Rows<DRMission>())
            content.NeedRewards(where, mission.Reward);
    }
}
