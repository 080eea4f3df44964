namespace Keep.Engine;

/// <summary>The sun's view of what a camera sees: a square box, in whole texels so that shadows do not crawl.</summary>
/// <param name="Matrix">Maps the world to x and y in -1..1 and depth in 0..1.</param>
/// <param name="Width">The side of the box in world units.</param>
public readonly record struct ShadowView(Matrix4x4 Matrix, float Width)
{
    /// <summary>A shadow map's side must be a multiple of this.</summary>
    public const int Texels = 1024;

    // The box is fitted around the heights at which play happens, which is far tighter than the whole view.
    private const float Floor = -1.5f;
    private const float Ceiling = 4;
    private const float CasterReach = 40;
    private const float WidthStep = 2;

    /// <summary>Null when the camera sees nothing of those heights.</summary>
    internal static ShadowView? Fit(Camera camera, Vector3 direction, float distance)
    {
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Facing(direction)));
        if (AroundView(camera, MathF.Min(distance, camera.Far), toLight) is not { } box)
            return null;

        float width = MathF.Ceiling(MathF.Max(box.Size.X, box.Size.Y) / WidthStep + 0.25f) * WidthStep;
        float texel = width / Texels;
        Vector2 center = Vector2.Round(box.Center.XY / texel) * texel;
        return new(
            toLight
                * Matrix4x4.CreateTranslation(-center.WithZ())
                * Matrix4x4.CreateOrthographicLeftHanded(
                    width,
                    width,
                    box.Min.Z - CasterReach,
                    box.Max.Z + CasterReach
                ),
            width
        );
    }

    /// <summary>The box in the sun's space around the twelve edges of the view, each cut to the heights of play.</summary>
    private static Bounds? AroundView(Camera camera, float distance, in Matrix4x4 toLight)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 pixel = camera.PixelSize * new Vector2(i & 1, i >> 1 & 1);
            corners[i] = camera.ScreenToWorld(pixel.WithZ(i < 4 ? camera.Near : distance));
        }

        Bounds? box = null;
        for (int i = 0; i < corners.Length; i++)
        {
            for (int axis = 1; axis < corners.Length; axis *= 2)
            {
                // Each edge is met from both its ends, and each time yields the point nearest to that end.
                (Vector3 from, Vector3 to) = (corners[i], corners[i ^ axis]);
                if (MathF.Max(from.Y, to.Y) < Floor || MathF.Min(from.Y, to.Y) > Ceiling)
                    continue;
                float cut = Maths.Fraction(from.Y, to.Y, Math.Clamp(from.Y, Floor, Ceiling));
                var point = Vector3.Transform(from.Mix(to, cut), toLight);
                box = box?.Including(point) ?? new Bounds(point, point);
            }
        }
        return box;
    }
}
