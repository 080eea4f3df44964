namespace Keep.Engine;

/// <summary>
/// A collider's volume in the world: everything within a radius of a core box. A box has no radius, a capsule's core
/// is a line along its y axis, and a sphere's core is a point.
/// </summary>
internal readonly partial struct Shape(Vector3 center, Quaternion rotation, Vector3 half, float radius)
{
    private const float Tolerance = 1e-5f;

    private Vector3 Center { get; } = center;
    private Quaternion Rotation { get; } = rotation;
    private Vector3 Half { get; } = half;
    private float Radius { get; } = radius;

    private bool IsRound => Half.X == 0 && Half.Z == 0;

    public static Shape Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, default, radius);

    public Bounds MeasureBounds()
    {
        Vector3 core = new Bounds(-Half, Half).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Size;
        return Bounds.Around(Center, core + new Vector3(2 * Radius));
    }

    /// <summary>
    /// Whether the volume is plainly apart from a box: a margin far beyond the tolerance of <see cref="Overlaps"/> lies
    /// between the box and the sphere around the volume.
    /// </summary>
    public bool IsFarFrom(Bounds box)
    {
        const float Margin = 0.01f;
        float reach = Half.Length() + Radius + Margin;
        return Vector3.DistanceSquared(Center, Vector3.Clamp(Center, box.Min, box.Max)) > reach * reach;
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 outward = FromCore(ToLocal(point));
        float distance = outward.Length();
        return distance <= Radius ? point : point - Rotation * outward * (1 - Radius / distance);
    }

    public bool Overlaps(in Shape other)
    {
        if (other.IsRound)
            return Reaches(other);
        return IsRound ? other.Reaches(this) : !IsApartFromBox(other);
    }

    private Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation) * (point - Center);

    /// <summary>The shortest way from the core to a local point.</summary>
    private Vector3 FromCore(Vector3 local) => local - Vector3.Clamp(local, -Half, Half);

    private bool Reaches(in Shape round)
    {
        Vector3 point = ToLocal(round.Center);
        if (round.Half.Y > 0)
        {
            // Along the other's core line the distance has a single low point; close in on it by halves.
            Vector3 step = Quaternion.Conjugate(Rotation) * (round.Rotation * round.Half);
            for (int i = 0; i < 16; i++)
            {
                step /= 2;
                point += Vector3.Dot(FromCore(point), step) > 0 ? -step : step;
            }
        }
        return FromCore(point).Length() <= Radius + round.Radius + Tolerance;
    }

    /// <summary>Two boxes are apart if a gap shows along an axis of either, or across an axis of each.</summary>
    private bool IsApartFromBox(in Shape other)
    {
        Quaternion turn = Quaternion.Conjugate(Rotation) * other.Rotation;
        Vector3 offset = ToLocal(other.Center);
        (Vector3 mine, Vector3 theirs) = (Half, other.Half);
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

        foreach (Vector3 axis in axes)
        {
            if (ShowsGap(axis) || ShowsGap(turn * axis))
                return true;
            foreach (Vector3 second in axes)
            {
                if (ShowsGap(Vector3.Cross(axis, turn * second)))
                    return true;
            }
        }
        return false;

        bool ShowsGap(Vector3 along) =>
            MathF.Abs(Vector3.Dot(offset, along))
            > Vector3.Dot(mine, Vector3.Abs(along))
                + Vector3.Dot(theirs, Vector3.Abs(Quaternion.Conjugate(turn) * along))
                + Tolerance;
    }
}
