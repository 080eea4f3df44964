/*
 * Gives the fourth land its colours, light and shapes, which Theme turns into meshes once, on
 * first use. Moss, bark, sedge and two mushroom colours are shared among the arrays, so a change
 * to one shows in several kinds of scenery. Helpers are static unless they need a colour that the
 * theme overrides, as Pool does.
 */
using static Keep.Content.Shapes;

namespace Keep.Content;

/// <summary>A mossy causeway through still water, under willows. Its greens lean to blue, away from the creeps' own.</summary>
internal sealed class Swamp : Theme
{
    public override int Number => 4;
    public override Paint Ground => new(0x285456, 0x62875e);
    public override Paint Road => new(0x66503f, 0xc0a48c);
    public override Paint Paving => new(0x80705f, 0xaaa398);
    public override Paint Cliffs => new(0x38404e, 0x7f8c80);
    public override Paint Water => new(0x1f5560, 0x37807a);
    public override Color Foam => Color.Hex(0x8cc49a);

    /// <summary>
    /// The left has water by default, so both sides are now water and only the far end has cliffs.
    /// </summary>
    public override bool HasWaterOnRight => true;

    private static Paint Moss => new(0x1f5c50, 0x84bc74);
    private static Paint Bark => new(0x3d3236, 0x7d6650);
    private static Paint Sedge => new(0x3d7c5c, 0xa4d48c);
    private static Paint Glow => new(0x2cb8b0, 0xb4ffe6);
    private static Paint Amber => new(0xd9781f, 0xffc860);

    /// <summary>
    /// The sky plus three quarters of the sun comes to about 0.94, 1.04 and 0.97, which keeps flat
    /// ground near white with a slight green cast.
    /// </summary>
    protected override Sun MakeSun() => Light(sun: new(0.42f, 0.42f, 0.2f), sky: new(0.62f, 0.72f, 0.82f));

    protected override Shape[] MakeTrees() =>
        [
            Willow(1, Moss),
            Willow(2, Moss).Scale(0.85f, 1.1f, 0.85f),
            Willow(3, new(0x2a5f66, 0x5fae98)),
            Willow(4, new(0x4a6a3a, 0xa0b060)).Scale(0.85f),
            Nature.Snag(1, Bark),
            Mushroom(Amber).Scale(2.6f),
        ];

    /// <summary>
    /// Moss goes on after the rocks' own paint and only on faces within about 41 degrees of level.
    /// The lily is raised by 0.02 to clear the pool.
    /// </summary>
    protected override Shape[] MakeDecorations() =>
        [
            Mushroom(Glow).Scale(1.2f) + Mushroom(Glow).Scale(0.7f).Move(0.4f, 0, 0.15f),
            Nature.Stump().Paint(Bark) + Mushroom(Amber).Scale(0.65f).Move(0.42f, 0, 0.1f),
            Nature.Rocks(2, Cliffs).PaintWhere(Moss.At(0.85f), (_, normal) => normal.Y > 0.75f),
            Pool() + Nature.Reeds(Sedge).Move(0.4f, 0, 0.1f),
            Pool() + Lily().Scale(0.7f, 1, 0.7f).Move(0.1f, 0.02f, 0),
        ];

    protected override Shape[] MakeCover() =>
        [
            .. Enumerable.Range(0, 6).Select(seed => Nature.Grass(seed, Sedge)),
            Nature.Blades(5, lean: 58, length: 0.34f, width: 0.06f).Paint(Moss.Middle, Sedge.Light),
            Lathe(5, (0.08f, 0.05f), (0, 0.13f)).Move(0, 0, 0.11f).Around(2).Paint(Glow),
        ];

    /// <summary>
    /// The last is a log lying along x, its axis near the water's surface so that about half of it
    /// is sunk.
    /// </summary>
    protected override Shape[] MakeFlotsam() =>
        [
            Lily() + Lily().Scale(0.7f, 1, 0.7f).Move(0.6f, 0, 0.25f),
            Nature.Reeds(Sedge).Scale(1.4f),
            Tube(5, (-0.7f, 0, 0, 0.2f), (0.7f, 0.05f, 0.1f, 0.15f)).Paint(Bark),
        ];

    private static Shape Willow(int seed, Paint leaves)
    {
        // Hangs from 2.05 down to 0.75. The turn comes before the move, so it tips the top about
        // 0.29 inward, under the edge of the crown.
        Shape tress = Lathe(4, (0, 0.75f), (0.3f, 1.7f), (0, 2.05f)).Turn(x: -8).Move(0, 0, 0.95f);
        Shape crown = Lathe(7, (0.8f, 1.9f), (0.5f, 2.3f), (0, 2.4f));
        // Crown and tresses are joined first so that they share one jitter, paint and mottling;
        // the trunk stays out of it.
        return Lathe(4, (0.45f, -0.1f), (0.17f, 0.35f), (0.14f, 1.9f)).Paint(Bark)
            + (crown + tress.Around(7)).Jitter(0.08f, seed).Paint(leaves).Mottle(0.06f, seed);
    }

    /// <summary>
    /// The spots are tilted to follow the cap and set at 0.555, just above its surface, which is
    /// about 0.548 high at 0.12 from the middle. Around comes last, to spread them about the stem.
    /// </summary>
    private static Shape Mushroom(Paint cap) =>
        Lathe(5, (0.1f, -0.03f), (0.05f, 0.46f)).Paint(Paints.Cream)
        + Lathe(7, (0.27f, 0.42f), (0.19f, 0.53f), (0, 0.58f)).Paint(cap).Smooth()
        + Lathe(4, (0.045f, 0), (0, 0.012f)).Turn(x: 18).Move(0, 0.555f, 0.12f).Around(3).Paint(Paints.Cream.Light);

    private static Shape Lily() =>
        Lathe(7, (0.32f, 0.02f), (0, 0.02f)).Paint(Sedge.Middle)
        + Lathe(5, (0.04f, 0.02f), (0.15f, 0.14f), (0, 0.09f)).Paint(Paints.Cream);

    private Shape Pool() => Nature.Puddle(Water.Light, rim: Moss.Dark);
}
