/*
 * Makes the particle effects of the stage: the camp fire, the fireflies and the sparks of a shot.
 * The fire and the fireflies loop without help, while the sparks stay quiet until GalleryPerformer
 * calls Play. All of them use Swell to shape the size of their particles, though the fire's ground
 * glow does not.
 */
namespace Keep.Content;

public static partial class GalleryStage
{
    /// <summary>
    /// Size over a particle's life: it is born at 0.3 of its size, is full at a quarter of its life
    /// and shrinks to nothing. One of size 0.4 starts at 0.12.
    /// </summary>
    private static Curve Swell => Curve.Smooth((0, 0.3f), (0.25f, 1), (1, 0));

    private static SceneObject Fire()
    {
        // Gravity is negative here, so the puffs speed upwards instead of falling back.
        var flames = new ParticleStyle
        {
            Sprite = Sprites.Get("fx_puff"),
            Loops = true,
            Rate = 30,
            Shape = EmitterShape.Cone,
            Radius = 0.11f,
            Spread = 6,
            Life = (0.5f, 0.8f),
            Speed = (0.3f, 0.5f),
            Gravity = -1.4f,
            Size = (0.26f, 0.4f),
            Angle = (0, 360),
            Spin = (-90, 90),
            SizeOverLife = Swell,
            ColorOverLife = ColorRamp.Even(
                Color.Hex(0xfff6a8),
                Color.Hex(0xffc22e),
                Color.Hex(0xff7422),
                Paints.Red.Dark
            ),
        };
        // Whatever is not listed comes from the flames, such as the cone, the radius, the upward
        // pull and the colour ramp, so a change there reaches the embers too.
        ParticleStyle embers = flames with
        {
            Sprite = Sprites.Get("fx_spark"),
            Material = Material.Additive,
            Facing = ParticleFacing.Flight,
            Rate = 7,
            Spread = 30,
            Speed = (0.6f, 1.2f),
            Life = (0.7f, 1.1f),
            Size = (0.1f, 0.15f),
        };
        // The ramp starts and ends at zero alpha, so that patches of light fade in and out instead
        // of popping.
        var glow = new ParticleStyle
        {
            Sprite = Sprites.Get("fx_glow"),
            Material = Material.Additive,
            Facing = ParticleFacing.Ground,
            Loops = true,
            Rate = 5,
            Size = (1.5f, 2),
            Colors = [Color.Hex(0xff7422, 0.25f)],
            ColorOverLife = ColorRamp.Even(Color.White.WithAlpha(0), Color.White, Color.White.WithAlpha(0)),
        };
        // The glow is the parent of the other two, so placing the object "Fire" moves the whole
        // effect.
        return glow.InWorld("Fire").With(flames.InWorld("Flames"), embers.InWorld("Embers"));
    }

    private static SceneObject Fireflies() =>
        new ParticleStyle
        {
            Sprite = Sprites.Get("fx_twinkle"),
            Material = Material.Additive,
            Loops = true,
            Rate = 7,
            Shape = EmitterShape.Box,
            Box = new(4.5f, 1.2f, 4),
            Spread = 70,
            Life = (1.2f, 2),
            Speed = (0.1f, 0.3f),
            Size = (0.14f, 0.26f),
            Colors = [Paints.Gold.Light, Color.White],
            SizeOverLife = Swell,
        }.InWorld("Fireflies");

    /// <summary>
    /// The performer calls Play at the moment it triggers the attack, and the delay holds the burst
    /// back from there by RidaClips.AttackDelay.
    /// </summary>
    private static SceneObject Sparks() =>
        new ParticleStyle
        {
            Sprite = Sprites.Get("fx_star"),
            Delay = RidaClips.AttackDelay,
            Burst = 8,
            Life = (0.35f, 0.6f),
            Speed = (1.5f, 3.5f),
            Drag = 5,
            Gravity = 2,
            Size = (0.1f, 0.18f),
            Spin = (-300, 300),
            Colors = [Paints.Gold.Light, Paints.Crystal.Light],
            SizeOverLife = Swell,
        }.InWorld("Sparks", playsOnEnable: false);
}
