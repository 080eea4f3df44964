/*
 * Makes a new particle style on each read, so that an effect can alter its own by a with
 * expression and leave the others alone.
 */
namespace Keep.Content;

/// <summary>The small bursts that show a blow, for effects to recolour and resize.</summary>
public static class Sparks
{
    /// <summary>
    /// Half size at birth, full at a fifth of the life, nothing at the end: a Glint of 0.14 seconds
    /// peaks after 0.028.
    /// </summary>
    private static readonly Curve s_Pop = Curve.Smooth((0, 0.5f), (0.2f, 1), (1, 0));

    public static ParticleStyle Stars =>
        new()
        {
            Sprite = Sprites.Get("fx_star"),
            Burst = 4,
            Life = (0.25f, 0.4f),
            Speed = (3, 5),
            Drag = 5,
            Gravity = 3,
            Size = (0.18f, 0.3f),
            Angle = (0, 360),
            Spin = (-300, 300),
            Colors = [Paints.Gold.Light, Color.White],
            SizeOverLife = s_Pop,
        };

    public static ParticleStyle Glint =>
        new()
        {
            Sprite = Sprites.Get("fx_twinkle"),
            Burst = 1,
            Life = 0.14f,
            Size = (0.8f, 1),
            Angle = (0, 90),
            SizeOverLife = s_Pop,
        };
}
