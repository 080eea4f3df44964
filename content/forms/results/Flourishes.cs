/*
 * Supplies ready-made particle styles and tweens that the dialog builders hang on their nodes.
 * Each read or call makes a new object, so a caller can alter its own copy using `with`, as the
 * slot machine does with Stars, while the curve and the colour ramp are shared. Nothing here
 * starts or stops an effect.
 */
namespace Keep.Content;

/// <summary>The particles and the small endless motions of the dialogs in a level.</summary>
internal static class Flourishes
{
    /// <summary>
    /// Size over a particle's life, both axes running from 0 to 1: it starts at a fifth, is full
    /// after a quarter and ends at nothing. A star that lives 0.8 s is largest at 0.2 s.
    /// </summary>
    private static readonly Curve s_Twinkle = Curve.Smooth((0, 0.2f), (0.25f, 1), (1, 0));
    private static readonly ColorRamp s_FadeOut = new((0.7f, Color.White), (1, Color.White.WithAlpha(0)));

    public static ParticleStyle Confetti =>
        new()
        {
            Sprite = Sprites.Get("fx_confetti"),
            Follows = true,
            Burst = 70,
            Shape = EmitterShape.Cone,
            Spread = 75,
            Speed = (400, 1100),
            Gravity = 620,
            Drag = 2,
            Life = (1.6f, 2.8f),
            Size = (18, 32),
            Angle = (0, 360),
            Spin = (-420, 420),
            Colors = [Palette.Gold, Palette.Green, Palette.Blue, Palette.Red, Color.Hex(0xd79bff)],
            ColorOverLife = s_FadeOut,
        };

    public static ParticleStyle Stars =>
        new()
        {
            Sprite = Sprites.Get("fx_star"),
            Follows = true,
            Burst = 18,
            Speed = (350, 750),
            Drag = 4,
            Life = (0.5f, 0.9f),
            Size = (30, 60),
            Spin = (-240, 240),
            Colors = [Palette.Gold, Color.White],
            SizeOverLife = s_Twinkle,
        };

    /// <summary>
    /// Starts from Stars, so Follows, Drag, Life and the twinkle curve carry over, and a change to
    /// those there changes the smoke too. Gravity has the opposite sign to Confetti's, so puffs
    /// rise.
    /// </summary>
    public static ParticleStyle Smoke =>
        Stars with
        {
            Sprite = Sprites.Get("fx_puff"),
            Burst = 9,
            Radius = 40,
            Speed = (140, 260),
            Gravity = -120,
            Size = (50, 84),
            Spin = (-60, 60),
            Colors = [Color.Hex(0xb9bcd8, 0.9f), Color.Hex(0x8d92c4, 0.9f)],
        };

    /// <summary>
    /// A drop covers 220 * 0.4 = 88 units before it dies, and at 14 a second about five or six are
    /// in the air at once.
    /// </summary>
    public static ParticleStyle Rain =>
        new()
        {
            Sprite = Sprites.Get("fx_dot"),
            Facing = ParticleFacing.Flight,
            Follows = true,
            Delay = 0.6f,
            Loops = true,
            Rate = 14,
            Shape = EmitterShape.Box,
            Box = new Vector3(140, 0, 0),
            Spread = 0,
            Speed = -220,
            Streak = 0.08f,
            Life = 0.4f,
            Size = 7,
            Colors = [Palette.Blue],
            ColorOverLife = s_FadeOut,
        };

    /// <summary>Twinkles that come and go within a circle.</summary>
    public static ParticleStyle Glitter(float radius, float rate) =>
        new()
        {
            Sprite = Sprites.Get("fx_twinkle"),
            Follows = true,
            Loops = true,
            Rate = rate,
            Radius = radius,
            Life = (0.6f, 1.1f),
            Size = (24, 48),
            Colors = [Color.White, Palette.Gold],
            SizeOverLife = s_Twinkle,
        };

    public static TweenPlayer Breathing(float scale) =>
        new()
        {
            Property = TweenedProperty.Scale,
            From = Vector3.One,
            To = new Vector3(scale),
            Duration = 0.7f,
        };

    /// <summary>
    /// The swing spans twice the given angle: Rocking(3, 1.2f) goes from -3 to 3 degrees in 1.2 s,
    /// and starts tilted, not upright.
    /// </summary>
    public static TweenPlayer Rocking(float degrees, float seconds) =>
        new()
        {
            Property = TweenedProperty.LocalEuler,
            From = new Vector3(0, 0, -degrees),
            To = new Vector3(0, 0, degrees),
            Duration = seconds,
        };
}
