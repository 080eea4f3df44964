namespace DIRida;

/// <summary>The arithmetic that the drawn shapes and the masks share.</summary>
internal static class WidgetGeometry
{
    /// <summary>The radius of the largest circle that fits a rectangle's size delta.</summary>
    public static float Radius(CanvasRect rect) => MathF.Min(rect.ExtraSize.X, rect.ExtraSize.Y) / 2;

    public static Vector2 Direction(float degrees) => new(Maths.Cos(degrees), Maths.Sin(degrees));

    /// <summary>A corner of a regular polygon of radius 1, counted anticlockwise from the top.</summary>
    public static Vector2 Corner(int index, uint sides) => Direction(360f / sides * index + 90);

    /// <summary>Joins vertex 0, the centre, to the corners that follow it.</summary>
    public static void AddFan(VertexBuilder mesh)
    {
        int corners = mesh.VertexCount - 1;
        for (int corner = 1; corner <= corners; corner++)
            mesh.AddTriangle(0, corner % corners + 1, corner);
    }

    /// <summary>What a point samples when a picture is stretched over an area. It is not held to the picture.</summary>
    public static Vector2 UvAt(Vector2 point, Rect area, Rect uv) => uv.At(Divide(point - area.Min, area.Size));

    /// <summary>Gives 0 on an axis that has no size.</summary>
    public static Vector2 Divide(Vector2 value, Vector2 size) =>
        new(size.X == 0 ? 0 : value.X / size.X, size.Y == 0 ? 0 : value.Y / size.Y);
}
