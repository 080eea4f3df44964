namespace Keep.Content;

/// <summary>The white, faceted solids that models start from. Import it with <c>using static</c>.</summary>
public static class Shapes
{
    /// <summary>A box about the origin, its edges cut back by a bevel.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0)
    {
        Vector3 outer = new Vector3(width, height, depth) / 2;
        Vector3 inner = Vector3.Max(Vector3.Zero, outer - new Vector3(bevel));
        return Loft([Ring(-outer.Y, inner), Ring(-inner.Y, outer), Ring(inner.Y, outer), Ring(outer.Y, inner)]);

        Vector3[] Ring(float y, Vector3 reach) =>
            [
                new(inner.X, y, reach.Z),
                new(reach.X, y, inner.Z),
                new(reach.X, y, -inner.Z),
                new(inner.X, y, -reach.Z),
                new(-inner.X, y, -reach.Z),
                new(-reach.X, y, -inner.Z),
                new(-reach.X, y, inner.Z),
                new(-inner.X, y, reach.Z),
            ];
    }

    /// <summary>A profile, from the foot up the outside, spun round the y axis. An end stays open unless its radius is 0.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Loft([.. profile.Select(point => Circle(sides, point.Radius, point.Y))], capped: false);

    /// <summary>Stands on the origin.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 8, float bevel = 0) =>
        Lathe(
            sides,
            (0, 0),
            (radius - bevel, 0),
            (radius, bevel),
            (radius, height - bevel),
            (radius - bevel, height),
            (0, height)
        );

    /// <summary>Stands on the origin.</summary>
    public static Shape Cone(float radius, float height, int sides = 8) =>
        Lathe(sides, (0, 0), (radius, 0), (0, height));

    public static Shape Sphere(float radius, int sides = 8) => Ellipsoid(radius, radius, radius, sides);

    /// <summary>About the origin, with a radius for each axis.</summary>
    public static Shape Ellipsoid(float x, float y, float z, int sides = 8) =>
        Lathe(sides, Arc(Math.Max(3, sides * 2 / 3), -90, 90)).Scale(x, y, z);

    /// <summary>The upper half of a sphere, open below.</summary>
    public static Shape Dome(float radius, int sides = 8) =>
        Lathe(sides, Arc(Math.Max(2, sides / 3), 0, 90)).Scale(radius);

    /// <summary>A ring that lies flat about the origin.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 12, int roundness = 4) =>
        Lathe(sides, [.. Arc(roundness, -180, 180).Select(at => (radius + at.Radius * thickness, at.Y * thickness))]);

    /// <summary>An outline in the x-y plane, concave or not and in either direction, given a depth along z.</summary>
    public static Shape Extrude(float depth, float bevel, params (float X, float Y)[] outline)
    {
        Vector2[] edge = Outlines.Anticlockwise(outline);
        Vector2[] face = Outlines.Inset(edge, bevel);
        float half = depth / 2;
        float shoulder = MathF.Max(0, half - bevel);
        Vector3[][] rings = [At(face, -half), At(edge, -shoulder), At(edge, shoulder), At(face, half)];

        var front = new Shape(
            Outlines.Fill(edge).Select(cut => new Facet(rings[3][cut.A], rings[3][cut.B], rings[3][cut.C]))
        );
        return Loft(rings, capped: false) + front + front.Scale(1, 1, -1);

        static Vector3[] At(Vector2[] points, float z) => [.. points.Select(point => point.WithZ(z))];
    }

    /// <summary>A closed tube through points that each have a radius: limbs, horns, branches, ropes.</summary>
    public static Shape Tube(int sides, params (float X, float Y, float Z, float Radius)[] path)
    {
        Vector3[] points = [.. path.Select(point => new Vector3(point.X, point.Y, point.Z))];
        var rings = new Vector3[path.Length][];
        Vector3? up = null;
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 before = points[i] - points[Math.Max(0, i - 1)];
            Vector3 after = points[Math.Min(path.Length - 1, i + 1)] - points[i];

            // Each ring starts from the last one's up, or the tube would twist where it passes the vertical.
            Quaternion facing = Quaternion.Facing(before.Normalized() + after.Normalized(), up);
            up = facing * Vector3.Up;
            Quaternion turn = facing * Quaternion.FromEuler(90, 0, 0);
            rings[i] = [.. Circle(sides, path[i].Radius, 0).Select(point => points[i] + turn * point)];
        }
        return Loft(rings);
    }

    /// <summary>A grid that lies flat about the origin and faces up, to warp into ground, a cape or a flag.</summary>
    public static Shape Sheet(float width, float depth, int columns = 1, int rows = 1)
    {
        Vector3 At(int column, int row) =>
            new(width * ((float)column / columns - 0.5f), 0, depth * (0.5f - (float)row / rows));
        return new Shape(
            from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, columns)
            from facet in Quad(At(column, row), At(column + 1, row), At(column + 1, row + 1), At(column, row + 1))
            select facet
        );
    }

    /// <summary>A skin over convex rings of equally many points, which run clockwise as seen from beyond the last.</summary>
    public static Shape Loft(Vector3[][] rings, bool capped = true)
    {
        int count = rings[0].Length;
        var sides = new Shape(
            from pair in rings.Zip(rings.Skip(1))
            from i in Enumerable.Range(0, count)
            let next = (i + 1) % count
            from facet in Quad(pair.First[i], pair.First[next], pair.Second[next], pair.Second[i])
            select facet
        );
        return capped ? sides + Fan(rings[0]).InsideOut() + Fan(rings[^1]) : sides;
    }

    private static IEnumerable<Facet> Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        new[] { new Facet(a, b, c), new Facet(a, c, d) }.Where(facet => facet.HasArea);

    private static Shape Fan(Vector3[] ring) =>
        new(Enumerable.Range(1, ring.Length - 2).Select(i => new Facet(ring[0], ring[i], ring[i + 1])));

    // Half a step round, so that a flat side and not an edge faces forward.
    private static Vector3[] Circle(int sides, float radius, float y) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => 360 * (i + 0.5f) / sides)
                .Select(angle => new Vector3(radius * Maths.Sin(angle), y, radius * Maths.Cos(angle))),
        ];

    private static (float Radius, float Y)[] Arc(int steps, float from, float to) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => Maths.Mix(from, to, (float)i / steps) / 180)
                .Select(halfTurns => (float.CosPi(halfTurns), float.SinPi(halfTurns))),
        ];
}
