/*
 * Builds the tower panel and the three dialogs: perks, pause and the end of the game. A method
 * makes the toolkit's screen component first, ties labels, sliders and buttons to its fields while
 * it lays them out, and puts the component on the root. The dialogs share Modal for their frame,
 * and pause and end share Choices for their buttons. PerkScreen also reads the perk database, so
 * that must be in place before the interface is built.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

// What opens and closes: the tower's panel, the perks, the pause and the end.
public static partial class ToolkitInterface
{
    /// <summary>
    /// An item's side and the distances between middles, which leave gaps of 64 across and 24 down.
    /// Three rows of three take 452 by 372, within a well that is 550 wide and 418 tall; more perks
    /// need smaller numbers here.
    /// </summary>
    private const float PerkSide = 108;
    private const float PerkPitchX = 172;
    private const float PerkPitchY = 132;

    /// <summary>
    /// The heights are worked out by hand for a card of 380: the well ends at 132 + 122 = 254, and
    /// the buttons begin at 380 - 24 - 90 = 266. The slider runs over whole degrees from 0 to 360;
    /// scaled by 0.62, its 260 units take up about 161 and leave room for the reading at the right.
    /// </summary>
    private static SceneObject TowerPanel()
    {
        var panel = new UITowerSelect { showTowerLevel = true };
        SceneObject upgrade = Tile("Upgrade", "button_green", 72, 90)
            .With(Icon("toolkit_upgrade", 48).Named("ImageAlt").Top(5));
        SceneObject card = Panel(
                Heading("", 26).Wide(20).Height(38).Top(16).Into(out panel.lbTowerName),
                Body("", 18).Wide(22).Height(72).Top(54).Into(out panel.lbTowerDesp),
                Well(
                        Body("Target", 18).Left(14).Top(22),
                        WordButton("Target", Tone.Blue, "", 200, 54).Right(10).Top(10).As(panel.buttonTargetMode),
                        Body("Facing", 18).Left(14).Bottom(19),
                        Slider()
                            .Named("Facing")
                            .Size(260, 64)
                            .Scale(0.62f)
                            .Left(82)
                            .Bottom(11)
                            .Set<Slider>(facing => (facing.Max, facing.WholeNumbers) = (360, true))
                            .Into(out panel.sliderTargetDir),
                        Heading("", 20).Size(48, 30).Right(8).Bottom(16).Into(out panel.lbTargetDir)
                    )
                    .Wide(20)
                    .Height(122)
                    .Top(132),
                Row(
                        4,
                        upgrade.AsFirstOf(panel.upgradeButtons),
                        Tile("Sell", "button_red", 72, 90, "icon_coin").As(panel.buttonSell)
                    )
                    .Bottom(24)
            )
            .Size(340, 380)
            .Left(Margin)
            .Shift(y: 20);
        return Sheet("Tower", card).With(panel);
    }

    private static SceneObject PerkScreen()
    {
        // The custom layout goes with PerkTree, which places the items and fills the screen's item
        // list itself.
        var screen = new UIPerkScreen { customLayout = true };
        // This column starts at 1000 - 50 - 320 = 630, clear of the tree's well, which ends at 48
        // + 550 = 598.
        SceneObject details = Group(
                Heading("", 32).Wide().Height(46).Top().Into(out screen.lbPerkName),
                Body("", 22).Wide().Height(110).Top(52).Align(Alignment.UpperCenter).Into(out screen.lbPerkDesp),
                Body("", 20).Colored(Color.Hex(0xd23a3a)).Wide().Height(84).Top(166).Into(out screen.lbPerkUnavailable),
                Row(8, Price(48).Width(100).AsFirstOf(screen.costItemList)).Bottom(100),
                WordButton("Purchase", Tone.Green, "Purchase", 240, 80).Bottom(6).As(screen.buttonPurchase)
            )
            .Width(320)
            .Tall(100, 50)
            .Right(50);
        return Modal(
                "PerkScreen",
                screen,
                "Perks",
                (1000, 580),
                Well(PerkTree(screen)).Width(550).Tall(84, 78).Left(48),
                Body("", 22).Size(550, 32).Left(48).Bottom(42).Into(out screen.lbPerkCount),
                details,
                CloseButton().Named("Close").As(screen.buttonClose)
            )
            .Part("Frame", frame => frame.Shift(y: -56));
    }

    /// <summary>A row for each perk that needs no other, followed by those that build on it.</summary>
    private static SceneObject PerkTree(UIPerkScreen screen)
    {
        // The screen puts the marker's top-left corner 35 units up and to the left of an item's middle.
        SceneObject marker = Node("Marker").Size(70).Pivot(0, 1).Into(out screen.selectHighlightT);
        // The marker is the first child, so items added later cover it. Being 16 wider than an
        // item, it shows as a rim of 8 on each side.
        SceneObject tree = Group(marker.With(Picture("rounded").Colored(Color.Hex(0xff9d1e)).Size(PerkSide + 16)));

        List<Perk> perks = Perk_DB.GetList();
        // Each perk without a prerequisite heads a row, in the order of the database.
        List<Perk> roots = perks.FindAll(perk => perk.prereq.Count == 0);
        foreach ((int row, Perk root) in roots.Index())
        {
            List<Perk> chain = [root];
            // Follows the chain until nothing builds on its last perk. Find takes the first
            // follower alone, so this expects plain chains without forks or loops, as SandboxPerks
            // makes them; a second follower would get no item.
            while (perks.Find(perk => perk.prereq.Contains(chain[^1].prefabID)) is { } next)
                chain.Add(next);
            // Offsets are taken from the middle of the chain and of the rows. With three of each,
            // columns stand at -172, 0 and 172, and rows at 132, 0 and -132, the first on top.
            // Dividing by 2f keeps the half step when a count is even.
            foreach ((int column, Perk perk) in chain.Index())
            {
                SceneObject item = PerkItem(perk, leadsOn: column < chain.Count - 1)
                    .Shift((column - (chain.Count - 1) / 2f) * PerkPitchX, ((roots.Count - 1) / 2f - row) * PerkPitchY);
                // The item is linked to its perk by id, which is how the screen knows what a click
                // on it selects.
                screen.itemList.Add(new UIPerkScreen.UIPerkItem { rootObj = item, linkedPerkPID = perk.prefabID });
                tree.With(item);
            }
        }
        return tree.Named("Tree");
    }

    /// <summary>
    /// Builds the card with its states stacked on it: a veil with a lock, and a tick. The plus is
    /// the same for every perk, as the perk's own icon is not read here.
    /// </summary>
    private static SceneObject PerkItem(Perk perk, bool leadsOn)
    {
        SceneObject item = Node($"Perk{perk.prefabID}")
            .Size(PerkSide)
            .Clickable()
            .With(
                Slab("card_bg_2", 1),
                Icon("icon_plus", 84).Named("Image"),
                Picture("rounded")
                    .Named("ImageAlt")
                    .Colored(Palette.Night.WithAlpha(0.55f))
                    .Stretch(2)
                    .With(Icon("icon_lock", 44).Right(-8).Bottom(-8)),
                Icon("icon_tick", 48).Named("Highlight").Right(-10).Bottom(-8)
            );
        // The gold line is 8 thinner than the dark one and lies over it, which leaves a dark edge
        // of 4 along both sides.
        return leadsOn ? item.With(Line("ConnectorBase", Palette.Dark, 18), Line("Connector", Palette.Gold, 10)) : item;

        // Shifted by half its length, the line runs from this item's middle to the next one's. It
        // ignores the pointer, so that it takes no clicks meant for the items.
        static SceneObject Line(string name, Color color, float thickness) =>
            Node(name, new Image { Color = color, TakesPointer = false })
                .Size(PerkPitchX, thickness)
                .Shift(x: PerkPitchX / 2);
    }

    /// <summary>
    /// The buttons are objects that the screen already holds; Choices ties the new nodes to them,
    /// so none may be null here.
    /// </summary>
    private static SceneObject PauseScreen()
    {
        var screen = new UIPauseScreen();
        return Modal(
            "PauseScreen",
            screen,
            "Paused",
            (620, 480),
            Well(
                    Column(
                        4,
                        Volume("Effects").Into<Slider>(out screen.sliderVolumeSFX),
                        Volume("Interface").Into<Slider>(out screen.sliderVolumeUI)
                    )
                )
                .Wide(48)
                .Height(156)
                .Top(84),
            Choices("Resume", screen.buttonResume, screen.buttonRestart, screen.buttonMainMenu)
        );

        static SceneObject Volume(string name) =>
            Row(10, Heading(name, 26).Size(150, 40).Align(Alignment.MiddleLeft), Slider().Named(name));
    }

    /// <summary>
    /// The title is left empty because the frame's title label becomes the screen's message, which
    /// Part finds by name after Modal has built the frame. Glow and keep share a centre, at 160 and
    /// 157 from the top, and should be moved together.
    /// </summary>
    private static SceneObject GameOverScreen()
    {
        var screen = new UIGameOverScreen();
        return Modal(
                "GameOverScreen",
                screen,
                "",
                (620, 480),
                Glow(Palette.Gold, 240).Top(40),
                Icon("map_keep", 170).Top(72),
                Choices("Continue", screen.buttonContinue, screen.buttonRestart, screen.buttonMainMenu)
            )
            .Part("Title", title => title.Into(out screen.lbGameOverMsg));
    }

    /// <summary>
    /// The upper button is as wide as the two below it with their gap: 240 + 12 + 240 = 492.
    /// </summary>
    private static SceneObject Choices(string onward, UIButton goOn, UIButton restart, UIButton menu) =>
        Column(
                12,
                WordButton(onward, Tone.Green, onward, 492, 88).FontSize(34).As(goOn),
                Row(
                    12,
                    WordButton("Restart", Tone.Blue, "Restart", 240, 76).As(restart),
                    WordButton("Menu", Tone.Blue, "Main Menu", 240, 76).As(menu)
                )
            )
            .Bottom(46);

    /// <summary>
    /// The dimmer comes before the frame, so it lies behind the dialog and over the rest. The
    /// screen sits on the group that holds both, so that they open and close as one.
    /// </summary>
    private static SceneObject Modal(
        string name,
        UIScreen screen,
        string title,
        (float Width, float Height) size,
        params ReadOnlySpan<SceneObject> pieces
    ) => Group(Dimmer(), DialogFrame(title, size, pieces)).Named(name).With(screen);
}
