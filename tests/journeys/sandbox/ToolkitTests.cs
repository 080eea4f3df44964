/*
 * Works the toolkit's screens, overlays, tooltips and buttons in sandbox games, by mouse and by
 * touch. Each test starts its own game within FreshImage.Run. Where another control scheme or
 * layout is needed, ReplaceInterface builds a second interface, adjusts it before it is spawned
 * and puts it in place of the first. Components of the interface are therefore to be fetched
 * through their static instance after the swap, not before it. Text reads a label by its path and
 * insists that there is one of it.
 */
using DIRida;
using Keep.Content;
using static Keep.Dev.SandboxPlayer;

namespace Keep.Journeys;

/// <summary>The toolkit's interface, worked in the sandbox.</summary>
public sealed class ToolkitTests
{
    [IsolatedFact]
    public void Screens_that_stop_the_game_give_its_speed_back_and_outlast_an_older_fade() =>
        FreshImage.Run(() =>
        {
            using var game = new Harness(adjust: InSandbox);
            _ = new SandboxPlayer(game);
            // Raises the speed to 3, so that a screen which gave back a plain 1 would be found
            // out.
            game.Click("Speed");

            (string Open, string Close, Action Show, UIScreen Screen)[] screens =
            [
                ("Pause", "Resume", UIPauseScreen.Show, UIPauseScreen.instance!),
                ("Perks", "PerkScreen/Close", UIPerkScreen.Show, UIPerkScreen.instance!),
            ];
            foreach ((string open, string close, Action show, UIScreen screen) in screens)
            {
                game.Click(open);
                // Shows the open screen a second time. If that noted the current speed of 0 as the
                // one to give back, closing would leave the game standing still.
                show();
                Assert.Equal(0, Time.Scale);
                game.Click(close);
                Assert.Equal(3, Time.Scale);

                game.Frames(3);
                // Three frames after closing, the fade-out is still on its way. The screen shown
                // again must outlast it: a second later it is active and fully opaque.
                screen._Show(instant: true);
                game.Seconds(1);
                Assert.True(screen.SceneObject.Active);
                Assert.Equal(1, screen.Require<CanvasGroup>().Alpha);
                // Taken away at once, so that it does not cover the button of the next screen.
                screen._Hide(instant: true);
            }
        });

    [IsolatedFact]
    public void Overlays_follow_their_units_in_a_window_of_any_size() =>
        FreshImage.Run(() =>
        {
            using var game = new Harness(adjust: InSandbox);
            var player = new SandboxPlayer(game);
            game.World.Screen.Resize(683, 384);

            UnitTower wall = player.Build("Wall", 6, 6)!;
            // Sold straight after it was built, and still only one progress bar may be found, 20
            // pixels below the tower's place on the screen.
            wall.Sell();
            game.Frames();
            Vector2 progress = Assert.Single(Harness.FindAll("Construction/Progress")).ScreenCenter;
            Assert.InRange(Vector2.Distance(PixelOf(wall.GetPos()) - new Vector2(0, 20), progress), 0, 1);

            game.Click("Spawn");
            game.Until(() => SpawnManager.GetActiveUnitList().Count > 0);
            game.Seconds(0.5);
            Unit creep = SpawnManager.GetActiveUnitList()[0];
            UIHPOverlayItem bar = Assert.Single(Scenes.FindAll<UIHPOverlayItem>(), item => item.unit == creep);
            // At full health the bar exists but is transparent; it is to appear only after the
            // damage done below.
            Assert.Equal(0, bar.Require<CanvasGroup>().Alpha);

            creep.hp /= 2;
            Orlo.TextOverlay("missed", creep.GetPos());
            game.Frames();
            Assert.Equal("missed", Text("RisingTexts/Text"));
            game.Seconds(2);
            Assert.Equal((1, 0.5f), (bar.Require<CanvasGroup>().Alpha, bar.Require<Slider>().Value));
            // The bar's place is projected through the camera of its own canvas, then compared
            // with a point half a unit above the creep. Both are in window pixels, so the check
            // holds for the smaller window too.
            Vector2 pivot = bar.SceneObject.GetAbove<Canvas>()!.Camera!.WorldToScreen(bar.Transform.Position).XY;
            Assert.InRange(Vector2.Distance(PixelOf(creep.GetPos() + Vector3.Up / 2), pivot), 0, 2);
            Assert.Empty(Harness.FindAll("RisingTexts/Text"));
            Assert.Empty(Harness.FindAll("Construction/Progress"));

            creep.hp = 0;
            creep.Destroyed();
            game.Frames();
            Assert.False(bar.IsActive());

            // The one cell that every creep comes in by.
            game.Click("Build/Button0");
            player.Point(Node(0, 3).pos);
            Assert.Equal("Invalid Pos", Text("DragStatus/Text"));
            // Moving on to a cell that can be built on must also clear the complaint.
            player.Point(Node(7, 0).pos);
            Assert.Equal("", Text("DragStatus/Text"));
        });

    [IsolatedFact]
    public void On_a_touch_screen_the_first_tap_explains_and_the_second_builds_upgrades_or_sells() =>
        FreshImage.Run(() =>
        {
            using var game = new Harness(adjust: InSandbox);
            var player = new SandboxPlayer(game);
            ReplaceInterface(
                game,
                control =>
                    (control.touchMode, control.usePieMenuForBuild, control.buildMode) = (
                        true,
                        true,
                        UIControl._BuildMode.PointNBuild
                    )
            );

            // A ring is placed from the screen's corner.
            Transform ring = UIBuildButton.instance!.buttonLayoutGroup.Transform;
            ring.Require<SizeFitter>().Enabled = false;
            ring.Require<CanvasRect>().AnchoredPosition = Vector2.Zero;

            NodeTD node = Node(4, 2);
            player.PointAndClick(node.pos);
            // The first button has to lie about 196 pixels from the point one unit above the node.
            Vector2 first = game.Reach("Build/Button0").ScreenCenter - PixelOf(node.pos + Vector3.Up);
            Assert.InRange(first.Length(), 195, 197);
            // Tapping Button1 and then Button0 is a first tap on each: the tooltip changes to the
            // Ballista and nothing is built. Only a second tap on the same button builds, and it
            // closes the menu.
            game.Click("Build/Button1");
            game.Click("Build/Button0");
            Assert.Equal("Ballista", UITooltip.instance!.labelName.Text);
            Assert.Null(node.GetTower());
            game.Click("Build/Button0");
            Assert.False(UIBuildButton.IsActive());

            UnitTower built = node.GetTower()!;
            game.Frames(2);
            UITowerSelect.Show(built);
            Assert.Empty(Harness.FindAll("Tower/Sell"));
            // The tap on Sell may not count towards Upgrade. The tower stays at level 1 until
            // Upgrade itself has been tapped twice.
            game.Click("Tower/Sell");
            game.Click("Tower/Upgrade");
            Assert.Equal(1, built.GetDisplayLevel());
            game.Click("Tower/Upgrade");
            game.Seconds(2);
            Assert.Equal(2, built.GetDisplayLevel());

            player.PointAndClick(node.pos);
            game.Click("Tower/Sell");
            // After one tap the sale has not begun, so the tower is not yet being taken down.
            Assert.False(node.GetTower()!.InConstruction());
            game.Click("Tower/Sell");
            game.Until(() => node.GetTower() is null);
        });

    [IsolatedFact]
    public void An_ability_waits_for_its_second_tap_but_not_into_the_next_level() =>
        FreshImage.Run(() =>
        {
            using var game = new Harness(adjust: InSandbox);
            var player = new SandboxPlayer(game);
            ReplaceInterface(game, control => control.targetMode = UIControl._TargetMode.SelectNDeploy);

            Ability meteor = AbilityManager.GetAbility(0);
            game.Click("Abilities/Button0");
            // Selecting alone casts nothing, however many frames go by; the tap on the ground is
            // what uses the ability.
            game.Frames(5);
            Assert.Equal(0, meteor.useCount);
            player.PointAndClick(Node(4, 3).pos);
            Assert.Equal(1, meteor.useCount);
            game.Click("Abilities/Button0");
            Assert.Equal("Ability is on cooldown", Text("TextMessage"));

            // A price in coins after one in energy.
            UITooltip.Show(meteor, Vector3.Zero);
            // The same tooltip is reused, so its first icon has to change from energy to coins.
            UITooltip.Show(TowerManager.GetBuildableList()[0]);
            Assert.Same(RscManager.GetRscIcon(0), UITooltip.instance!.rscItemList[0].image!.Sprite);
            Assert.Equal(2, Harness.FindAll("Tooltip/Price").Count);

            // Replacing an ability by its own prefab must leave two buttons, not add a third. The
            // button refused for its cooldown a moment ago then starts aiming again.
            AbilityManager.AddAbility(meteor.prefabID, replacePrefabID: meteor.prefabID);
            Assert.Equal(2, UIAbilityButton.instance!.abilityButtons.Count);

            game.Click("Abilities/Button0");
            game.Frames(2);
            Assert.True(UIControl.InTargetSelectionMode());
            UIPauseScreen.Show();
            // Restarts while a target is still being chosen. Neither that choice nor the stopped
            // time of the pause may last into the new level.
            game.Click("Restart");
            game.Until(GameControl.IsGameReadyToStart);
            Assert.False(UIControl.InTargetSelectionMode());
            Assert.Equal(1, Time.Scale);
        });

    [IsolatedFact]
    public void A_perk_grid_has_an_item_for_each_perk_and_sells_only_what_is_available() =>
        FreshImage.Run(() =>
        {
            using var game = new Harness(adjust: InSandbox);
            _ = new SandboxPlayer(game);
            ReplaceInterface(
                game,
                control =>
                {
                    UIPerkScreen screen = control.SceneObject.GetBelow<UIPerkScreen>()!;
                    screen.customLayout = false;
                    // The spare items are hidden before the list is cut to one, as they can no
                    // longer be reached through it afterwards. The one left stands in a grid of
                    // four columns, and the screen has to add the others itself.
                    screen.itemList[1..].ForEach(item => item.rootObj.Hidden());
                    screen.itemList = screen.itemList[..1];
                    screen
                        .itemList[0]
                        .rootObj.Transform.Parent!.SceneObject.With(
                            new GridLayout { Columns = 4, CellSize = new Vector2(100) }
                        );
                }
            );

            game.Click("Perks");
            Assert.Equal(PerkManager.GetPerkList().Count, UIPerkScreen.instance!.itemList.Count);
            // Not yet available, so it offers no purchase. Buying Perk1 in the loop below opens it
            // up.
            game.Click("Item1");
            Assert.Empty(Harness.FindAll("Purchase"));
            // Ends on Perk1 once more: it is already bought, so the purchase button must be gone
            // again after two purchases.
            foreach (string button in new[] { "Perk1", "Purchase", "Item1", "Purchase", "Perk1" })
                game.Click(button);
            Assert.Equal("Purchased Perk: 2", UIPerkScreen.instance.lbPerkCount.Text);
            Assert.Empty(Harness.FindAll("Purchase"));
        });

    [IsolatedFact]
    public void A_finger_drags_towers_and_abilities_from_their_bars_and_free_form_building_insists_on_it() =>
        FreshImage.Run(() =>
        {
            using var game = new Harness(adjust: InSandbox);
            var player = new SandboxPlayer(game);
            ReplaceInterface(game, control => control.touchMode = true);

            Drag("Build/Button0", Node(4, 2).pos);
            Assert.NotNull(Node(4, 2).GetTower());
            Drag("Abilities/Button0", Node(6, 3).pos);
            Assert.Equal(1, AbilityManager.GetAbility(0).useCount);

            // Set before the interface is swapped, so that the new one starts with it. Drag and
            // drop must then win over the PointNBuild asked for.
            TowerManager.GetInstance()!.freeFormMode = true;
            ReplaceInterface(
                game,
                control => (control.touchMode, control.buildMode) = (true, UIControl._BuildMode.PointNBuild)
            );
            Assert.True(UIControl.UseDragNDropMode());
            Assert.True(UIBuildButton.IsActive());

            void Drag(string button, Vector3 place)
            {
                game.Send(InputEvent.PointerDown(game.Reach(button).ScreenCenter));
                // Lets the press be taken up before the finger moves, so that the movement counts
                // as a drag.
                game.Frames();
                player.Point(place);
                game.Send(InputEvent.PointerUp(PixelOf(place)));
                game.Seconds(0.3);
            }
        });

    [IsolatedFact]
    public void Outside_a_level_the_perk_screen_is_a_lasting_page_that_can_take_resources() =>
        FreshImage.Run(() =>
        {
            using var game = new Harness(adjust: InSandbox);
            _ = new SandboxPlayer(game);
            PerkManager.instance!.useRscManagerForCost = true;
            // Costs nothing of the first resource and 2 of the second. The purchase uses the
            // second up, which shows that it is paid from the resources.
            PerkManager.GetPerkFromList(0).costRsc = [0, 2];
            ReplaceInterface(game, control => control.isGameScene = false);

            UIPerkScreen page = UIPerkScreen.instance!;
            Assert.Equal(["0", "2"], page.costItemList.Select(item => item.label!.Text));
            game.Click("Purchase");
            Assert.Equal((0, "Purchased Perk: 1"), (RscManager.GetResourceList()[1], page.lbPerkCount.Text));

            UIPerkScreen.Show();
            // Showing the page outside a level must not stop time, unlike the screen within a
            // game.
            Assert.Equal(1, Time.Scale);
        });

    private static string Text(string path) => Assert.Single(Harness.FindAll(path)).Require<Label>().Text;

    private static void ReplaceInterface(Harness game, Action<UIControl> adjust)
    {
        // The settings are applied before Spawn, so they are in place when the components start.
        // The old interface is destroyed at once and beforehand, so the two do not exist side by
        // side in the scene, and two frames let the new one settle.
        SceneObject replacement = ToolkitInterface.Build().Set(adjust);
        UIControl.instance.SceneObject.DestroyNow();
        replacement.Spawn(GameControl.instance.Transform);
        game.Frames(2);
    }
}
