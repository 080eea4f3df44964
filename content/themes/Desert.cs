/*
 * Gives the second land its colours, light and shapes by overriding members of Theme. Theme turns
 * each array of shapes into meshes on first use and keeps them; RoadPieces reads the road and
 * paving colours, and Borders plants the trees and decorations. The helpers model single plants
 * and rocks from the ground up, and the arrays scale, move and join them.
 */
using static Keep.Content.Shapes;

namespace Keep.Content;

/// <summary>Ochre dunes in a red canyon, with palms and cactuses by an oasis.</summary>
internal sealed class Desert : Theme
{
    public override int Number => 2;
    public override Paint Ground => new(0xcf9656, 0xecc880);
    public override Paint Road => new(0xa87850, 0xe6d6b8);
    public override Paint Paving => new(0xb8946c, 0xd6bf9c);
    public override Paint Cliffs => new(0x8f4a44, 0xe8935c);
    public override Paint Water => new(0x17aebf, 0x5fe0d2);

    /// <summary>
    /// The right side has no water by default, so this leaves cliffs on both; the near side still
    /// gets its lake from Borders.Near.
    /// </summary>
    public override bool HasWaterOnLeft => false;

    private static Paint Succulent => new(0x23805e, 0x62bf6c);
    private static Paint Straw => new(0x8f9a48, 0xf0f0a0);
    private static Paint Bloom => new(0xf0558c, 0xffa6c4);

    /// <summary>
    /// The sky plus three quarters of the sun comes to about 1.03, 0.98 and 0.97, near white on
    /// flat ground.
    /// </summary>
    protected override Sun MakeSun() => Light(sun: new(0.52f, 0.44f, 0.22f), sky: new(0.64f, 0.65f, 0.8f));

    protected override Shape[] MakeTrees() =>
        [Palm(1), Palm(2).Scale(0.8f), Palm(3).Scale(1.1f), Cactus(), Cactus().Scale(0.75f), Spire(1), Boulder(3)];

    /// <summary>
    /// The second barrel reaches 0.48 + 0.7 * 0.28, about 0.68 from the middle, within the 0.8
    /// allowed.
    /// </summary>
    protected override Shape[] MakeDecorations() =>
        [
            Barrel().Scale(1.2f) + Barrel().Scale(0.7f).Move(0.46f, 0, 0.15f),
            Cactus().Scale(0.5f) + Nature.Rock(4).Scale(0.45f).Move(0.35f, 0, 0.2f).Paint(Cliffs),
            Nature.Rocks(1, Cliffs),
            Nature.Blades(7, lean: 42, length: 0.7f, width: 0.11f).Paint(new Paint(0x2f8f7c, 0x9fe0b4)),
            Nature.Ribs(),
        ];

    protected override Shape[] MakeCover() =>
        [
            .. Enumerable.Range(0, 3).Select(seed => Nature.Grass(seed, Straw)),
            Nature.Pebble(1, new(0xb8703f, 0xe8a86a)),
            Nature.Pebble(2, Paints.Sandstone),
            Drift(0.5f),
            Drift(0.35f),
        ];

    protected override Shape[] MakeFlotsam() => [Nature.Reeds(Paints.Leaves), Nature.Rock(5).Scale(0.8f).Paint(Cliffs)];

    private static Shape Palm(int seed)
    {
        // Painted while z still runs from 0 to 1 along the frond, before the warp changes it. The
        // warp narrows both ends to a tenth of the width, lifts the middle by about 0.16 and drops
        // the tip to -0.35.
        Shape frond = Sheet(0.6f, 1, 2, 2)
            .Move(0, 0, 0.5f)
            .Paint(point => Paints.Leaves.At(0.2f + 0.7f * point.Z))
            .Warp(point => new Vector3(
                point.X * (1 - 1.8f * MathF.Abs(point.Z - 0.5f)),
                point.Z * (1 - 1.35f * point.Z) - 0.3f * MathF.Abs(point.X) * point.Z,
                1.25f * point.Z
            ));
        // The fronds are spread round the origin first and only then moved to the top of the
        // leaning trunk. The seed alters them alone.
        return Tube(4, (0, -0.1f, 0, 0.2f), (0.22f, 1, 0, 0.13f), (0.25f, 2, 0, 0.11f)).Paint(Paints.Wood)
            + frond.Around(6).Jitter(0.05f, seed).Move(0.25f, 2.04f, 0);
    }

    private static Shape Cactus()
    {
        Shape arm = Tube(4, (0.1f, 0, 0, 0.14f), (0.55f, 0.1f, 0, 0.17f), (0.6f, 0.7f, 0, 0.13f));
        Shape trunk = Lathe(6, (0.23f, -0.1f), (0.28f, 1.65f), (0, 1.92f));
        // Both arms start inside the trunk, which hides the joints.
        return (trunk + arm.Move(0, 0.6f, 0) + arm.Mirror().Move(0, 0.9f, 0)).Paint(Succulent);
    }

    private static Shape Barrel() =>
        Lathe(7, (0.18f, -0.02f), (0.28f, 0.2f), (0.2f, 0.4f), (0, 0.44f)).Paint(Succulent).Mottle(0.07f)
        + Lathe(5, (0.03f, 0.42f), (0.12f, 0.53f), (0, 0.49f)).Paint(Bloom);

    /// <summary>A ripple that the wind has left in the sand.</summary>
    private Shape Drift(float length) =>
        Lathe(5, (1, -0.03f), (0, 0.05f)).Scale(length, 1, 0.16f).Paint(Ground.Middle, Ground.Light).Smooth();

    private Shape Spire(int seed) =>
        Lathe(5, (0.75f, -0.1f), (0.45f, 0.8f), (0.36f, 1.3f), (0.6f, 1.45f), (0.5f, 1.8f), (0, 1.85f))
            .Jitter(0.08f, seed)
            .Paint(Cliffs.At(0.35f), Color.Hex(0xf5b578))
            .Mottle(0.05f, seed);

    private Shape Boulder(int seed) => Nature.Rock(seed).Scale(1.7f).Paint(Cliffs.Middle, Cliffs.Light);
}
