/*
 * Builds the chest section and the artifact dig of the shop page as trees of scene objects bound
 * to view objects. Each builder creates the view object first and hands it down while its panel is
 * put together: Into stores pieces of the tree in its fields, and the closing With puts the object
 * itself on the panel. Chests configures two views for the shared SmallChest and places them under
 * EpicChest, and both kinds draw their chest through Chest. Build takes the two finished sections
 * as the first entries of the scrolling list.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

// The three chests and the artifact dig.
internal sealed partial class ShopForm
{
    private const float EpicHeight = 300;
    private const float SmallHeight = 390;
    private const float SiteHeight = 440;

    /// <summary>
    /// The epic panel hangs from under the sign and the small ones stand on the section's bottom
    /// edge, so the gap between them comes only from the sum of heights. 104 + 300 + 17 + 390 =
    /// 811: the epic panel spans 104 to 404 and the small ones start at 811 - 390 = 421. No panel
    /// gets a size here, so the constants must agree with the heights Picture gives them.
    /// </summary>
    private static SceneObject Chests()
    {
        // boxType selects the sprites through ChestRig.Looks, and the name of the keyType member
        // goes into text keys such as item.normalBox and shop.normalBox.holds. Renaming the enum
        // member would break those keys.
        var normal = new CardBoxNormal
        {
            boxType = 0,
            keyType = ItemType.normalBox,
            costString = Constant.Config.GameOpenNormalBoxCostGem,
            configString = Constant.Config.GameNormalBoxFreeCountEveryDay,
            counterString = Constant.Setting.FreeNormalTreasureAdCount,
        };
        var classical = new CardBoxNormal
        {
            boxType = 1,
            keyType = ItemType.classicalBox,
            costString = Constant.Config.GameOpenClassicalBoxCostGem,
            configString = Constant.Config.GameClassicalBoxFreeCountEveryDay,
            counterString = Constant.Setting.FreeClassicalTreasureAdCount,
        };
        return Section(
            "chests",
            EpicHeight + Gap + SmallHeight,
            EpicChest().Top(SignHeight),
            SmallChest(normal).Named("Normal").Left().Bottom(),
            SmallChest(classical).Named("Classical").Right().Bottom()
        );
    }

    private static SceneObject EpicChest()
    {
        var box = new CardBox
        {
            boxType = 2,
            keyType = ItemType.epicBox,
            costString = Constant.Config.GameOpenBoxOneCostGem,
        };
        // Caption and price form one group, so openOneTopText refers to both at once, while
        // freeText is a separate label over the same button.
        SceneObject one = Group(
            Text(Localized("shop.openOne"), 28).Wide(14).Height(40).Top(8),
            Text("", 32).Wide(14).Height(46).Top(44).Into(out box.openOneCostText)
        );
        return Picture("shop_panel_epic")
            .Named("Epic")
            .With(
                Chest(box, 0.68f).Shift(-210, -18).With(Flourishes.Glitter(170, 5).OnCanvas("Glitter")),
                Text(Localized("item.epicBox"), 46).Size(400, 64).Top(24).Right(24),
                Text(Localized("shop.epicBox.holds"), 24).Size(400, 44).Top(92).Right(24),
                Button(Tone.Green)
                    .Named("Open")
                    .Size(192, 112)
                    .Right(228)
                    .Bottom(30)
                    .Into(out box.openOneButton)
                    .With(
                        one.Into(out box.openOneTopText),
                        Text("", 38).Wide(14).Tall(6, 18).Into(out box.freeText),
                        RedPoint().Into(out box.redPoint)
                    ),
                PriceButton(Tone.Gold, Localized("shop.openTen"), "")
                    .Named("OpenTen")
                    .Width(192)
                    .Right(24)
                    .Bottom(30)
                    .Into(out box.openTenButton)
                    .Part("Price", price => price.Into(out box.openTenCostText))
            )
            .With(box);
    }

    /// <summary>
    /// Into goes by the type of the field, so the one button fills both openOneButton and
    /// openOneCostText, and its own caption serves as the price.
    /// </summary>
    private static SceneObject SmallChest(CardBoxNormal box) =>
        Picture($"shop_panel_{ChestRig.Looks[box.boxType]}")
            .With(
                Text(Localized($"item.{box.keyType}"), 36).Wide(16).Height(50).Top(14),
                Text(Localized($"shop.{box.keyType}.holds"), 22).Wide(16).Height(34).Top(62),
                Chest(box, 0.56f).Shift(y: -8),
                Button(Tone.Green, "")
                    .Named("Open")
                    .FontSize(34)
                    .Size(184, 88)
                    .Bottom(22)
                    .Into(out box.openOneButton)
                    .Into(out box.openOneCostText)
                    .With(RedPoint().Into(out box.redPoint)),
                IconButton(Tone.Blue, "icon_ad")
                    .Named("Ad")
                    .Size(116, 88)
                    .Bottom(22)
                    .Shift(x: 96)
                    .Into(out box.adButton)
            )
            .With(box);

    /// <summary>
    /// The lid comes after the base so that it is drawn over it.
    /// </summary>
    private static SceneObject Chest(BoxPanel box, float scale) =>
        Node("Chest")
            .Scale(scale)
            .With(
                Picture($"chest_{ChestRig.Looks[box.boxType]}_base"),
                Picture($"chest_{ChestRig.Looks[box.boxType]}_lid")
            );

    private static SceneObject Artifacts()
    {
        // Bubble writes to this object while the tree below is being built, so it has to exist
        // first.
        var dig = new ArtifactExcavation();
        SceneObject site = Picture("shop_panel_dig")
            .Named("Site")
            .Bottom()
            .With(
                Text(Localized("shop.dig.holds"), 26).Wide(30).Height(40).Top(16),
                Picture("relic_stone").Scale(0.5f).Shift(y: -14),
                Bubble(-266, -8),
                Bubble(-156, 76),
                Bubble(156, 76),
                Bubble(266, -8),
                Row(
                        20,
                        PriceButton(Tone.Blue, Localized("shop.dig"), Localized("54"))
                            .Named("Ad")
                            .Into(out dig.adButton),
                        PriceButton(Tone.Green, Localized("shop.dig"), "")
                            .Named("Dig")
                            .Into(out dig.openOneButton)
                            .Part("Price", price => price.Into(out dig.costText))
                            .With(RedPoint().Into(out dig.redPoint))
                    )
                    .Named("Buttons")
                    .Bottom(22)
            )
            .With(dig);
        return Section("artifacts", SiteHeight, site);

        // Each call adds a bubble to bubbles and its icon to bubbleImages, so equal indexes in the
        // two lists belong together, in the order of the calls. x also varies the rocking: -266
        // gives 1.5 - 0.296 = 1.204 and 266 gives 1.796, so the four bubbles do not rock alike.
        SceneObject Bubble(float x, float y) =>
            Picture("shop_bubble")
                .Shift(x, y)
                .Into(dig.bubbles)
                .With(Icon("card_bomb", 88).Into(dig.bubbleImages).With(Flourishes.Rocking(7, 1.5f + x / 900)));
    }
}
