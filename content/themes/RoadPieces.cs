using static Keep.Content.Shapes;

namespace Keep.Content;

/// <summary>
/// A theme's road tiles, each one cell about the origin. A road is two tiles wide, and is drawn as lanes that follow its
/// middle; the outermost fades into the ground beyond the tile.
/// </summary>
internal sealed class RoadPieces(Theme theme)
{
    /// <summary>A little under the road, which is a little under the feet and the arrows on it.</summary>
    public const float GroundLevel = -0.03f;

    private const float RoadLevel = -0.015f;
    private const float InnerRadius = 0.8f;

    /// <summary>From the road's middle outward.</summary>
    private static readonly (float Offset, float Lightness, float Alpha)[] s_Lanes =
    [
        (0, 0.95f, 1),
        (0.6f, 0.85f, 1),
        (0.94f, 0.35f, 1),
        (1.13f, 0, 0),
    ];

    /// <summary>The road's middle runs along the far side.</summary>
    public SceneObject Side(int seed) =>
        Tile(
            seed,
            Lanes(seed, steps: 3, wobble: 0.08f, (along, offset) => new(along - 0.5f, 0.5f - offset)),
            new(0, 0.12f)
        );

    /// <summary>The road's middle turns at the far left corner.</summary>
    public SceneObject OuterCorner(int seed) =>
        Tile(
            seed,
            Lanes(
                seed,
                steps: 5,
                wobble: 0.02f,
                (along, offset) => new Vector2(-0.5f, 0.5f) + offset * Bearing(90 * along)
            ),
            new(-0.2f, 0.2f)
        );

    /// <summary>The ground comes to a point at the far left corner, which a fillet rounds off.</summary>
    public SceneObject InnerCorner(int seed)
    {
        Vector2 hub = new Vector2(-1, 1) * (0.5f + InnerRadius);
        Shape fillet = Lanes(
            seed,
            steps: 5,
            wobble: 0.02f,
            (along, offset) => hub + (InnerRadius + 1 - offset) * Bearing(90 * (1 - along))
        );
        return Tile(seed, Square() + fillet, Vector2.Zero);
    }

    public SceneObject Center(int seed) => Tile(seed, Square(), Vector2.Zero);

    /// <summary>From straight toward the camera round to the right.</summary>
    private static Vector2 Bearing(float degrees) => new(Maths.Sin(degrees), -Maths.Cos(degrees));

    private Shape Square() => Sheet(1, 1).Paint(theme.Road.At(s_Lanes[0].Lightness));

    /// <param name="place">Where a point lies, by its share of the way along and its distance from the road's middle.</param>
    private Shape Lanes(int seed, int steps, float wobble, Func<float, float, Vector2> place)
    {
        int last = s_Lanes.Length - 1;
        return Sheet(steps, last, steps, last)
            .Move(steps / 2f, 0, -last / 2f)
            .Paint(point => theme.Road.At(Lane(point).Lightness + 0.14f * Wear(point)).WithAlpha(Lane(point).Alpha))
            .Warp(point =>
            {
                Vector2 at = place(point.X / steps, Lane(point).Offset * (1 + wobble * Wear(point)));
                return new Vector3(at.X, 0, at.Y);
            });

        static (float Offset, float Lightness, float Alpha) Lane(Vector3 point) => s_Lanes[Maths.Round(-point.Z)];

        // None at the ends, where any other tile may follow.
        float Wear(Vector3 point) => Maths.Round(point.X) % steps == 0 ? 0 : Noise.At(point with { Z = 0 }, seed);
    }

    private SceneObject Tile(int seed, Shape bed, Vector2 stonesAround)
    {
        var surface = new MeshView
        {
            Mesh = bed.Move(0, RoadLevel, 0).ToMesh("Road"),
            Material = Material.Translucent,
            SortingOrder = GroundOrder.Road,
            CastsShadow = false,
        };
        SceneObject tile = new SceneObject("Road").With(surface);
        if (seed % 2 == 1)
            return tile;

        Shape stones = Shape.Merge(Enumerable.Range(0, 1 + seed / 2 % 2).Select(Stone));
        return tile.With(stones.Move(stonesAround.X, RoadLevel, stonesAround.Y).ToObject("Stones", castsShadow: false));

        Shape Stone(int index)
        {
            float Chance(int use) => Noise.At(new Vector3(index, use, 0), seed);
            float radius = (index == 0 ? 0.19f : 0.12f) + 0.06f * Chance(0);
            return Lathe(6, (radius, 0), (radius * 0.8f, 0.03f), (0, 0.035f))
                .Paint(theme.Paving.Dark, theme.Paving.At(0.8f + 0.3f * Chance(1)))
                .Scale(1.2f, 1, 0.9f)
                .Move(0.24f + 0.06f * Chance(2), 0, 0)
                .Turn(y: 100 * seed + 150 * index);
        }
    }
}
