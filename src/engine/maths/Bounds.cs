/*
 * Stores a box as its lowest and highest corners and derives centre and size from them; operations
 * return a new box.
 */
namespace Keep.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>
    /// Boxes that merely touch, sharing a face, count as overlapping.
    /// </summary>
    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest axis-aligned box around this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        Vector3 size = Size;
        // Absolute values keep a turned axis from shrinking the box: 2 by 1, turned 45 degrees
        // about z, becomes 1.41 + 0.71 = 2.12 wide.
        Vector3 turned =
            Vector3.Abs(new(matrix.M11, matrix.M12, matrix.M13)) * size.X
            + Vector3.Abs(new(matrix.M21, matrix.M22, matrix.M23)) * size.Y
            + Vector3.Abs(new(matrix.M31, matrix.M32, matrix.M33)) * size.Z;
        return Around(Vector3.Transform(Center, matrix), turned);
    }
}
