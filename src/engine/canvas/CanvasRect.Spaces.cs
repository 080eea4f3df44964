namespace Keep.Engine;

public sealed partial class CanvasRect
{
    /// <summary>The middle of the rectangle in the world, wherever its pivot is.</summary>
    public Vector3 WorldCenter => ToWorld(Rect.Center.WithZ());

    /// <summary>The middle of the rectangle in screen pixels, through its canvas's camera.</summary>
    public Vector2 ScreenCenter => CanvasCamera?.WorldToScreen(WorldCenter).XY ?? WorldCenter.XY;

    private Camera? CanvasCamera => SceneObject.GetAbove<Canvas>()?.Root.Camera.IfAlive();

    /// <summary>Writes four corners: bottom-left, top-left, top-right, bottom-right.</summary>
    public void WriteCorners(Span<Vector3> corners)
    {
        corners[0] = ToWorld(Rect.Min.WithZ());
        corners[1] = ToWorld(new Vector3(Rect.X, Rect.Top, 0));
        corners[2] = ToWorld(Rect.Max.WithZ());
        corners[3] = ToWorld(new Vector3(Rect.Right, Rect.Y, 0));
    }

    /// <summary>The upright rectangle around this one in another transform's space.</summary>
    public Rect RectIn(Transform space) => Enclose(Rect, MatrixTo(space));

    /// <summary>Where a screen pixel meets the rectangle's plane, in its own space.</summary>
    /// <param name="camera">The camera to look through; by default that of the canvas.</param>
    /// <returns>False if the plane is seen edge-on, lies behind the camera or has been scaled to nothing.</returns>
    public bool ScreenToLocal(Vector2 pixel, out Vector2 local, Camera? camera = null)
    {
        local = default;
        return (camera ?? CanvasCamera) is { } eye && Meets(eye.ScreenRay(pixel), out local);
    }

    /// <summary>Where a screen pixel meets the rectangle's plane, in the world.</summary>
    /// <inheritdoc cref="ScreenToLocal"/>
    public bool ScreenToWorld(Vector2 pixel, out Vector3 world, Camera? camera = null)
    {
        bool meets = ScreenToLocal(pixel, out Vector2 local, camera);
        world = meets ? ToWorld(local.WithZ()) : default;
        return meets;
    }

    public bool ContainsScreenPoint(Vector2 pixel, Camera? camera = null) =>
        ScreenToLocal(pixel, out Vector2 local, camera) && Rect.Contains(local);

    internal static Rect Enclose(Rect rect, in Matrix4x4 matrix)
    {
        var center = Vector2.Transform(rect.Center, matrix);
        Vector2 size =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * rect.Width
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * rect.Height;
        return new Rect(center - size / 2, size);
    }

    // Solved in the plane's two axes alone, because a scale of (x, y, 0) is common on a canvas and has no inverse.
    internal bool Meets(Ray ray, out Vector2 local)
    {
        ref readonly Matrix4x4 matrix = ref WorldMatrix;
        var right = new Vector3(matrix.M11, matrix.M12, matrix.M13);
        var up = new Vector3(matrix.M21, matrix.M22, matrix.M23);
        var normal = Vector3.Cross(right, up);
        float facing = Vector3.Dot(normal, ray.Direction);
        local = default;
        if (MathF.Abs(facing) < 1e-12f)
            return false;

        Vector3 start = ray.Origin - matrix.Translation;
        local =
            new Vector2(
                Vector3.Dot(Vector3.Cross(start, up), ray.Direction),
                Vector3.Dot(Vector3.Cross(right, start), ray.Direction)
            ) / facing;
        return Vector3.Dot(normal, start) / facing <= 0;
    }

    // Within one tree the local poses are exact, and still hold while an ancestor of both is scaled to nothing.
    private Matrix4x4 MatrixTo(Transform space)
    {
        if (!IsWithin(space))
            return Matrix4x4.Invert(space.WorldMatrix, out Matrix4x4 inverse) ? WorldMatrix * inverse : default;

        Matrix4x4 matrix = Matrix4x4.Identity;
        for (Transform step = this; step != space; step = step.Parent!)
            matrix *= step.LocalMatrix;
        return matrix;
    }
}
