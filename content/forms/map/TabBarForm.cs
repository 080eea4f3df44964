using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>What frames every tab page: the counters at the top, the tabs at the bottom and the settings button.</summary>
internal sealed class TabBarForm : IContentSource
{
    public const float Height = 132;

    public void Register(Catalog catalog) => catalog.Form(UIFormType.TabbarUI, Build);

    /// <summary>Dialogs that pay or charge repeat them, in the same place, above their dimmer.</summary>
    public static SceneObject Counters() => Currencies(ItemType.energy, ItemType.diamond, ItemType.coin);

    /// <summary>The bar without its tabs, for a dialog that brings tabs of its own over the page's.</summary>
    public static SceneObject Bar() => Picture("tab_bar").Wide().Height(Height).Bottom();

    private static SceneObject Build()
    {
        var form = new TabbarUI();
        SceneObject bar = Bar()
            .Named("Tabs")
            .Set<Image>(image => image.TakesPointer = true)
            .With(
                Picture("tab_selected").Tall(-40, 0).Into(out form.selectBg),
                Tab(form, "Shop", "tab_shop", (int)UIFormType.ShopUI),
                Tab(form, "Equipment", "tab_gear", (int)UIFormType.EquipmentUI),
                Tab(form, "Map", "tab_battle", (int)UIFormType.MapUI),
                Tab(form, "Cards", "tab_cards", (int)UIFormType.CardUI),
                Tab(form, "Locked", "icon_lock", TabbarUI.Locked)
            );
        return Page(
            form,
            Counters(),
            RoundButton(Tone.Blue, "icon_settings")
                .Named("Settings")
                .Top(122)
                .Right(24)
                .Opens(UIFormType.SettingUI)
                .Into(out form.settingBtn),
            RoundButton(Tone.Grey, "icon_bug", 72).Bottom(Height + 16).Right(16).Tag("SettingGM"),
            bar
        );
    }

    private static SceneObject Tab(TabbarUI form, string name, string icon, int page)
    {
        form.tabUIIds.Add(page);
        SceneObject dot = RedPoint().Top(-4).Right(-12).Hidden().Into(form.redPoints);

        // The bar lifts every icon a little, so they hang from below the tab's middle.
        SceneObject holder = Group(Icon(icon).With(dot).Into(form.tabIcon)).Tall(20, 0);
        return Node(name)
            .Tall()
            .Clickable()
            .Into(form.tabs)
            .With(
                holder,
                Text(Localized($"tab.{name.ToLowerInvariant()}"), 30).Size(196, 42).Bottom(4).Pivot().Into(form.tabText)
            );
    }
}
