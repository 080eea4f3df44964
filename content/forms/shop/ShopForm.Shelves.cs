/*
 * Builds the shop's grids, in which one hidden cell serves as the template for a whole shelf.
 * Shelf sets up the grid, its sign and the template for any ShopShelf, and Deals adds a clock and
 * two refresh buttons on top of that. CurrencyCell and DealCell each create a ShopItem, prepare
 * their own goods and title, and leave the frame, price and tag to Cell.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

// The grids of cells: deals, gems and coins.
internal sealed partial class ShopForm
{
    /// <summary>
    /// Three columns fill the page's width exactly: 3 * 222 + 2 * 17 = 700. A change to the cell's
    /// width, Gap or Width has to keep that sum.
    /// </summary>
    private static readonly Vector2 s_Cell = new(222, 296);

    /// <param name="lead">Room between the sign and the cells.</param>
    private static SceneObject Shelf(string topic, ShopShelf shelf, SceneObject cell, int rows, float lead = 0)
    {
        shelf.gridLayoutGroupNew = new GridLayoutGroupNew
        {
            cellSize = s_Cell,
            spacing = new Vector2(Gap),
            FixedColumnCount = 3,
            m_ChildAlignment = Alignment.UpperCenter,
        };
        // The last row has no gap after it: two rows take 2 * 313 - 17 = 609, and one row takes
        // 296. The grid stands on the section's bottom edge, so lead is left free above it.
        float height = rows * (s_Cell.Y + Gap) - Gap;
        SceneObject grid = Node("Cells", shelf.gridLayoutGroupNew).Size(Width, height).Bottom();
        return Section(topic, lead + height, grid.With(cell.Hidden().Into(out shelf.template)))
            .Part("Sign", sign => shelf.title = sign.Transform)
            .With(shelf);
    }

    private static SceneObject Deals()
    {
        var deals = new DailyDealsPart();
        SceneObject clock = Node("Clock")
            .Height(56)
            .Top(SignHeight + 28)
            .Into(out deals.ResetRectTransform)
            .With(Picture("pill").Wide(-22), Text("", 26).Into(out deals.resetText));
        // The lead of 132 makes room for the refresh buttons, which start 2 under the sign and are
        // 112 high, so 18 remain before the cells.
        return Shelf("deals", deals, DealCell(), rows: 2, lead: 132)
            .With(
                clock,
                Refresh(Tone.Blue, Localized("54"), out deals.adRefreshCountText)
                    .Named("RefreshForAd")
                    .Left()
                    .Into(out deals.adRefreshButton),
                Refresh(Tone.Gold, "", out deals.coinRefreshCountText)
                    .Named("RefreshForCoins")
                    .Right()
                    .Into(out deals.coinRefreshButton)
                    .Part("Price", price => price.Into(out deals.coinCostText))
            );

        // The count's pill is placed at -32, so it sticks out over the button's top edge.
        static SceneObject Refresh(Tone tone, Words price, out Label count) =>
            PriceButton(tone, Localized("shop.refresh"), price)
                .Top(SignHeight + 2)
                .With(Picture("pill").Size(76, 42).Top(-32).With(Text("", 22).Stretch(4).Into(out count)));
    }

    private static SceneObject CurrencyCell(string sprite)
    {
        var item = new ShopItem();
        return Cell(item, sprite, Icon("Gem_1", 164).Top(52).Pivot().Into(out item.iconImage), Text("", 38))
            .With(RedPoint().Hidden().Set<SceneObject>(point => item.redpoint = point));
    }

    private static SceneObject DealCell()
    {
        var item = new ShopItem();
        // The card is a button inside a cell that is clickable too, so it has its own cardButton
        // and is made with sinks set to false.
        SceneObject card = RewardCard()
            .Into(out item.card)
            .Clickable(sinks: false)
            .Set<Button>(button => item.cardButton = button)
            .With(Text("", 30).Align(Alignment.LowerRight).Wide(13).Height(40).Bottom(6).Into(out item.countText));
        SceneObject tick = Row(4, Icon("icon_tick", 56), Heading(Localized("shop.bought"), 30)).Named("Tick");
        // Cell gives the tag no name, so it is found here by its sprite's name. The tick lies over
        // the Buy button: 94 below the middle of a 296 high cell is 54 from the bottom, and the
        // button's middle is at 16 + 72 / 2 = 52.
        return Cell(item, "shop_cell_deal", Group(card.Scale(0.94f)).Size(150).Top(58).Pivot(), Heading("", 26))
            .Part("shop_tag", tag => tag.Size(96, 40).Right(-8))
            .With(tick.Shift(y: -94).Hidden().Into(out item.tick));
    }

    private static SceneObject Cell(ShopItem item, string sprite, SceneObject goods, SceneObject title)
    {
        item.normalSprite = Sprites.Get("button_green");
        item.adSprite = Sprites.Get("button_blue");
        item.lockSprite = Sprites.Get("button_grey");
        // The breathing is attached to the goods but starts switched off, so a cell stays still
        // until its animator is enabled.
        item.animator = Flourishes.Breathing(1.05f);
        item.animator.Enabled = false;
        return Picture(sprite)
            .Clickable()
            .With(
                goods.With(item.animator),
                title.Wide(14).Height(46).Top(10).Into(out item.titleText),
                Picture("button_green")
                    .Named("Buy")
                    .Size(194, 72)
                    .Bottom(16)
                    .Into(out item.buttonImage)
                    .With(Text("", 30).Wide(12).Tall(4, 16).Into(out item.priceText)),
                Picture("shop_tag")
                    .Top(52)
                    .Right(-12)
                    .Turn(8)
                    .Into(out item.tagTransform)
                    .With(Text("", 24).Wide(18, 8).Tall(4, 6).Into(out item.tagText))
            )
            .With(item);
    }
}
