namespace DIRida;

/// <summary>Adds thick lines to the mesh of a graphic.</summary>
public static class DrawUtility
{
    public static void DrawLine(
        VertexBuilder mesh,
        Vector2 start,
        Vector2 end,
        Color startColor,
        Color endColor,
        float width
    )
    {
        float angle = MathF.Atan2(start.Y - end.Y, end.X - start.X);
        Vector2 side = new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * width / 2;
        mesh.AddQuad(
            new FlatVertex((start - side).WithZ(), startColor, Vector2.Zero),
            new FlatVertex((start + side).WithZ(), startColor, Vector2.UnitY),
            new FlatVertex((end + side).WithZ(), endColor, Vector2.One),
            new FlatVertex((end - side).WithZ(), endColor, Vector2.UnitX)
        );
    }

    public static void DrawLine(VertexBuilder mesh, Vector2 start, Vector2 end, Color color, float width) =>
        DrawLine(mesh, start, end, color, color, width);

    /// <summary>A line from each point to the next, without joints or caps.</summary>
    public static void DrawLine(VertexBuilder mesh, IEnumerable<Vector2> points, Color color, float width)
    {
        Vector2? previous = null;
        foreach (Vector2 point in points)
        {
            if (previous is { } start)
                DrawLine(mesh, start, point, color, width);
            previous = point;
        }
    }

    /// <summary>Does nothing: lines are the only shapes.</summary>
    private static void Draw() { }
}
