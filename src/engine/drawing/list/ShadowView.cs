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

    internal static ShadowView Fit(Camera camera, Vector3 direction, float distance)
    {
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Facing(direction)));
        var box = new Bounds(new(float.MaxValue), new(float.MinValue));
        for (int corner = 0; corner < 4; corner++)
        {
            Vector2 pixel = camera.PixelSize * new Vector2(corner % 2, corner / 2);
            Vector3 near = camera.ScreenToWorld(pixel.WithZ(camera.Near));
            Vector3 far = camera.ScreenToWorld(pixel.WithZ(MathF.Min(distance, camera.Far)));
            bool level = Maths.Near(near.Y, far.Y);
            Vector3 low = level ? near : near.Mix(far, Maths.Fraction(near.Y, far.Y, Floor));
            Vector3 high = level ? far : near.Mix(far, Maths.Fraction(near.Y, far.Y, Ceiling));
            box = box.Including(Vector3.Transform(low, toLight)).Including(Vector3.Transform(high, toLight));
        }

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
}
