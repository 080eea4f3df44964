namespace Keep.Content;

/// <summary>
/// A piece of a model in the making: coloured triangles, from <see cref="Shapes"/>. Every operation returns a new
/// shape, so one can be used many times, and <c>a + b</c> merges two.
/// </summary>
public sealed partial class Shape
{
    private readonly Facet[] m_Facets;

    internal Shape(IEnumerable<Facet> facets) => m_Facets = [.. facets];

    public static Shape Empty { get; } = new([]);

    public Bounds Bounds =>
        m_Facets is [var first, ..]
            ? Corners.Aggregate(new Bounds(first.A.Position, first.A.Position), (all, at) => all.Including(at.Position))
            : default;

    private IEnumerable<Corner> Corners => m_Facets.SelectMany(facet => new[] { facet.A, facet.B, facet.C });

    public static Shape operator +(Shape a, Shape b) => Merge(a, b);

    public static Shape Merge(params IEnumerable<Shape> shapes) => new(shapes.SelectMany(shape => shape.m_Facets));

    public Shape Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public Shape Move(Vector3 offset) => Warp(point => point + offset);

    /// <summary>Turns about the origin by Euler angles.</summary>
    public Shape Turn(float x = 0, float y = 0, float z = 0) => Turn(Quaternion.FromEuler(x, y, z));

    public Shape Turn(Quaternion rotation) => Warp(point => rotation * point);

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>Scales about the origin; a negative factor mirrors.</summary>
    public Shape Scale(float x, float y, float z)
    {
        Shape scaled = Warp(point => point * new Vector3(x, y, z));
        return x * y * z < 0 ? scaled.InsideOut() : scaled;
    }

    /// <summary>The left for the right.</summary>
    public Shape Mirror() => Scale(-1, 1, 1);

    /// <summary>The shape and its mirror image: eyes, horns, wheels.</summary>
    public Shape Pair() => this + Mirror();

    /// <summary>Copies spread evenly round the y axis: battlements, petals, spikes.</summary>
    public Shape Around(int count) => Merge(Enumerable.Range(0, count).Select(i => Turn(y: 360f * i / count)));

    /// <summary>Narrows or widens toward the y axis, from nothing at the foot to a factor at the top.</summary>
    public Shape Taper(float top)
    {
        Bounds bounds = Bounds;
        return Warp(point =>
        {
            float factor = Maths.Mix(1, top, Maths.Fraction(bounds.Min.Y, bounds.Max.Y, point.Y));
            return point * new Vector3(factor, 1, factor);
        });
    }

    /// <summary>Shifts every corner by up to some distance along each axis without opening seams: rocks, foliage.</summary>
    public Shape Jitter(float distance, int seed = 0) =>
        Warp(point =>
            point
            + distance * new Vector3(Noise.At(point, seed), Noise.At(point, seed + 101), Noise.At(point, seed + 202))
        );

    /// <summary>Moves every corner by any rule that does not mirror.</summary>
    public Shape Warp(Func<Vector3, Vector3> rule) => Map(corner => corner with { Position = rule(corner.Position) });

    /// <summary>Keeps the triangles whose middles pass a test: an opening in a hood, half a ring.</summary>
    public Shape Where(Func<Vector3, bool> keep) => new(m_Facets.Where(facet => keep(facet.Middle)));

    /// <summary>Drops the triangles that face a way, give or take an angle, from which nobody looks.</summary>
    public Shape UnseenFrom(Vector3 way, float degrees) =>
        new(m_Facets.Where(facet => facet.HasArea && facet.Normal.AngleTo(way) > degrees));

    /// <summary>Shows the backs of the triangles in place of their fronts: the lining of a cape.</summary>
    public Shape InsideOut() => Map(facet => facet with { B = facet.C, C = facet.B });

    /// <summary>Shades across the edges where faces meet at less than an angle. Shapes start out faceted.</summary>
    public Shape Smooth(float angle = 65) => Map(facet => facet with { SmoothAngle = angle });

    internal Shape OnBone(int bone) => Map(facet => facet with { Bone = bone });

    private Shape Map(Func<Facet, Facet> change) => new(m_Facets.Select(change));

    private Shape Map(Func<Corner, Corner> change) => Map((Facet facet) => facet.Map(change));
}
