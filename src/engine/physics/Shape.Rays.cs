namespace Keep.Engine;

internal readonly partial struct Shape
{
    private const float Miss = float.PositiveInfinity;

    /// <summary>How far along a ray it enters the shape; infinity when it misses or starts inside.</summary>
    public float Entry(in Ray ray)
    {
        Vector3 origin = ToLocal(ray.Origin);
        Vector3 direction = Quaternion.Conjugate(Rotation) * ray.Direction;
        if (FromCore(origin).Length() <= Radius)
            return Miss;
        if (!IsRound)
            return BoxEntry(origin, direction);

        float ends = MathF.Min(BallEntry(origin - Half, direction), BallEntry(origin + Half, direction));
        float side = BallEntry(origin with { Y = 0 }, direction with { Y = 0 });
        return side < ends && MathF.Abs(origin.Y + direction.Y * side) <= Half.Y ? side : ends;
    }

    private float BoxEntry(Vector3 origin, Vector3 direction)
    {
        (float enter, float leave) = (0, Miss);
        for (int axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > Half[axis] + Tolerance)
                    return Miss;
                continue;
            }

            float face = MathF.CopySign(Half[axis], direction[axis]);
            enter = MathF.Max(enter, (-face - origin[axis]) / direction[axis]);
            leave = MathF.Min(leave, (face - origin[axis]) / direction[axis]);
        }
        return enter <= leave ? enter : Miss;
    }

    /// <summary>Where a line first comes within the radius of the origin. Flattened, that is a cylinder's side.</summary>
    private float BallEntry(Vector3 origin, Vector3 direction)
    {
        float pace = direction.LengthSquared();
        if (pace < Tolerance * Tolerance)
            return Miss;

        // Measured back from the nearest point, which keeps its precision on a ray from far away.
        float nearest = -Vector3.Dot(origin, direction) / pace;
        float depth = Radius * Radius - (origin + direction * nearest).LengthSquared();
        float entry = depth < 0 ? Miss : nearest - MathF.Sqrt(depth / pace);
        return entry >= 0 ? entry : Miss;
    }
}
