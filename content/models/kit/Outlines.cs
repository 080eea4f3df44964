namespace Keep.Content;

/// <summary>Flat outlines to extrude, and the geometry of filling and shrinking them.</summary>
public static class Outlines
{
    /// <summary>A star with one point straight up.</summary>
    public static (float X, float Y)[] Star(int points, float outer, float inner) =>
        [
            .. Enumerable
                .Range(0, points * 2)
                .Select(i => (Angle: 180f * i / points, Radius: i % 2 == 0 ? outer : inner))
                .Select(tip => (tip.Radius * Maths.Sin(tip.Angle), tip.Radius * Maths.Cos(tip.Angle))),
        ];

    /// <summary>A whole outline from its right half, given from top to bottom or from bottom to top.</summary>
    public static (float X, float Y)[] Symmetric(params (float X, float Y)[] half) =>
        [.. half, .. half.Reverse().Where(point => point.X != 0).Select(point => (-point.X, point.Y))];

    internal static Vector2[] Anticlockwise((float X, float Y)[] outline)
    {
        Vector2[] points = [.. outline.Select(point => new Vector2(point.X, point.Y))];
        float area = points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum();
        return area < 0 ? [.. points.Reverse()] : points;
    }

    /// <summary>Moves each edge of an anticlockwise outline inward.</summary>
    internal static Vector2[] Inset(Vector2[] outline, float distance) =>
        [
            .. outline.Select(
                (point, i) =>
                {
                    Vector2 before = (point - outline[(i + outline.Length - 1) % outline.Length]).Normalized();
                    Vector2 after = (outline[(i + 1) % outline.Length] - point).Normalized();

                    // The floor keeps the mitre of a needle-sharp tip from shooting across the outline.
                    Vector2 mitre = (before + after) / MathF.Max(0.2f, 1 + Vector2.Dot(before, after));
                    return point + new Vector2(-mitre.Y, mitre.X) * distance;
                }
            ),
        ];

    /// <summary>Cuts an anticlockwise outline, which may be concave, into triangles by clipping its ears.</summary>
    internal static IEnumerable<(int A, int B, int C)> Fill(Vector2[] outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        while (left.Count >= 3)
        {
            (int A, int B, int C) ear = left.Select(
                    (corner, i) => (left[(i + left.Count - 1) % left.Count], corner, left[(i + 1) % left.Count])
                )
                .FirstOrDefault(IsEar);
            if (ear == default)
                throw new ArgumentException("The outline crosses itself.", nameof(outline));
            left.Remove(ear.B);
            yield return ear;
        }

        bool IsEar((int A, int B, int C) ear) =>
            IsLeftOf(ear.A, ear.B, ear.C)
            && !left.Except([ear.A, ear.B, ear.C])
                .Any(other =>
                    IsLeftOf(ear.A, ear.B, other) && IsLeftOf(ear.B, ear.C, other) && IsLeftOf(ear.C, ear.A, other)
                );

        bool IsLeftOf(int from, int to, int point) =>
            Vector2.Cross(outline[to] - outline[from], outline[point] - outline[from]) >= -1e-9f;
    }
}
