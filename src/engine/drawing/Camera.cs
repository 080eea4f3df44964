namespace Keep.Engine;

/// <summary>A view of the world along its object's +z. Cameras draw in rising <see cref="Order"/>.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that shows the world on the screen: the first running one with perspective.</summary>
    public static Camera? Main => World.Current.Drawing.MainCamera;

    public bool Orthographic { get; set; }

    /// <summary>The vertical angle of a perspective view.</summary>
    public float FieldOfView { get; set; } = 45;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 200;
    public int Order { get; set; }
    public LayerMask Sees { get; set; } = LayerMask.All;

    /// <summary>What the view is cleared to; null draws over the cameras before it.</summary>
    public Color? Background { get; set; }

    /// <summary>A texture to draw into instead of the screen. Such cameras draw before all others.</summary>
    public CameraTexture? Target { get; set; }

    public Vector2 PixelSize => Target is null ? Screen.Current.Size : new(Target.Width, Target.Height);

    public Matrix4x4 View =>
        Matrix4x4.CreateLookToLeftHanded(Transform.DrawPosition, DrawAxis(Vector3.Forward), DrawAxis(Vector3.Up));

    /// <summary>Maps the view to x and y in -1..1 and depth in 0..1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            float aspect = PixelSize.X / PixelSize.Y;
            return Orthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * HalfHeight * aspect, 2 * HalfHeight, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                    FieldOfView * Maths.DegreesToRadians,
                    aspect,
                    Near,
                    Far
                );
        }
    }

    /// <summary>Pixels from the bottom-left corner, with z the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        return new Vector3(seen.XY * PixelsPerUnitAt(seen.Z) + PixelSize / 2, seen.Z);
    }

    /// <inheritdoc cref="WorldToScreen"/>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        Vector2 offset = (point.XY - PixelSize / 2) / PixelsPerUnitAt(point.Z);
        return Transform.DrawPosition
            + DrawAxis(Vector3.Right) * offset.X
            + DrawAxis(Vector3.Up) * offset.Y
            + DrawAxis(Vector3.Forward) * point.Z;
    }

    /// <summary>The ray from the near plane through a pixel.</summary>
    public Ray ScreenRay(Vector2 pixel)
    {
        Vector3 origin = ScreenToWorld(pixel.WithZ(Near));
        return new Ray(origin, ScreenToWorld(pixel.WithZ(Far)) - origin);
    }

    protected override void OnEnable() => World.Current.Drawing.Add(this);

    protected override void OnDisable() => World.Current.Drawing.Remove(this);

    private Vector3 DrawAxis(Vector3 axis) => Vector3.TransformNormal(axis, Transform.DrawMatrix).Normalized();

    private float PixelsPerUnitAt(float distance)
    {
        float halfHeight = Orthographic ? HalfHeight : distance * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);
        return PixelSize.Y / 2 / (halfHeight == 0 ? 1e-6f : halfHeight);
    }
}
