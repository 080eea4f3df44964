/*
 * Gives the third land its colours, light and shapes, which Theme turns into meshes once, on first
 * use. Snow is put on in two ways: Snowed recolours the upward faces of a finished shape, while
 * firs, mounds and floes have powder painted on as they are built.
 */
using static Keep.Content.Shapes;

namespace Keep.Content;

/// <summary>A white pass between laden firs and a sound full of floes.</summary>
internal sealed class Snow : Theme
{
    public override int Number => 3;
    public override Paint Ground => new(0xb4cdee, 0xf2f8ff);
    public override Paint Road => new(0x8f9ab8, 0xc6bdb8);
    public override Paint Paving => new(0x9a9cb4, 0xdfe3ee);
    public override Paint Cliffs => new(0x4d5a8c, 0x9fb2d6);
    public override Paint Water => new(0x2a72b8, 0x74c4ea);

    public override bool HasWaterOnLeft => false;
    /// <summary>
    /// Both sides are the reverse of the defaults. Theme hands this one to Borders.Side with
    /// outward 1, so the water lies at +x.
    /// </summary>
    public override bool HasWaterOnRight => true;

    private static Paint Powder => new(0xd5e5fa, 0xffffff);
    private static Paint Ice => new(0x6cbcec, 0xdcf8ff);

    /// <summary>
    /// The sky plus three quarters of the sun comes to about 0.98, 0.99 and 1, so white ground
    /// stays white.
    /// </summary>
    protected override Sun MakeSun() => Light(sun: new(0.42f, 0.34f, 0.16f), sky: new(0.66f, 0.73f, 0.88f));

    protected override Shape[] MakeTrees() =>
        [Fir(1), Fir(2).Scale(0.8f), Fir(3).Scale(0.9f, 1.15f, 0.9f), Fir(4), Nature.Pine(5).Scale(0.8f)];

    protected override Shape[] MakeDecorations() =>
        [
            Snowed(Nature.Rocks(1, Cliffs)),
            Snowed(Nature.Bush(2).Scale(1.25f).Paint(Paints.Needles)),
            Nature.Shards(Ice),
            Fir(6).Scale(0.42f) + Fir(7).Scale(0.28f).Move(0.45f, 0, 0.2f),
            Snowed(Nature.Stump()) + Mound().Move(0.35f, 0, 0.1f),
            Snowman(),
        ];

    protected override Shape[] MakeCover() =>
        [
            Mound(),
            Mound().Scale(0.6f),
            Mound().Scale(1.3f, 0.8f, 0.8f),
            Nature.Grass(1, new(0x8fbfe8, 0xffffff)),
            Nature.Grass(2, new(0x5f8f94, 0xe4f6f4)),
            Nature.Pebble(1, new(0x7d8bb4, 0xc4d2ec)),
        ];

    protected override Shape[] MakeFlotsam() =>
        [Floe(1), Floe(2).Scale(0.7f) + Floe(3).Scale(0.4f).Move(0.7f, 0, 0.3f)];

    /// <summary>
    /// A normal with y above 0.6 leans less than about 53 degrees from upright. This paints over
    /// what is there, so the shape's own paint must go on first, as with the bush.
    /// </summary>
    private static Shape Snowed(Shape shape) => shape.PaintWhere(Powder.At(0.8f), (_, normal) => normal.Y > 0.6f);

    private static Shape Mound() => Lathe(6, (0.26f, -0.04f), (0, 0.11f)).Paint(Powder).Smooth();

    /// <summary>
    /// The noise ignores height, so a point's stretch depends only on where it lies in plan. The
    /// whole point is scaled, which makes the top slightly uneven too.
    /// </summary>
    private static Shape Floe(int seed) =>
        Lathe(6, (0.62f, -0.05f), (0.55f, 0.12f), (0, 0.12f))
            .Warp(point => point * (1 + 0.25f * Noise.At(point with { Y = 0 }, seed)))
            .Paint(Ice.Middle, Powder.Light);

    private static Shape Fir(int seed)
    {
        // Scaled and turned about its own foot before it is raised. Levels 0, 1 and 2 are 0.92,
        // 0.7 and 0.48 wide and start at 0.4, 1.02 and 1.64; the lowest tip, at 1.55, is thus
        // buried in the tier above. Thirty degrees is half of one of the six sides, so corners
        // fall over flats.
        static Shape Tier(int level) =>
            (
                Lathe(6, (1, 0), (0.74f, 0.3f)).Paint(Paints.Needles.Dark, Paints.Needles.Middle)
                + Lathe(6, (0.74f, 0.3f), (0, 1.15f)).Paint(Powder)
            )
                .Scale(0.92f - 0.22f * level, 1 - 0.08f * level, 0.92f - 0.22f * level)
                .Turn(y: 30 * level)
                .Move(0, 0.4f + 0.62f * level, 0);

        return Lathe(4, (0.2f, -0.1f), (0.12f, 0.6f)).Paint(Paints.Leather)
            + (Tier(0) + Tier(1) + Tier(2)).Jitter(0.05f, seed);
    }

    /// <summary>
    /// The scarf, from 0.44 to 0.53, covers the place where the balls meet, and the nose starts
    /// inside the head. Only the balls are smoothed, as the rest is added afterwards.
    /// </summary>
    private static Shape Snowman() =>
        (Sphere(0.3f, 7).Move(0, 0.22f, 0) + Sphere(0.2f, 7).Move(0, 0.62f, 0)).Paint(Powder).Smooth()
        + Lathe(6, (0.23f, 0.44f), (0.16f, 0.53f)).Paint(Paints.Copper)
        + Lathe(6, (0.22f, 0.76f), (0.12f, 0.79f), (0.13f, 0.96f), (0, 0.96f)).Paint(Paints.Ink)
        + Cone(0.045f, 0.2f, 4).Turn(x: 90).Move(0, 0.63f, 0.17f).Paint(Paints.Copper.Light)
        + Tube(3, (0.22f, 0.35f, 0, 0.03f), (0.55f, 0.56f, 0, 0.02f)).Pair().Paint(Paints.Leather);
}
