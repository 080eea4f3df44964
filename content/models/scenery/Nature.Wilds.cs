/*
 * Builds small scenery from a few lathes and tubes: stones, plants, crystals, bones and puddles.
 * Most take their colours from the caller, but Blades come unpainted and Ribs are cream. Shapes
 * are placed first and painted once merged where one gradient should span them.
 */
using static Keep.Content.Shapes;

namespace Keep.Content;

// What several of the harsher lands have, each in its own colours.
public static partial class Nature
{
    /// <summary>
    /// The small rock uses the next seed, so neighbouring seeds share a rock: the small one of 3 is
    /// the large one of 4.
    /// </summary>
    public static Shape Rocks(int seed, Paint paint) =>
        (Rock(seed).Scale(1.1f) + Rock(seed + 1).Scale(0.5f).Move(0.5f, 0, 0.2f)).Paint(paint).Mottle(0.04f);

    public static Shape Pebble(int seed, Paint paint) =>
        Lathe(5, (0.13f, -0.03f), (0, 0.1f)).Jitter(0.03f, seed).Paint(paint);

    public static Shape Grass(int seed, Paint paint) => Tuft(seed).Scale(2.4f, 1.3f, 2.4f).Paint(paint).Smooth(170);

    /// <summary>Unpainted spikes that lean out from one root.</summary>
    public static Shape Blades(int count, float lean, float length, float width) =>
        Lathe(3, (width, 0), (0, length)).Turn(x: lean).Around(count);

    public static Shape Reeds(Paint paint) =>
        Blades(5, lean: 16, length: 0.65f, width: 0.06f).Paint(paint)
        + Lathe(3, (0, 0.45f), (0.055f, 0.6f), (0, 0.82f)).Turn(x: 16).Around(2).Paint(Paints.Wood);

    /// <summary>A cluster of crystals.</summary>
    public static Shape Shards(Paint paint)
    {
        // The open foot lies at -0.1, below the ground.
        Shape shard = Lathe(4, (0.13f, -0.1f), (0.2f, 0.6f), (0, 0.9f)).Paint(paint);
        // Around binds to the small shard alone: three copies, 120 degrees apart, lean out from
        // the upright one.
        return shard + shard.Scale(0.65f).Turn(x: 32).Move(0, 0, 0.12f).Around(3);
    }

    /// <summary>A dead tree.</summary>
    public static Shape Snag(int seed, Paint bark)
    {
        // The copies turn by 0, 125 and 250 degrees and sit at 0.65, 0.9 and 1.15, so the boughs
        // climb the trunk a little unevenly.
        Shape bough = Tube(3, (0, 0, 0, 0.14f), (0.55f, 0.3f, 0, 0.1f), (0.7f, 0.9f, 0, 0.02f));
        return (
            Lathe(5, (0.4f, -0.1f), (0.2f, 0.4f), (0.14f, 1.3f), (0, 2.2f))
            + Shape.Merge(Enumerable.Range(0, 3).Select(i => bough.Turn(y: 125 * i).Move(0, 0.65f + 0.25f * i, 0)))
        )
            .Jitter(0.04f, seed)
            .Paint(bark);
    }

    /// <summary>What is left of some large beast.</summary>
    public static Shape Ribs()
    {
        // Scaled from 1.15 down to 0.7 before the move, so that the spacing stays at 0.24, from
        // -0.36 to 0.36.
        Shape pair = Tube(3, (0.3f, -0.05f, 0, 0.06f), (0.3f, 0.25f, 0, 0.055f), (0.08f, 0.45f, 0, 0.025f)).Pair();
        return Shape
            .Merge(Enumerable.Range(0, 4).Select(i => pair.Scale(1.15f - 0.15f * i).Move(0, 0, 0.24f * i - 0.36f)))
            .Paint(Paints.Cream);
    }

    /// <summary>
    /// Rim and surface meet at radius 0.52 with nine sides each. Warping them together, by noise
    /// that ignores height, shifts the corners they share alike and keeps the seam shut.
    /// </summary>
    public static Shape Puddle(Color surface, Color rim) =>
        (
            Lathe(9, (0.68f, -0.03f), (0.6f, 0.04f), (0.52f, 0.01f)).Paint(rim)
            + Lathe(9, (0.52f, 0.01f), (0, 0.01f)).Paint(surface)
        )
            .Warp(point => point * (1 + 0.15f * Noise.Patches(point with { Y = 0 }, 0.6f, seed: 1)))
            .Scale(1, 1, 0.8f);
}
