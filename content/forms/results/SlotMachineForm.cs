/*
 * Builds the slot machine dialog in three layers: the machine, the panel that presents a prize,
 * and a clear cover. Build makes one reel model and gives it to three slots, each a node with its
 * own InGamePropsSlots component, whose fields Slot fills while it lays out the parts. The panel
 * and the cover start hidden. What a spin costs or yields is not decided here; this code lays
 * things out and connects them to the form.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The slot machine: three reels in a lit cabinet, and the panel that presents a prize.</summary>
internal sealed class SlotMachineForm : IContentSource
{
    /// <summary>
    /// A slot is 216 wide, so neighbours stay 4 apart.
    /// </summary>
    private const float ReelSpacing = 220;

    public void Register(Catalog catalog) => catalog.Form(UIFormType.InGamePropsDialog, Build);

    private static SceneObject Build()
    {
        var form = new InGamePropsDialog();
        // One model serves all three slots, since it holds a skin for each quality.
        RigModel reel = SlotReel.Model();
        SceneObject[] slots =
        [
            Slot(InGamePropsType.Normal, Palette.Blue, reel).Shift(x: -ReelSpacing),
            Slot(InGamePropsType.Classical, Color.Hex(0xe0b0ff), reel),
            Slot(InGamePropsType.Epic, Palette.Gold, reel).Shift(x: ReelSpacing),
        ];
        // The order is that of the array above, left to right: Normal, Classical, Epic. Require
        // finds the component that Slot gave to its node.
        form.slots = [.. slots.Select(slot => slot.Require<InGamePropsSlots>())];

        SceneObject cabinet = Picture("machine_body")
            .Named("Cabinet")
            .With(
                Bulbs().Shift(y: 341),
                Icon("icon_chip", 92).Shift(y: 436).With(Flourishes.Rocking(12, 0.9f)),
                Text(Localized("slots.title"), 58).Colored(Palette.Gold).Size(500, 84).Shift(y: 341),
                CurrencyPill("icon_chip", "")
                    .Width(200)
                    .Shift(y: -421)
                    .Part("Amount", amount => amount.FontSize(36).Into(out form.chipsText))
            )
            .With(slots);
        // Order matters, as later children lie over earlier ones: the prize covers the machine,
        // and the cover lies over both. The cover cannot be seen, but its stretched image takes
        // the taps while it is shown.
        return Dialog(
            form,
            Node("Machine")
                .With(
                    Glow(Color.Hex(0xd79bff, 0.5f), 1300),
                    cabinet.Shift(y: -50),
                    Button(Tone.Blue, Localized("slots.close"))
                        .Named("Close")
                        .Size(320, 108)
                        .Shift(y: -610)
                        .Into(out form.closeButton)
                ),
            Prize(form).Hidden(),
            Node("Cover", new Image { Color = Color.Clear }).Stretch().Hidden().Into(out form.Screen)
        );
    }

    private static SceneObject Slot(InGamePropsType type, Color color, RigModel reel)
    {
        // Heights measured from the middle of the slot. Parts that belong together use the same
        // one, so the bursts follow the window or the plate when it moves.
        const float WindowY = 92;
        const float PlateY = -99;
        const float ButtonY = -231;
        // The component gets both button pictures to swap between. That is why the button's own
        // greying is turned off below: it would otherwise come on top of the grey picture.
        var slot = new InGamePropsSlots
        {
            type = type,
            normalBtn = Sprites.Get("button_green"),
            disableBtn = Sprites.Get("button_grey"),
            coin = Sprites.Get("icon_chip"),
            ad = Sprites.Get("icon_ad"),
        };
        // The clip is needed because the reel's strip is thousands of units long and the window
        // just 272 high. The rocking time grows by 0.2 s with the number behind `type`, so
        // neighbouring cards do not sway in step.
        SceneObject window = Node("Window", new RectClip())
            .Size(192, 272)
            .With(
                reel.OnCanvas("Reel").Into(out slot.cardAnimation),
                Picture(SlotReel.CardBack(type))
                    .Into(out slot.cardIcon)
                    .With(Flourishes.Rocking(3, 1 + 0.2f * (int)type)),
                Icon("icon_chip", 150).Hidden().Into(out slot.icon).With(Dropping()),
                Picture("reel_miss").Hidden().Into(out slot.cry).With(Dropping())
            );
        // Shares its place on the plate with `successText` below, so the two would overlap if both
        // were shown.
        SceneObject chance = Group(
            Text(Localized("slots.chance"), 20).Colored(color).Size(170, 28).Shift(y: 22),
            Text("", 40).Size(170, 54).Shift(y: -10).Into(out slot.rateText)
        );
        SceneObject price = Row(
            8,
            Icon("icon_chip", 56).Into(out slot.coinIcon),
            Text("", 38).Into(out slot.countText)
        );
        // Reach is a child of the button, so its offset is taken from there: 92 - (-231) = 323
        // lifts it onto the window. The three bursts do not play on enable and wait to be started
        // through their fields.
        return Node($"{type}", slot)
            .Size(216, 596)
            .Shift(y: -50)
            .With(
                Text(Localized($"slots.{type}"), 32).Colored(color).Size(200, 44).Shift(y: 264),
                Group(window, Picture("reel_glass"), Text("", 40).Size(170, 54).Shift(y: -100).Into(out slot.valueText))
                    .Shift(y: WindowY),
                chance.Size(196, 74).Shift(y: PlateY).Into(out slot.desc),
                Text("", 36).Size(184, 56).Shift(y: PlateY).Into(out slot.successText),
                Button(Tone.Green)
                    .Named("Spin")
                    .Size(200, 108)
                    .Shift(y: ButtonY)
                    .Into(out slot.button)
                    .Into(out slot.buttonImage)
                    .Set<Button>(button => button.GreysWhenLocked = false)
                    // A tap on the card itself presses the button too.
                    .With(
                        price.Shift(y: 7),
                        Node("Reach", new Image { Color = Color.Clear }).Size(200, 280).Shift(y: WindowY - ButtonY)
                    ),
                Flourishes.Stars.OnCanvas("Bravo", playsOnEnable: false).Shift(y: WindowY).Into(out slot.bravoEff),
                Flourishes.Smoke.OnCanvas("Fizzle", playsOnEnable: false).Shift(y: WindowY).Into(out slot.failEff),
                (Flourishes.Stars with { Burst = 10, Speed = (200, 380), Colors = [Palette.Green, Color.White] })
                    .OnCanvas("Raised", playsOnEnable: false)
                    .Shift(y: PlateY)
                    .Into(out slot.refreshParticle)
            );
    }

    /// <summary>
    /// Lets a result fall in from one symbol's distance above, the same step as on the reel, so
    /// that it looks like the next symbol of the strip. Loops is 1 because the drop happens once,
    /// unlike the endless motions of Flourishes.
    /// </summary>
    private static TweenPlayer Dropping() =>
        new()
        {
            Property = TweenedProperty.AnchoredPosition,
            From = new Vector3(0, SlotReel.Pitch, 0),
            Duration = 0.35f,
            Ease = Ease.OutBack,
            Loops = 1,
        };

    /// <summary>The lamps around the title, of which every other one is lit in turn.</summary>
    private static SceneObject Bulbs()
    {
        // Eleven lamps from x = -250 to 250 along the top, then two down the right side: 13
        // places, listed clockwise.
        IEnumerable<Vector2> half =
        [
            .. Enumerable.Range(-5, 11).Select(i => new Vector2(i * 50, 66)),
            new(285, 30),
            new(285, -30),
        ];
        // Turning the half about the centre adds the bottom row and the left side, and the list
        // goes on clockwise. The total of 26 is even, so alternate lamps still alternate where the
        // end meets the start; an odd number in the half would break nothing, since doubling keeps
        // the total even.
        Vector2[] places = [.. half, .. half.Select(place => -place)];
        return Group(Lamps("machine_bulb", places), Lit(0), Lit(1));

        static SceneObject Lamps(string sprite, IEnumerable<Vector2> at) =>
            Group([.. at.Select(place => Picture(sprite).Shift(place.X, place.Y))]);

        // Turn 0 fades from 0 to 1 while turn 1 fades from 1 to 0, so one set lights up as the
        // other goes out. Both need the same duration to stay opposed. The CanvasGroup lets one
        // alpha fade the whole set.
        SceneObject Lit(int turn) =>
            Lamps("machine_bulb_lit", places.Where((_, i) => i % 2 == turn))
                .With(
                    new CanvasGroup(),
                    new TweenPlayer
                    {
                        Property = TweenedProperty.Alpha,
                        From = new Vector3(turn),
                        To = new Vector3(1 - turn),
                        Duration = 0.45f,
                        Ease = Ease.InOutQuint,
                    }
                );
    }

    /// <summary>
    /// The whole panel is the button, so a tap anywhere on it counts, and the claim text is a mere
    /// label that pulses. The light's group and the pulse are assigned inside the calls, so the
    /// form holds the same objects that the nodes use.
    /// </summary>
    private static SceneObject Prize(InGamePropsDialog form)
    {
        // The middle of the display. Moving it takes along the light, the confetti, the title and
        // the description: the last lies at 230 - 276 = -46, on the dark panel at 230 - 280 = -50.
        // The icon and the claim text do not depend on it.
        const float PrizeY = 230;
        SceneObject light = Group(
            Rays(Palette.Gold.WithAlpha(0.8f), 900),
            Glow(Color.Hex(0xfff0a8), 700),
            Picture("medallion").With(Picture("medallion_ring")),
            Flourishes.Glitter(250, 12).OnCanvas("Glitter"),
            Picture("ribbon").Shift(y: 246),
            Picture("panel_night").Size(660, 170).Shift(y: -280)
        );
        return Node("Prize", new Image { Color = Palette.Night })
            .Stretch()
            .Clickable(sinks: false)
            .Into(out form.reward)
            .Into(out form.rewardMask)
            .Set<Button>(button => button.GreysWhenLocked = false)
            .With(
                light.With(form.light = new CanvasGroup()).Shift(y: PrizeY),
                Flourishes.Confetti.OnCanvas("Confetti").Shift(y: PrizeY),
                Icon("icon_chip").Into(out form.rewardIcon).With(Flourishes.Breathing(1.1f)),
                Text("", 50).Size(410, 76).Shift(y: PrizeY + 262).Into(out form.rewardTitle),
                Text("", 34).Size(600, 130).Shift(y: PrizeY - 276).Into(out form.rewardDes),
                Text(Localized("slots.claim"), 38)
                    .Shift(y: -200)
                    .Into(out form.tapToClaim)
                    .With(form.tapToClaimAnim = Flourishes.Breathing(1.12f))
            );
    }
}
