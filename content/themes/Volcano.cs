/*
 * Gives theme number 5 its paints, its light and the shapes strewn over its land. Each Make method
 * returns a list of finished shapes, put together from Nature and from the private builders at the
 * end. Columns, Vent and Crust each serve more than one list at different scales, so a change to
 * one of them shows in several places.
 */
using static Keep.Content.Shapes;

namespace Keep.Content;

/// <summary>A shelf of ash between black crags and a lake of lava. The road is pale, so that dark creeps stand out on it.</summary>
internal sealed class Volcano : Theme
{
    public override int Number => 5;
    public override Paint Ground => new(0x383644, 0x68646a);
    public override Paint Road => new(0x6c605e, 0xb0aca2);
    public override Paint Paving => new(0x706c6c, 0x989490);
    public override Paint Cliffs => new(0x8c3420, 0x4c4458);
    public override Paint Water => new(0xe8480f, 0xff8f1f);
    public override Color Foam => Color.Hex(0xffe066);

    private static Paint Basalt => new(0x2b2638, 0x756c82);
    private static Paint Charcoal => new(0x221d2b, 0x57484e);
    private static Paint Ember => new(0xf04c12, 0xffd24d);

    /// <summary>
    /// The bounce outshines the sun in each channel, 0.9 to 0.56 in red, and it is warm where the
    /// sky leans to blue.
    /// </summary>
    protected override Sun MakeSun() =>
        Light(sun: new(0.56f, 0.4f, 0.2f), sky: new(0.66f, 0.66f, 0.8f), bounce: new(0.9f, 0.56f, 0.42f));

    protected override Shape[] MakeTrees() =>
        [
            Burnt(1),
            Burnt(2).Scale(0.8f),
            Columns(),
            Columns().Scale(0.9f, 0.65f, 0.9f),
            Vent(1).Scale(1.6f, 2.2f, 1.6f),
            Nature.Shards(Basalt).Scale(2),
            Nature.Shards(Ember).Scale(1.4f),
        ];

    /// <summary>
    /// Shapes shared with the trees are kept low here: Columns, 1.74 high as built, comes to about
    /// 0.61 at a height scale of 0.35.
    /// </summary>
    protected override Shape[] MakeDecorations() =>
        [
            Vent(2),
            Nature.Shards(Ember),
            Nature.Rocks(3, Basalt),
            Columns().Scale(0.6f, 0.35f, 0.6f),
            Nature.Puddle(Water.Light, rim: Charcoal.Dark) + Crust(1).Scale(0.3f).Move(0.15f, 0.02f, 0),
            Nature.Ribs(),
        ];

    protected override Shape[] MakeCover() =>
        [
            .. Enumerable.Range(0, 3).Select(seed => Nature.Pebble(seed, Basalt)),
            Nature.Grass(1, new(0x4a4048, 0xa89890)),
            Nature.Grass(2, new(0x4a4048, 0xa89890)),
            Crack(1),
            Crack(2),
        ];

    protected override Shape[] MakeFlotsam() =>
        [Crust(2), Crust(3).Scale(0.7f) + Crust(4).Scale(0.4f).Move(0.7f, 0, 0.3f), Dome(0.2f, 6).Paint(Ember)];

    /// <summary>
    /// The height is tested before a caller scales the snag, so in Burnt(2).Scale(0.8f) the glow
    /// begins at 1.45 * 0.8 = 1.16.
    /// </summary>
    private static Shape Burnt(int seed) =>
        Nature.Snag(seed, Charcoal).Repaint((point, colour) => point.Y > 1.45f ? Ember.At(0.3f) : colour);

    private static Shape Columns()
    {
        static Shape Column(float height) =>
            Lathe(6, (0.4f, -0.1f), (0.36f, height), (0, height + 0.04f)).Paint(Basalt).Mottle(0.05f);

        // The columns stand 0.66 to 0.69 apart, less than two base radii (0.8), so their feet run
        // into each other and read as one cluster.
        return Column(1.7f).Move(0, 0, 0.35f)
            + Column(1.15f).Move(0.36f, 0, -0.22f)
            + Column(0.7f).Move(-0.33f, 0, -0.22f);
    }

    /// <summary>
    /// Each profile begins at the point where the one before it ends, (0.28, 0.45) and then (0.2,
    /// 0.42), so that wall, rim and fire meet. Move such a point in both profiles, or a gap opens.
    /// </summary>
    private static Shape Vent(int seed) =>
        (
            Lathe(6, (0.58f, -0.05f), (0.28f, 0.45f)).Paint(Basalt)
            + Lathe(6, (0.28f, 0.45f), (0.2f, 0.42f)).Paint(Ember.Dark)
            + Lathe(6, (0.2f, 0.42f), (0, 0.43f)).Paint(Ember.At(0.8f))
        ).Jitter(0.035f, seed);

    private static Shape Crust(int seed) =>
        Lathe(6, (0.6f, -0.03f), (0.45f, 0.1f), (0, 0.13f))
            .Jitter(0.06f, seed)
            .Paint(Color.Hex(0x9c2c14), Basalt.At(0.2f));

    /// <summary>A zigzag, pointed at both ends, through which the fire shows.</summary>
    private static Shape Crack(int seed) =>
        Sheet(1, 4, 1, 4)
            .Paint(point => Ember.At(0.5f - 0.25f * MathF.Abs(point.Z)))
            .Warp(point => new Vector3(
                0.04f * point.X * (2 - MathF.Abs(point.Z)) + 0.1f * Noise.At(point with { X = 0 }, seed),
                -0.02f,
                0.2f * point.Z
            ));
}
