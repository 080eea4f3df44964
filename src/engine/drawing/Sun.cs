namespace Keep.Engine;

/// <summary>
/// The light of a scene, shining along its object's +z, for the cameras that see its layer. A camera that sees no sun
/// is lit from over its own shoulder, without shadows.
/// </summary>
public sealed class Sun : Component
{
    /// <summary>What the sun adds to a surface that faces it.</summary>
    public Color Color { get; set; } = Lighting.Daylight.Sun;

    /// <summary>The light in the shade, on surfaces that face up.</summary>
    public Color Sky { get; set; } = Lighting.Daylight.Sky;

    /// <summary>The light in the shade, on surfaces that face down.</summary>
    public Color Ground { get; set; } = Lighting.Daylight.Ground;

    public bool CastsShadows { get; set; } = true;

    /// <summary>How far from the camera shadows are drawn. The nearer, the finer they are.</summary>
    public float ShadowDistance { get; set; } = 50;

    internal Lighting Lighting => new(Transform.Forward, Color, Sky, Ground);

    protected override void OnEnable() => World.Current.Drawing.Add(this);

    protected override void OnDisable() => World.Current.Drawing.Remove(this);
}
