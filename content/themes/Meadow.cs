/*
 * Gives the first land its colours and shapes, and keeps Theme's default light, with water on the
 * left and cliffs on the right. Theme makes meshes of each array once, on first use, and scenery
 * is then picked evenly from it, so listing a kind more often makes it commoner.
 */
using static Keep.Content.Shapes;

namespace Keep.Content;

/// <summary>Rida's home: a green headland between wooded cliffs and a lake.</summary>
internal sealed class Meadow : Theme
{
    public override int Number => 1;
    public override Paint Ground => Paints.Grass;
    public override Paint Road => new(0xb98f58, 0xdfc088);
    public override Paint Paving => new(0xc9a672, 0xd2c2a8);
    public override Paint Cliffs => new(0x7a7088, 0xcdbba6);
    public override Paint Water => new(0x2f9fe0, 0x5fd0ee);

    private static Paint Autumn => new(0xd9821f, 0xffd04a);
    private static Paint Blossom => new(0xe0629f, 0xffc2dc);

    protected override Shape[] MakeTrees() =>
        [
            Nature.Pine(1),
            Nature.Pine(2),
            Nature.Pine(3).Scale(0.9f, 1.15f, 0.9f),
            Nature.Pine(4).Scale(0.8f),
            Nature.Poplar(1, Paints.Leaves),
            Nature.Poplar(2, Paints.Leaves).Scale(1.15f, 0.9f, 1.15f),
            Nature.Poplar(3, Paints.Leaves).Scale(0.85f),
            Nature.Poplar(4, Autumn),
        ];

    /// <summary>
    /// Around applies to the flower alone, so the second entry is one bush with two flowers on
    /// opposite sides.
    /// </summary>
    protected override Shape[] MakeDecorations() =>
        [
            Nature.Bush(1).Scale(1.25f),
            Nature.Bush(2) + Nature.Flower(Blossom).Scale(1.8f).Move(0.3f, 0.1f, 0.4f).Around(2),
            Nature.Rock(1).Scale(1.1f) + Nature.Rock(2).Scale(0.5f).Move(0.5f, 0, 0.2f),
            Nature.Stump() + Nature.Toadstool().Scale(1.6f).Move(0.48f, 0, 0.1f),
            Nature.Toadstool().Scale(2.6f) + Nature.Toadstool().Scale(1.7f).Move(0.36f, 0, 0.12f),
        ];

    /// <summary>
    /// Seven tufts to three daisies: a pick is a tuft seven times in ten, and each petal colour
    /// comes up once.
    /// </summary>
    protected override Shape[] MakeCover() =>
        [
            .. Enumerable.Range(0, 7).Select(seed => Tuft(seed)),
            Daisies(Color.White),
            Daisies(Paints.Gold.Light),
            Daisies(Blossom.Light),
        ];

    protected override Shape[] MakeFlotsam()
    {
        // Faces whose middle lies at z = 0.15 or beyond are dropped, which cuts the notch in the
        // leaf.
        Shape pad = Lathe(7, (0.3f, 0.02f), (0, 0.02f))
            .Where(middle => middle.Z < 0.15f)
            .Paint(Paints.Leaves.At(0.75f));
        // Turned before it is moved, so the small pad spins about its own middle and its notch
        // points another way.
        Shape pads = pad + pad.Scale(0.7f, 1, 0.7f).Turn(y: 140).Move(0.5f, 0, 0.25f);
        return [pads, pads + Lathe(5, (0.04f, 0.02f), (0.15f, 0.14f), (0, 0.09f)).Paint(Blossom)];
    }

    /// <summary>
    /// The first colour comes from the same paint that Ground returns, so change both together if
    /// the tufts are to blend in.
    /// </summary>
    private static Shape Tuft(int seed) =>
        Nature.Tuft(seed).Scale(2.4f, 1.3f, 2.4f).Paint(Paints.Grass.At(0.7f), Color.Hex(0xd8ff7a)).Smooth(170);

    // Far simpler than a flower, since they are a few pixels across.
    private static Shape Daisies(Color petals) =>
        Lathe(5, (0.075f, 0.07f), (0, 0.1f))
            .Move(0, 0, 0.17f)
            .Around(3)
            .Warp(point => point with { X = point.X + 0.4f * point.Z })
            .Paint(petals);
}
