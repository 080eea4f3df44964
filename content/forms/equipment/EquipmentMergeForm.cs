/*
 * Builds the merge dialog and its three effects: sparks gathering from the slots, a comet and a
 * closing burst. Build makes the frame first, and doing so fills form.selectedEquipmentCards
 * through Slot; the ticks laid over the frame are then counted from that list. At places pieces by
 * their middle, measured down from the frame's top, so the forge, slots, preview and gathering
 * sparks share the constants below. The gathering and burst effects wait to be played through the
 * form's fields, while the comet is hidden until shown.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The merge dialog: a forge with three slots and the piece that they make, over the list to choose from.</summary>
internal sealed class EquipmentMergeForm : IContentSource
{
    private const float Margin = 44;
    private const float ForgeTop = 88;
    /// <summary>
    /// Middles, measured from the frame's top: 88 + 96 = 184 for the preview and 88 + 292 = 380 for
    /// the slots. Moving ForgeTop carries the forge, both rows and the gathering sparks along.
    /// </summary>
    private const float PreviewY = ForgeTop + 96;
    private const float SlotsY = ForgeTop + 292;
    private const float SlotPitch = 190;

    /// <summary>
    /// Size over a particle's life: it starts at 0.4, is full after a quarter and shrinks to
    /// nothing. A flash that lives 0.45 is thus largest about 0.11 after it appears.
    /// </summary>
    private static readonly Curve s_Pop = Curve.Smooth((0, 0.4f), (0.25f, 1), (1, 0));

    /// <summary>
    /// Makes a new style on each use, as a base that the streams, the comet's wake and the burst's
    /// sparks change with their own numbers. A change here reaches all three.
    /// </summary>
    private static ParticleStyle Sparkles =>
        new()
        {
            Sprite = Sprites.Get("fx_twinkle"),
            Life = (0.35f, 0.6f),
            Size = (30, 58),
            Colors = [Color.White, Palette.Gold, Hues.Fire.Middle],
            SizeOverLife = s_Pop,
        };

    public void Register(Catalog catalog) => catalog.Form(UIFormType.EquipmentMergeDialog, Build);

    private static SceneObject Build()
    {
        var form = new EquipmentMergeDialog();
        // The scale ends at the 1 it started from, so the loop has no visible jump. Only the
        // preview card gets this animator; the cards in the slots stay still.
        var breathing = new AnimatorGraph().State(
            "Breathe",
            new Clip("Breathe", 1.4f).Scale(Clip.Self, 1, 1.07f, 1),
            loop: true
        );
        SceneObject frame = DialogFrame(
            Localized("equipment.merge"),
            (700, 1090),
            Picture("forge").Top(ForgeTop),
            Group(
                    At(0, PreviewY, Picture("gear_slot").With(Icon("icon_question_4", 84))),
                    Body(Localized("equipment.mergeHint"), 28).Wide(Margin + 20).Height(90).Bottom(52)
                )
                .Named("Placeholder")
                .Into(out form.newEquipmentRectTransform),
            At(0, PreviewY, GearCard()).Tag("Preview").With(new Animator(breathing)).Into(out form.newEquipmentCard),
            Group([.. Enumerable.Range(0, EquipmentData.MergeCount).Select(slot => Slot(form, slot))]).Named("Slots"),
            Well(GearGrid(columns: 4, spacing: 16, hollow: Color.Hex(0xe0c898)).Tall(2).Into(out form.CycleGridLayout))
                .Wide(Margin)
                .Tall(480, 164),
            Group(
                    BottomButton(Tone.Gold, 0)
                        .Tag("Merge")
                        .With(form.buttonGray = new UIGray())
                        .With(Text("", 40).Wide(20).Tall(6, 18).Into(out form.costText))
                        .Into(out form.mergeButton),
                    BottomButton(Tone.Green, EquipmentMergeDialog.SharedButtonX)
                        .Tag("Ad")
                        .With(Text(Localized("equipment.mergeFree"), 36).Wide(20).Tall(6, 18))
                        .Into(out form.adButton)
                )
                .Named("Buttons")
                .Tall(0, 16),
            CloseButton().Tag("Close"),
            At(0, PreviewY, Gathering()).Into(out form.merge),
            At(0, PreviewY, Comet()).Hidden().Into(out form.trail),
            At(0, 640, Burst()).Into(out form.explosion)
        );
        // Must follow the frame, since building its slots is what fills selectedEquipmentCards;
        // earlier, the list would yield no ticks. Each card gets one hidden tick, in the same
        // order. The ticks belong to the outer dialog, not to the frame.
        SceneObject[] ticks =
        [
            .. form.selectedEquipmentCards.Select(_ => Icon("icon_tick", 84).Named("Tick").Hidden().Into(form.ticks)),
        ];
        // The clear "Block" image comes last and covers the whole dialog, so once it is shown it
        // lies over the frame and the ticks.
        return Dialog(
            form,
            frame.Shift(y: -62),
            [
                Currencies(ItemType.energy, ItemType.diamond, ItemType.coin),
                .. ticks,
                Node("Block", new Image { Color = Color.Clear }).Stretch().Hidden().Into(out form.block),
            ]
        );
    }

    /// <summary>Puts a piece's middle so far right of the frame's middle, and so far below its top.</summary>
    private static SceneObject At(float x, float y, SceneObject piece) =>
        piece.Top(y - piece.Require<CanvasRect>().ExtraSize.Y / 2).Shift(x).Pivot();

    /// <summary>
    /// Slot 1 is the middle one: slots 0, 1 and 2 land at x = -190, 0 and 190. At reads the size of
    /// the piece to find its top edge, so a piece must have its size before it is passed in.
    /// </summary>
    private static SceneObject Slot(EquipmentMergeDialog form, int slot) =>
        At((slot - 1) * SlotPitch, SlotsY, Picture("gear_slot"))
            .Named($"Slot{slot}")
            .With(
                Icon("icon_plus", 56).Colored(Color.Hex(0x8f9be8).WithAlpha(0.7f)),
                GearCard().Into(form.selectedEquipmentCards)
            );

    /// <summary>
    /// ButtonY names the button's middle while Bottom takes its lower edge, hence the 51, half of
    /// the height of 102. Change the two together.
    /// </summary>
    private static SceneObject BottomButton(Tone tone, float x) =>
        Button(tone).Size(258, 102).Bottom(EquipmentMergeDialog.ButtonY - 51).Shift(x).Pivot();

    /// <summary>Sparks that rise from each slot, while the new piece flashes.</summary>
    private static SceneObject Gathering()
    {
        SceneObject flash = Flash(380).OnCanvas("Gathering", playsOnEnable: false);
        for (int side = -1; side <= 1; side++)
        {
            // The way from a slot to the preview, with y pointing up. For side -1 it is (190,
            // 196), so the emitter sits 190 to the left and 196 below. The loop runs over three
            // sides, matching the three slots.
            var way = new Vector2(-side * SlotPitch, SlotsY - PreviewY);
            // Speed is distance over life, so a spark dies about where the preview is: 273 / 0.38
            // is roughly 718 from an outer slot, and 196 / 0.38 roughly 516 from the middle one.
            // All streams therefore arrive together, close to the flash's peak at 0.25 + 0.11.
            // Life appears twice and must be changed in both places.
            ParticleStyle stream = Sparkles with
            {
                Duration = 0.25f,
                Burst = 5,
                Rate = 60,
                Shape = EmitterShape.Cone,
                Radius = 40,
                Spread = 5,
                Life = 0.38f,
                Speed = way.Length() / 0.38f,
            };
            flash.With(
                stream
                    .OnCanvas("Stream", playsOnEnable: false)
                    .Shift(-way.X, -way.Y)
                    .Turn(-MathF.Atan2(way.X, way.Y) / Maths.DegreesToRadians)
            );
        }
        return flash;
    }

    private static SceneObject Comet() =>
        Node("Trail")
            .With((Sparkles with { Loops = true, Rate = 70, Radius = 24, Speed = (20, 90) }).OnCanvas("Wake"))
            .With(Glow(Palette.Gold, 170), Picture("fx_twinkle").Size(110));

    /// <summary>
    /// Drops the delay that Flash builds in, since here nothing has to travel first.
    /// </summary>
    private static SceneObject Burst() =>
        (Flash(520) with { Delay = 0 })
            .OnCanvas("Burst", playsOnEnable: false)
            .With(
                (Sparkles with { Burst = 30, Speed = (400, 1100), Drag = 4, Life = (0.5f, 0.9f) }).OnCanvas(
                    "Sparks",
                    playsOnEnable: false
                )
            );

    private static ParticleStyle Flash(float size) =>
        new()
        {
            Sprite = Sprites.Get("fx_glow"),
            Delay = 0.25f,
            Burst = 1,
            Life = 0.45f,
            Size = size,
            Colors = [Hues.Fire.Light],
            SizeOverLife = s_Pop,
        };
}
