/*
 * Checks the level map on a real game: which levels its nodes show after a scroll, which one is
 * marked for play, what covers them, and when the feature buttons appear. The tests set the
 * profile's level directly and then close and reopen the map, because they look at what it shows
 * as it opens. The map and its nodes are looked up afresh at each use, so no reference outlives a
 * reopening. Play is judged by its effects: the level being played, the energy left and the
 * transition.
 */
using DIRida;

namespace Keep.Journeys;

public sealed class MapTests
{
    private static MapUI Map => (MapUI)GameEntry.UI.GetUIForm(UIFormType.MapUI)!;

    private static List<MapLevelNode> Nodes => Scenes.FindAll<MapLevelNode>();

    /// <summary>
    /// The levels whose particle is active, which is the mark of the level that play starts.
    /// </summary>
    private static int[] Marked => [.. Nodes.Where(node => node.particle.Active).Select(node => node.curlevel)];

    [IsolatedFact]
    public void After_any_scroll_the_pages_show_the_right_levels_and_mark_the_one_that_play_starts()
    {
        using var game = new Harness();
        game.PlayToMap(level: 4, maxLevel: 40);
        game.Click(Node(3).rect);
        // Level 5 is above the player's level 4, so this click must leave the choice at 3.
        game.Click(Node(5).rect);
        Assert.Equal([3], Marked);

        // Position 1 is the top of the map and 0 its bottom. The three stops cover the 40 levels
        // without gap or overlap: 11, 18 and 11 nodes.
        foreach ((float position, int first, int last) in new[] { (1f, 30, 40), (0.5f, 12, 29), (0f, 1, 11) })
        {
            Map.m_ScrollView.VerticalPosition = position;
            game.Frames();
            // Sorted from the bottom up, the nodes must be exactly this run of levels, so a
            // missing, doubled or misplaced one fails. At 0.5 that is 12 to 29.
            Assert.Equal(
                Enumerable.Range(first, last - first + 1),
                Nodes.OrderBy(node => node.rect.Position.Y).Select(node => node.curlevel)
            );
            // Level 3 is on show only at the bottom stop. Elsewhere no node may carry the mark,
            // not even one that showed level 3 before the scroll.
            Assert.Equal(first == 1 ? [3] : [], Marked);
        }

        game.Click("PlayBtn");
        game.Frames(2);
        // The chosen level is started, not the highest one unlocked, which is 4.
        Assert.Equal(3, ProxyManager.UserProxy.PlayingLevel);

        static MapLevelNode Node(int level) => Nodes.Single(node => node.curlevel == level);
    }

    [IsolatedFact]
    public void At_its_opening_scroll_no_level_that_can_be_picked_lies_under_the_play_button_or_the_tab_bar_nor_its_marker_under_the_counters()
    {
        using var game = new Harness();
        game.PlayToMap(level: 2, maxLevel: 40);
        // Gathered over all 40 levels and checked once at the end, so that a failure lists every
        // overlap instead of the first.
        List<string> covered = [];
        for (int level = 1; level <= 40; level++)
        {
            ProxyManager.UserProxy.SetLevel(level);
            // The scroll under test is the one the map opens with, so it has to be opened anew for
            // each level.
            Map.Close();
            GameEntry.UI.OpenUIForm(UIFormType.MapUI);

            // The marker has grown to its full size and bobbed back up to its highest.
            game.Seconds(2);
            // The canvas above the play button gives one common space. Rectangles from different
            // forms can be compared only after they have been brought into it.
            Transform screen = game.Reach("PlayBtn").SceneObject.GetAbove<Canvas>()!.Transform;
            Rect marker = Nodes
                .Single(node => node.curlevel == level && node.SceneObject.IsActiveInScene)
                .select.CanvasRect.RectIn(screen);
            (string Name, Rect Area)[] overhead =
            [
                ("the counters", Harness.FindAll("Currencies").Single().RectIn(screen)),
                ("the settings button", Harness.FindAll("Settings").Single().RectIn(screen)),
            ];
            covered.AddRange(
                overhead
                    .Where(cover => cover.Area.Overlaps(marker))
                    .Select(cover => $"at level {level}, {cover.Name} covers its marker")
            );
            // Only what shows inside the scroll view counts, so each icon is cut to this area
            // before it is compared. An icon scrolled out of view becomes empty and is skipped.
            Rect view = Map.m_ScrollView.Viewport.RectIn(screen);
            (string Name, Rect Area)[] covers =
            [
                ("the play button", game.Reach("PlayBtn").RectIn(screen)),
                ("the tab bar", game.Reach("Tabs").RectIn(screen)),
                .. TabbarUI.Instance!.tabIcon.Select(icon => ("a tab", icon.RectIn(screen))),
            ];
            foreach (MapLevelNode node in Nodes.Where(node => node.SceneObject.IsActiveInScene))
            {
                Rect seen = node.Icon.CanvasRect.RectIn(screen).Intersect(view);
                // Levels above the player's cannot be picked, so a button may cover them.
                if (node.curlevel > level || seen.IsEmpty)
                    continue;
                covered.AddRange(
                    covers
                        .Where(cover => cover.Area.Overlaps(seen))
                        .Select(cover => $"at level {level}, {cover.Name} covers level {node.curlevel}")
                );
            }
        }
        Assert.Empty(covered);
    }

    [IsolatedFact]
    public void The_last_level_looks_won_once_it_is_and_stays_the_one_that_play_starts()
    {
        using var game = new Harness();
        game.PlayToMap(level: 39, maxLevel: 40);
        UserProxy user = ProxyManager.UserProxy;
        // With 39 as the highest unlocked level, 38 looks won and 39 is the one to play.
        Assert.Equal(("38", 39), Reopened());

        user.SetLevel(40);
        Assert.Equal(("38 39", 40), Reopened());

        // It stays the highest unlocked level, so nothing but the profile's word tells that it was won.
        user.PlayingLevel = 40;
        // Wins whichever level the profile says is being played, so that has to be set first.
        user.WinPlayingLevel();
        Assert.Equal(("38 39 40", 40), Reopened());

        // Reopens the map: which of the last three levels look won, and the one that is marked for play.
        (string, int) Reopened()
        {
            Map.Close();
            GameEntry.UI.OpenUIForm(UIFormType.MapUI);
            game.Reach("PlayBtn");
            IEnumerable<int> won = Nodes
                .Where(node => node.SceneObject.IsActiveInScene && node.curlevel >= 38)
                .Where(node => node.Icon.Sprite == node.complete)
                .Select(node => node.curlevel)
                .Order();
            // Demanding a single mark also catches a map that marks no level or two.
            return (string.Join(' ', won), Assert.Single(Marked));
        }
    }

    [IsolatedFact]
    public void Play_refuses_without_energy_and_takes_it_once_for_a_double_click()
    {
        using var game = new Harness();
        game.PlayToMap(level: 2);
        EnergyManager energy = EnergyManager.Instance;
        // Leaves 4, one short of the 5 that a level costs.
        energy.UseEnergy(energy.GetEnergyCount() - 4);

        game.Click("PlayBtn");
        game.Seconds(0.5);
        Assert.Equal(GameEntry.Localization.GetString("43"), Scenes.FindAll<GlobalToast>().Single().textLab.Text);
        // The refusal must take nothing and start no transition.
        Assert.Equal((4, null), (energy.GetEnergyCount(), TransitionUI.Instance));

        energy.AddEnergy(10);
        game.ClickAt(game.Reach("PlayBtn").ScreenCenter, times: 2);
        game.Until(() => TransitionUI.Instance is not null);
        // 4 + 10 = 14, and one entry leaves 9. If both clicks were charged, 4 would be left.
        Assert.Equal(9, energy.GetEnergyCount());
    }

    [IsolatedFact]
    public void Feature_buttons_show_after_their_level_and_the_pack_only_until_it_is_owned()
    {
        using var game = new Harness();
        game.PlayToMap(level: 2, maxLevel: 40);
        Assert.False(Map.buttonGroup.Active);
        // Level 3 brings the tasks alone, and by level 7 the spin and the pack have joined them,
        // in this order.
        Assert.Equal([MainButtonType.Tasks], Reopened(3));
        Assert.Equal([MainButtonType.Tasks, MainButtonType.LuckySpin, MainButtonType.StartersPack], Reopened(7));

        ProxyManager.UserProxy.AddItem((int)ItemType.starterPack, 1);
        // The map stays open here, so this event alone has to make it drop the pack's button.
        EventManager.Instance.NotifyEvent(Constant.Event.RefreshMainButton, MainButtonType.StartersPack);
        Assert.Equal([MainButtonType.Tasks, MainButtonType.LuckySpin], Shown());

        IEnumerable<MainButtonType> Reopened(int level)
        {
            ProxyManager.UserProxy.SetLevel(level);
            Map.Close();
            GameEntry.UI.OpenUIForm(UIFormType.MapUI);
            game.Reach("PlayBtn");
            return Shown();
        }

        static IEnumerable<MainButtonType> Shown() =>
            Scenes.FindAll<MainButton>().Select(button => button.mainButtonType);
    }

    [IsolatedFact]
    public void A_feature_button_that_the_last_level_brings_shows_once_that_level_is_won()
    {
        using var game = new Harness();
        // The level is looked up before the map is reached, so the start-up has to be waited for
        // here.
        game.Until(() => ProxyManager.hasInited);
        int spinLevel = MainButton.MainButtonShowLevel[(int)MainButtonType.LuckySpin];
        // The spin's own level is also the last one. Winning it cannot unlock a higher level, so
        // the button has to go by the win itself.
        game.PlayToMap(level: spinLevel, maxLevel: spinLevel);
        Assert.False(Spins());

        ProxyManager.UserProxy.PlayingLevel = spinLevel;
        ProxyManager.UserProxy.WinPlayingLevel();
        Map.Close();
        GameEntry.UI.OpenUIForm(UIFormType.MapUI);
        game.Reach("PlayBtn");
        Assert.True(Spins());

        static bool Spins() =>
            Scenes.FindAll<MainButton>().Any(button => button.mainButtonType == MainButtonType.LuckySpin);
    }
}
