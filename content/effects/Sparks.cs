namespace Keep.Content;

/// <summary>
/// The particles that effects are put together from, to recolour and resize. All are plainly blended pictures of one
/// atlas, so that a screenful takes a few draw calls.
/// </summary>
public static class Sparks
{
    /// <summary>Far enough toward the camera to clear a creep, from its middle.</summary>
    private const float BeforeBody = 0.8f;

    private static readonly Curve s_Pop = Curve.Smooth((0, 0.5f), (0.2f, 1), (1, 0));
    private static readonly Curve s_Swell = Curve.Smooth((0, 0.45f), (0.25f, 1), (0.6f, 0.8f), (1, 0));
    private static readonly Curve s_Spread = Curve.Smooth((0, 0.2f), (0.35f, 0.8f), (1, 1));
    private static readonly ColorRamp s_Fade = ColorRamp.Even(Color.White, Color.White, Color.White.WithAlpha(0));

    public static ParticleStyle Stars =>
        new()
        {
            Sprite = Sprites.Get("fx_star"),
            Nearer = BeforeBody,
            Burst = 4,
            Life = (0.25f, 0.4f),
            Speed = (3, 5),
            Drag = 5,
            Gravity = 3,
            Size = (0.24f, 0.38f),
            Angle = (0, 360),
            Spin = (-300, 300),
            Colors = [Paints.Gold.Light, Color.White],
            SizeOverLife = s_Pop,
        };

    public static ParticleStyle Glint =>
        new()
        {
            Sprite = Sprites.Get("fx_twinkle"),
            Nearer = BeforeBody,
            Burst = 1,
            Life = 0.14f,
            Size = (0.8f, 1),
            Angle = (0, 90),
            SizeOverLife = s_Pop,
        };

    /// <summary>The jagged instant of a bang.</summary>
    public static ParticleStyle Flash(float size, Color color) =>
        Glint with
        {
            Sprite = Sprites.Get("fx_burst"),
            Size = size,
            Life = 0.16f,
            Colors = [color],
        };

    /// <summary>Smoke, dust or mist, which billows out and shrinks away.</summary>
    public static ParticleStyle Puffs(int count, float size, params Color[] colors) =>
        Stars with
        {
            Sprite = Sprites.Get("fx_puff"),
            Burst = count,
            Radius = size * 0.3f,
            Life = (0.35f, 0.6f),
            Speed = (size * 2.5f, size * 5),
            Drag = 6,
            Gravity = -2.5f,
            Size = (size * 0.7f, size),
            Angle = (-40, 40),
            Spin = (-70, 70),
            Colors = colors,
            SizeOverLife = s_Swell,
        };

    /// <summary>Bits that are thrown up and fall back.</summary>
    public static ParticleStyle Debris(string sprite, int count, float size, params Color[] colors) =>
        Stars with
        {
            Sprite = Sprites.Get(sprite),
            Burst = count,
            Shape = EmitterShape.Cone,
            Spread = 60,
            Life = (0.4f, 0.6f),
            Speed = (3.5f, 6),
            Drag = 1.5f,
            Gravity = 16,
            Size = (size * 0.6f, size),
            Colors = colors,
            SizeOverLife = s_Swell,
        };

    /// <summary>Lines that shoot outward.</summary>
    public static ParticleStyle Streaks(int count, params Color[] colors) =>
        Stars with
        {
            Sprite = Sprites.Get("fx_spark"),
            Facing = ParticleFacing.Flight,
            Burst = count,
            Life = (0.18f, 0.3f),
            Speed = (6, 9),
            Size = (0.45f, 0.65f),
            Colors = colors,
        };

    /// <summary>A wave that runs out along the ground.</summary>
    public static ParticleStyle Ring(float radius, Color color) =>
        new()
        {
            Sprite = Sprites.Get("fx_ring"),
            Facing = ParticleFacing.Ground,
            Burst = 1,
            Life = 0.4f,
            Size = 2 * radius,
            Colors = [color],
            SizeOverLife = s_Spread,
            ColorOverLife = s_Fade,
        };

    /// <summary>An endless stream of upright pictures that drift up from within a radius.</summary>
    public static ParticleStyle Rising(string sprite, float rate, float radius, float size, params Color[] colors) =>
        new()
        {
            Sprite = Sprites.Get(sprite),
            Nearer = BeforeBody / 2,
            Loops = true,
            Rate = rate,
            Shape = EmitterShape.Cone,
            Radius = radius,
            Spread = 8,
            Life = (0.5f, 0.75f),
            Speed = (0.8f, 1.4f),
            Size = (size * 0.65f, size),
            Colors = colors,
            SizeOverLife = s_Swell,
        };

    /// <summary>What a flying thing sheds on its way.</summary>
    public static ParticleStyle Wake(string sprite, float size, params Color[] colors) =>
        Rising(sprite, 55, 0.06f, size, colors) with
        {
            Nearer = 0,
            Life = (0.18f, 0.3f),
            Speed = (0.2f, 0.8f),
            Angle = (0, 360),
        };

    /// <summary>Emitters that play together, drawn in their order.</summary>
    public static SceneObject Together(params ParticleStyle[] styles)
    {
        SceneObject root = styles[0].InWorld("Particles");
        foreach (ParticleStyle style in styles.Skip(1))
            root.With(style.InWorld("Particles"));

        // They share one place, so distance from the camera cannot tell which goes in front.
        foreach ((int layer, ParticleView view) in root.GetAllBelow<ParticleView>().Index())
            view.SortingOrder = layer;
        return root;
    }

    /// <summary>The same, some way above the effect's own place. A ring on the ground needs a little, to be seen.</summary>
    public static SceneObject Above(float height, params ParticleStyle[] styles) =>
        new SceneObject("Effect").With(Together(styles).Placed(Vector3.Up * height));
}
