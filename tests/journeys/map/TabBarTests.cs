/*
 * Plays the map's tab bar in a bare game whose card page is a blank page and whose shop page
 * cannot be built. The first test taps a locked tab, the broken shop and then two good tabs in
 * quick succession, and reads the slide from page positions. The second crosses into a level and
 * back, with a page requested on the way. Both read the live bar and the open forms afresh through
 * Bar and Pages.
 */
using DIRida;
using Keep.Content;

namespace Keep.Journeys;

public sealed class TabBarTests
{
    private static TabbarUI Bar => TabbarUI.Instance!;

    private static TabUIBase[] Pages => [.. GameEntry.UI.Forms.OfType<TabUIBase>()];

    [IsolatedFact]
    public void Pages_slide_past_each_other_and_a_locked_or_broken_tab_leaves_the_bar_usable()
    {
        using var bare = new BareGame();
        Harness game = bare.Game;
        bare.Replace(UIFormType.CardUI, "Default", () => Kit.Page(new Page()));
        // Building the shop page throws, so this tap must log an error and yet leave the map as
        // the one open page.
        bare.Replace(UIFormType.ShopUI, "Default", () => throw new InvalidDataException());
        TabUIBase map = Bar.currentTabUI!;
        Assert.Equal([-307.5f, -172.5f, 0, 172.5f, 307.5f], Bar.tabs.Select(tab => MathF.Round(tab.Position.X, 1)));

        game.Click("Tabs/Locked");
        game.Click("Tabs/Shop");
        game.Seconds(0.5);
        Assert.NotEmpty(game.TakeErrors());
        Assert.Equal(GameEntry.Localization.GetString("65"), Scenes.FindAll<GlobalToast>().Single().textLab.Text);
        Assert.Equal((map, true), (Assert.Single(Pages), Bar.settingBtn.Active));

        game.Click("Tabs/Cards");
        game.Until(() => Pages.Length == 2);
        TabUIBase cards = Pages.Single(page => page != map);
        Assert.True(cards.Transform.Position.X > 600);
        game.Seconds(0.1);
        game.Click("Tabs/Map");
        // Only 0.1 seconds into the slide the map is still leaving to the left. The tap on its tab
        // comes too early to count, so the cards still end at 0 with the marker over tab 3.
        Assert.True(map.Transform.Position.X < 0 && !cards.UIAnimationFinish);

        game.Seconds(0.5);
        Assert.Equal((cards, 0f, true), (Assert.Single(Pages), cards.Transform.Position.X, cards.UIAnimationFinish));
        Assert.Equal((false, Bar.tabs[3].Position.X), (Bar.settingBtn.Active, Bar.selectBg.Position.X));
    }

    [IsolatedTheory]
    [InlineData(0)]
    [InlineData(0.4)]
    public void No_page_stays_over_a_level_and_the_map_comes_back_in_place(double secondsIntoTheMask)
    {
        using var bare = new BareGame();
        bare.Replace(UIFormType.CardUI, "Default", () => Kit.Page(new Page()));
        GameEntry.Event.Fire(null, EnterGameEventArgs.Create());
        bare.Game.Seconds(secondsIntoTheMask);
        Bar.OnClickTabbar(TabbarUI.CardsTab);
        bare.WaitFor<ProcedureGame>();
        Assert.Empty(Pages);

        GameEntry.Event.Fire(null, new LeaveGameEventArgs());
        bare.WaitFor<ProcedureSelectLevelMap>();
        Assert.Equal(0, Assert.IsType<MapUI>(Assert.Single(Pages)).Transform.Position.X);
        Assert.True(Bar.settingBtn.Active);
        bare.Game.Click("Tabs/Cards");
        // The pattern matches just one open page, and only if it is the test's own type.
        bare.Game.Until(() => Pages is [Page]);
    }

    private sealed class Page : TabUIBase;
}
