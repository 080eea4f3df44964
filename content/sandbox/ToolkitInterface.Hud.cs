/*
 * Builds the parts of the interface that stay on screen. Each method makes one toolkit component,
 * builds the nodes that it drives, and hands them over through Into, As and AsFirstOf, which tie a
 * node to a field, an item or a list of that component. The component then goes onto the root of
 * its piece. A node that is built but not tied in this way is only decoration.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

// What is always there: the counters and controls along the top, the towers and abilities along the bottom.
public static partial class ToolkitInterface
{
    /// <summary>
    /// Each counter is followed by a spacer of its own, and the component holds both. Add a counter
    /// and its spacer as a pair, in the order in which they are to stand.
    /// </summary>
    private static SceneObject Counters()
    {
        var hud = new UIHUD();
        return Row(
                8,
                Counter("Wave", "icon_skull", 110).As(hud.waveItem),
                Space().Into<SceneObject>(out hud.spaceObjWave),
                Counter("Life", "icon_HP", 130).As(hud.lifeItem),
                Space().Into<SceneObject>(out hud.spaceObjLife),
                Counter("Resource", "icon_coin", 126).AsFirstOf(hud.rscItemList),
                Space().Into<SceneObject>(out hud.spaceObjRsc),
                Gauge("Energy", Tone.Blue, 160, 40)
                    .Into(out hud.sliderAbilityRsc)
                    .With(
                        Icon("icon_energy", 52).Left(-14).Into(out hud.imgAbilityRsc),
                        Text("", 22).Wide(36, 10).Tall().Into(out hud.lbAbilityRsc)
                    ),
                Space().Into<SceneObject>(out hud.spaceObjAbility),
                Counter("Points", "icon_gem", 104).As(hud.perkRscItem)
            )
            .Named("Counters")
            .Top(Margin + 8)
            .Left(Margin)
            .With(hud);

        static SceneObject Space() => Node("Space").Size(2);
    }

    /// <summary>
    /// The icon is 52 wide and overlaps the pill, which starts at 14. The text begins where the
    /// icon ends and stops 12 short of the right edge, so a width of 110 leaves 46 for the number.
    /// </summary>
    private static SceneObject Counter(string name, string icon, float width) =>
        Node(name)
            .Size(width, 52)
            .With(
                Slab("pill").Wide(14, 0).Tall(6),
                Icon(icon, 52).Named("Image").Left(),
                Text("", 24).Wide(52, 12).Tall(8)
            );

    /// <summary>
    /// The timer hangs beneath the spawn button: at 16 tall and 18 below the edge, it leaves a gap
    /// of 2. The pause button has an empty word, because its icon stands in the word's place.
    /// </summary>
    private static SceneObject Controls()
    {
        var controls = new UIHUDButton();
        return Row(
                8,
                WordButton("Spawn", Tone.Gold, "Spawn", 200)
                    .As(controls.buttonSpawn)
                    .With(Gauge("Timer", Tone.Red, 180, 16).Bottom(-18).Into(out controls.sliderSpawnTimer)),
                WordButton("Perks", Tone.Green, "Perks", 112).As(controls.buttonPerk),
                WordButton("Speed", Tone.Blue, ">", 68).FontSize(34).As(controls.buttonFF),
                WordButton("Pause", Tone.Blue, "", 68).With(Icon("icon_pause", 38).Shift(y: 4)).As(controls.buttonPause)
            )
            .Named("Controls")
            .Top(Margin)
            .Right(Margin)
            .With(controls);
    }

    /// <summary>
    /// Makes a single tile and enters it as the first build button, with no tile for each tower.
    /// The row is handed over too, as the group that lays the buttons out.
    /// </summary>
    private static SceneObject BuildBar()
    {
        var bar = new UIBuildButton();
        SceneObject row = Row(6, Tile("Template", "button_blue", 92, 110).AsFirstOf(bar.buildButtons))
            .Bottom(Margin)
            .Left(Margin)
            .Into(out bar.buttonLayoutGroup);
        return Sheet("Build", row).With(bar);
    }

    /// <summary>
    /// The cooldown gauge has to be added before Part can find it by name. It then moves to the
    /// front of the children, so that the tile's other parts are drawn over it. ImageAlt is a dark
    /// veil over the whole tile and starts hidden.
    /// </summary>
    private static SceneObject AbilityBar()
    {
        var bar = new UIAbilityButton();
        SceneObject tile = Tile("Template", "button_gold", 96, 96)
            .Part("Image", image => image.Size(70).Top(8))
            .Part("Text", uses => uses.Align(Alignment.MiddleRight).Bottom(6))
            .With(Picture("rounded").Named("ImageAlt").Colored(Palette.Night.WithAlpha(0.6f)).Stretch().Hidden())
            .With(Gauge("Cooldown", Tone.Green, 88, 16).Bottom(-18))
            .Part("Cooldown", cooldown => cooldown.Transform.MoveToFirst());
        SceneObject cancel = RoundButton(Tone.Red, "icon_close", 56).Named("Cancel").As(bar.buttonClearSelect);
        return Sheet("Abilities", Row(10, cancel, tile.AsFirstOf(bar.abilityButtons)).Bottom(Margin + 14).Right(Margin))
            .With(bar);
    }

    /// <summary>
    /// The component is on the node before its labels exist; they are filled in while the arguments
    /// of With are worked out, so it is complete when the method returns. Name, description and
    /// prices have fixed places, at 6 and 34 from the top and 12 from the bottom.
    /// </summary>
    private static SceneObject Tooltip()
    {
        var tooltip = new UITooltip();
        return Node("Tooltip", tooltip)
            .Size(300, 120)
            .With(
                Slab("panel_night").Tall(-8, -4),
                Heading("", 21)
                    .Colored(Palette.Gold)
                    .Wide(18)
                    .Top(6)
                    .Align(Alignment.UpperLeft)
                    .Into(out tooltip.labelName),
                Body("", 17)
                    .Colored(Palette.Cream)
                    .Wide(18)
                    .Top(34)
                    .Align(Alignment.UpperLeft)
                    .Into(out tooltip.labelDesp),
                Row(4, Price(26).AsFirstOf(tooltip.rscItemList)).Left(18).Bottom(12)
            )
            .Set<Label>(name => name.Wraps = false);
    }

    /// <summary>
    /// The one line is the component's messageObj, and the column around it is where lines stack
    /// up, from 100 below the top.
    /// </summary>
    private static SceneObject Messages()
    {
        var stack = new UIMessage();
        SceneObject line = Text("", 32).Named("TextMessage").Colored(Palette.Gold).Size(700, 42);
        return Group(Column(0, line.Into(out stack.messageObj)).Top(100)).Named("Messages").With(stack);
    }
}
