/*
 * Runs the guide overlay on steps that the tests write themselves, and checks which click ends a
 * step, where a scrolled list comes to rest, and that a step which cannot be shown gives way. Each
 * test builds a bare game, adds its rows to the guide table through one helper, and only then
 * starts a guide by its number. From there a running finger is the sign that a step is ready for
 * its click, and the profile tells which guide is under way or still due.
 */
using DIRida;
using Keep.Content;
using static Keep.Content.Kit;

namespace Keep.Journeys;

public sealed class GuideOverlayTests
{
    private static UserProxy User => ProxyManager.UserProxy;

    /// <summary>
    /// Null while no overlay is open, which the tests use as the sign that a guide has let go of
    /// the screen.
    /// </summary>
    private static GuideUI? Overlay => GameEntry.UI.GetUIForm(UIFormType.GuideUI) as GuideUI;

    // The cards page replaced by a list of forty items, "Item0" to "Item39".
    private static BareGame WithAListOfForty()
    {
        var bare = new BareGame();
        bare.Replace(
            UIFormType.CardUI,
            "Default",
            () => Page(new ListPage(), ScrollList(0, [.. Enumerable.Range(0, 40).Select(Item)]))
        );
        return bare;

        // The height matters to the first test: half of it, 200, is how far the last item's centre
        // lies above the bottom of the list.
        static SceneObject Item(int index) => Button(Tone.Blue).Named($"Item{index}").Height(400);
    }

    [IsolatedFact]
    public void A_chain_runs_once_and_each_step_ends_only_by_its_own_button()
    {
        using BareGame bare = WithAListOfForty();
        Harness game = bare.Game;
        Step(901, UIFormType.TabbarUI, "Currencies", finger: false, next: 902);
        Step(902, UIFormType.TabbarUI, "Tabs/Cards", finger: true, next: 903);
        Step(903, UIFormType.CardUI, "Scroll/Content/Item20", finger: true, next: 904);
        Step(904, UIFormType.CardUI, "Scroll/Content/Item39", finger: true);

        GuideManager.ExecuteGuide(901);
        // A guide asked for while another runs must be ignored, so the profile still names 901
        // afterwards.
        GuideManager.ExecuteGuide(903);
        game.Reach("Continue");
        Assert.Equal(901, User.GetGuiding());
        game.Click("Continue");

        game.Until(() => Overlay?.finger.IsRunning == true);
        Assert.True(Overlay!.caption.Position.Y > Overlay.finger.Transform.Position.Y);
        // This button lies outside the hole, so the click must neither open the settings nor end
        // step 902.
        game.Click(Harness.FindAll("Settings").Single());
        game.Seconds(0.5);
        Assert.Equal((902, false), (User.GetGuiding(), GameEntry.UI.HasUIForm(UIFormType.SettingUI)));
        game.Click("Tabs/Cards");

        // Item20 has enough items on both sides to be scrolled to the middle, at height 0. Item39
        // is the last, and the list cannot scroll past its end, so its centre rests 200 above the
        // lower edge: -667 + 200 = -467.
        Assert.Equal(0, PressedAt(903, "Item20"), 0.5);
        Assert.Equal(-667 + 200, PressedAt(904, "Item39"), 0.5);
        // The chain has been finished, so asking for its first step again must start nothing.
        GuideManager.ExecuteGuide(901);
        game.Seconds(0.5);
        Assert.Equal((null, UserModel.NoGuide), (Overlay, User.GetGuiding()));

        float PressedAt(int step, string name)
        {
            // Both the number and the finger are waited for, as either alone could hold before the
            // step is ready. The height is read before the click, because the click ends the step.
            game.Until(() => User.GetGuiding() == step && Overlay?.finger.IsRunning == true);
            float y = game.Reach(name).WorldCenter.Y;
            game.Click(name);
            return y;
        }
    }

    [IsolatedFact]
    public void A_list_flung_as_its_page_slides_in_or_dragged_through_the_hole_keeps_the_target_in_the_middle()
    {
        using BareGame bare = WithAListOfForty();
        Harness game = bare.Game;
        Step(903, UIFormType.CardUI, "Scroll/Content/Item20", finger: true);

        GuideManager.ExecuteGuide(903);
        game.Seconds(0.5);
        game.Click("Tabs/Cards");
        game.Seconds(0.2);

        // The drag begins on the page before the overlay covers it, and lets go after the guide has begun to scroll.
        Vector2 screen = game.World.Screen.Size;
        game.Drag(screen * new Vector2(0.5f, 0.7f), screen * new Vector2(0.5f, 0.1f), 0.4);
        game.Until(() => Overlay?.finger.IsRunning == true);
        // Two seconds let whatever speed the fling left in the list run out, so that the check
        // sees where it comes to rest.
        game.Seconds(2);
        Assert.Equal(0, game.Reach("Item20").WorldCenter.Y, 0.5);

        Vector2 hole = game.Reach("Item20").ScreenCenter;
        // This drag begins on the target itself, where the overlay lets input through. The list
        // may follow it, but has to bring the item back before the click below.
        game.Drag(hole, hole + new Vector2(0, 300), 0.2);
        game.Seconds(2);
        Assert.Equal(0, game.Reach("Item20").WorldCenter.Y, 0.5);
        game.Click("Item20");
        game.Seconds(0.5);
        Assert.Equal((null, false), (Overlay, User.CheckShouldGuide(903)));
    }

    [IsolatedFact]
    public void A_step_that_waits_or_has_lost_its_row_path_or_target_never_blocks_the_screen()
    {
        using var bare = new BareGame();
        Harness game = bare.Game;
        // Two steps but only one click on the continue button: 901 has a path that leads nowhere
        // and passes with a single logged error, and the click belongs to 902.
        Step(901, UIFormType.TabbarUI, "Nowhere", finger: true, next: 902);
        Step(902, UIFormType.TabbarUI, "Currencies", finger: false);
        Step(903, UIFormType.SettingUI, "Frame/Close", finger: true);

        // No row has the number 900, so nothing may start.
        GuideManager.ExecuteGuide(900);
        Assert.Equal(UserModel.NoGuide, User.GetGuiding());
        GuideManager.ExecuteGuide(901);
        game.Click("Continue");
        Assert.Contains("Guide 901", Assert.Single(game.TakeErrors()));

        // The overlay that comes back from the pool last showed its continue button.
        game.Seconds(0.1);
        GuideManager.ExecuteGuide(903);
        // The settings are not open yet, so step 903 is waiting for its form. The click below must
        // get through all the same.
        game.Seconds(0.5);
        game.Click("Settings");
        game.Until(() => Overlay!.finger.IsRunning);
        // Closing the form takes the target away in the middle of the step. The play button has to
        // be within reach again, and the step counts as done.
        GameEntry.UI.CloseUIForm(UIFormType.SettingUI);
        game.Reach("PlayBtn");
        Assert.False(User.CheckShouldGuide(903));
    }

    [IsolatedFact]
    public void A_step_whose_target_a_dialog_comes_over_gives_way_to_the_dialog()
    {
        using var bare = new BareGame();
        Harness game = bare.Game;
        Step(905, UIFormType.TabbarUI, "Tabs/Cards", finger: true);

        GuideManager.ExecuteGuide(905);
        game.Until(() => Overlay?.finger.IsRunning == true);
        // The dialog now lies over the target, so its close button can be clicked only if the
        // overlay has made way.
        GameEntry.UI.OpenUIForm(UIFormType.SettingUI);
        game.Click("Frame/Close");
        game.Until(() => !GameEntry.UI.HasUIForm(UIFormType.SettingUI));
        Assert.Equal((null, false), (Overlay, User.CheckShouldGuide(905)));
    }

    /// <summary>
    /// The path goes in twice, for the hole and for the button under the finger, so both are the
    /// same element. A next of 0 ends the chain, and a step without a finger is ended by the
    /// continue button.
    /// </summary>
    private static void Step(int id, UIFormType form, string path, bool finger, int next = 0) =>
        GuideManager.DrGuideTable.ParseText($"|{id}|{(int)form}|{path}|{path}|{finger}|false|0|65|0|{next}|0");

    /// <summary>
    /// Adds no behaviour of its own, so only the list and the overlay act on the page.
    /// </summary>
    private sealed class ListPage : TabUIBase;
}
