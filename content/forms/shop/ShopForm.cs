/*
 * Registers the shop page and assembles it from sections stacked in one scrolling column. Build
 * creates the ShopUI, and each section builder returns a tree whose view object Into then stores
 * in the form. Stack, Section, Sign and PriceButton are the shared pieces that the section
 * builders work with, and the width, gap and sign height here are what their layouts are
 * calculated from.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The shop's page: a market stall whose wares scroll up under the awning.</summary>
internal sealed partial class ShopForm : IContentSource
{
    private const float Width = 700;
    private const float Gap = 17;
    private const float SignHeight = 104;

    public void Register(Catalog catalog) => catalog.Form(UIFormType.ShopUI, Build);

    private static SceneObject Build()
    {
        var form = new ShopUI();
        // The row counts are fixed by hand and set the height of each shelf. Eight gem products in
        // three columns need 3 rows, the last with two cells, so a longer iapIds list may need a
        // higher count. Product 8 is not among them because Packs sells it.
        SceneObject list = Stack(
                spacing: 34,
                Chests(),
                Artifacts(),
                Deals().Into(out form.DailyDealsPart),
                Packs().Into(out form.shopPacksPart),
                Shelf("gems", new GemShopPart { iapIds = [1, 2, 3, 4, 5, 6, 9, 10] }, CurrencyCell("shop_cell_gems"), 3)
                    .Into(out form.gemShopPart),
                Shelf("coins", new CoinShopPart(), CurrencyCell("shop_cell_coins"), rows: 1).Into(out form.coinShopPart)
            )
            .Into(out form.layoutGroupNew);
        (form.layoutGroupNew.top, form.layoutGroupNew.bottom) = (70, 70);
        // The deals get the layout of the whole page, not one of their own. This has to follow the
        // Stack call, which fills both fields.
        form.DailyDealsPart.LayoutGroupNew = form.layoutGroupNew;
        // Later pieces are drawn over earlier ones, so the awning covers the list as it scrolls
        // up.
        return Page(
            form,
            Backdrop("shop_wall"),
            Scroll(list).Tall(100, TabBarForm.Height),
            Picture("shop_awning").Top()
        );
    }

    /// <summary>A column that closes up over what is hidden.</summary>
    private static SceneObject Stack(float spacing, params SceneObject[] parts)
    {
        // The layout is given the parts' rectangles in the order of the arguments, and the same
        // parts become the node's children below. Both must come from the same list, or a part
        // would be shown without being placed.
        var layout = new LayoutGroupNew
        {
            layoutGroupType = LayoutGroupNewType.Vertical,
            m_ChildAlignment = Alignment.UpperCenter,
            space = spacing,
            contentSizeFitter = true,
            ignoreInactiveObjects = true,
            duration = 0.3f,
            rectTransforms = [.. parts.Select(part => part.Require<CanvasRect>())],
        };
        return Node("Stack", layout).Width(Width).With(parts);
    }

    /// <summary>A part of the page under its sign. Part: "Sign".</summary>
    private static SceneObject Section(string topic, float height, params ReadOnlySpan<SceneObject> pieces) =>
        Node(char.ToUpperInvariant(topic[0]) + topic[1..])
            .Size(Width, SignHeight + height)
            .With(Sign(topic).Top().Pivot())
            .With(pieces);

    /// <summary>
    /// The name is what Shelf looks up to find its title, and topic completes the text key, as in
    /// shop.gems.
    /// </summary>
    private static SceneObject Sign(string topic) =>
        Picture("shop_sign").Named("Sign").With(Text(Localized($"shop.{topic}"), 42).Size(330, 60).Shift(y: 5));

    /// <summary>A price on a second line, at half the height of the kit's. Parts: "Text", "Price".</summary>
    private static SceneObject PriceButton(Tone tone, Words words, Words price) =>
        Button(tone)
            .Size(200, 112)
            .With(
                Text(words, 28).Wide(14).Height(40).Top(8),
                Text(price, 32).Named("Price").Wide(14).Height(46).Top(44)
            );
}
