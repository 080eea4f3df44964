/*
 * Shapes the land: grass, a winding road with stones, a meadow and woods. RoadMiddle alone defines
 * the road's course; Road bends its strip along it, and FromRoad lets the scattering keep stones
 * on the road and plants off it. GrassAt colours by position, which is how the ground and the
 * road's verge come to match. Scatter does the random placing for the three others, each call with
 * a seed of its own.
 */
using static Keep.Content.Shapes;

namespace Keep.Content;

public static partial class GalleryStage
{
    private const float RoadHalfWidth = 0.85f;

    /// <summary>
    /// The sum of a long and a short wave, giving X for a given Z; at Z 0 the middle lies at -0.1.
    /// </summary>
    private static float RoadMiddle(float z) => 0.9f * MathF.Sin(z * 0.36f) + 0.25f * MathF.Sin(z * 0.9f) - 0.1f;

    /// <summary>
    /// Measured straight along X, not at right angles to the road, so on a slanting stretch it is
    /// more than the true distance.
    /// </summary>
    private static float FromRoad(Vector3 point) => MathF.Abs(point.X - RoadMiddle(point.Z));

    private static Color GrassAt(Vector3 point) =>
        Paints.Grass.At(0.55f + 0.4f * Noise.Patches(point, 1.7f) + 0.2f * Noise.Patches(point, 0.6f, seed: 1));

    private static Shape Ground() => Sheet(14, 22, 24, 36).Move(0, 0, 4.5f).Paint(GrassAt);

    // The outermost corners take the colour of the grass under them, which makes the verge soft.
    private static Shape Road()
    {
        // Where the seven columns of the strip end up, as shares of the half width, from the left
        // edge to the right.
        float[] lanes = [-1.12f, -0.95f, -0.5f, 0, 0.5f, 0.95f, 1.12f];
        // The move by 3 makes the columns fall on X 0 to 6, so that X can serve as an index into
        // lanes. The height of 0.01 keeps the road from sharing a plane with the ground.
        Shape bed = Sheet(6, 22, 6, 66)
            .Move(3, 0.01f, 4.5f)
            .Paint(point => Paints.Earth.At(0.9f - 0.2f * MathF.Abs(point.X - 3) + 0.3f * Noise.Patches(point, 1.1f)));
        // The sign gives the left and right halves separate noise, so the edges wander
        // independently. Where the noise is 0, column 6 lands 1.12 * 0.85 = 0.952 right of the
        // middle.
        Vector3 Lay(Vector3 point)
        {
            float width = RoadHalfWidth * (1 + 0.13f * Noise.Patches(new(MathF.Sign(point.X - 3), 0, point.Z), 0.5f));
            return point with { X = RoadMiddle(point.Z) + lanes[Maths.Round(point.X)] * width };
        }
        // Must be painted before the warp, as the test for the outer columns works on X 0 to 6.
        // The grass colour is asked for at the place where the point will land.
        Shape road = bed.Repaint((point, earth) => MathF.Abs(point.X - 3) > 2.5f ? GrassAt(Lay(point)) : earth)
            .Warp(Lay);

        Shape stone = Lathe(6, (0.15f, 0), (0.125f, 0.035f), (0, 0.04f))
            .Paint(Paints.Earth.Dark, Paints.Sandstone.At(0.8f));
        return road
            + Scatter(
                420,
                1,
                point => FromRoad(point) < 0.65f,
                seed => stone.Jitter(0.022f, seed).Scale(1, 0.7f, 0.8f)
            );
    }

    private static Shape Meadow()
    {
        static bool IsGrass(Vector3 point) =>
            FromRoad(point) > RoadHalfWidth + 0.05f && Vector3.Distance(point, Camp) > 0.5f;
        // Cream is listed twice, so two of every four seeds give it.
        Paint[] petals = [Paints.Cream, Paints.Cream, Paints.Crystal, Paints.Red];
        return Scatter(380, 2, IsGrass, Nature.Tuft)
            + Scatter(70, 3, IsGrass, seed => Nature.Flower(petals[seed % petals.Length]));
    }

    private static Shape Woods()
    {
        static Shape Tree(int seed) => (seed % 3 == 0 ? Nature.Oak(seed) : Nature.Pine(seed)).Scale(0.85f);
        static bool IsWild(Vector3 point) => FromRoad(point) > 1.5f && point.Z > 6.5f;
        // The nine larger trees form a back row from X -5.6 to 5.6, in turn at Z 13 and 14, and
        // are not subject to IsWild.
        return Shape.Merge(
            Scatter(60, 4, IsWild, Tree),
            Shape.Merge(Enumerable.Range(0, 9).Select(i => Tree(i).Scale(1.5f).Move(1.4f * (i - 4), 0, 13 + i % 2))),
            Nature.Oak(1).Scale(0.85f).Move(2.5f, 0, 4.2f),
            Nature.Pine(2).Scale(0.8f).Move(-2.9f, 0, 3),
            Nature.Bush(1).Move(2.2f, 0, 1.9f),
            Nature.Bush(2).Move(-2.2f, 0, 1.7f),
            Nature.Bush(3).Move(1.2f, 0, -2.6f),
            Nature.Rock(1).Move(-1.75f, 0, 0.55f),
            Nature.Rock(2).Scale(0.5f).Move(-1.4f, 0, 0.15f),
            Nature.Rock(4).Scale(0.7f).Move(1.5f, 0, -1.3f),
            Nature.Toadstool().Scale(1.3f).Move(-1.85f, 0, -0.1f),
            Nature.Toadstool().Move(-1.68f, 0, -0.25f)
        );
    }

    /// <summary>Tries some places over the stage, and puts a shape, turned and sized by chance, on those that suit.</summary>
    private static Shape Scatter(int tries, int seed, Func<Vector3, bool> suits, Func<int, Shape> make)
    {
        // The second number separates the uses of one attempt: 0 and 1 give the place, 2 the size
        // and 3 the turn.
        float Chance(int attempt, int use) => Noise.At(new Vector3(attempt, use, 0), seed);
        // Chances of 0.5 and -0.2 give the place X 2, Z 1.3. The shape is made from the attempt's
        // number, not from a count of those placed, so a stricter test drops shapes without
        // altering the rest. Scaling and turning come before the move, so they act about the
        // shape's own origin.
        return Shape.Merge(
            from attempt in Enumerable.Range(0, tries)
            let place = new Vector3(4 * Chance(attempt, 0), 0, 3 + 8.5f * Chance(attempt, 1))
            where suits(place)
            select make(attempt).Scale(1 + 0.25f * Chance(attempt, 2)).Turn(y: 180 * Chance(attempt, 3)).Move(place)
        );
    }
}
