/*
 * Composes the effects of firing and of impact from the particle styles in Sparks, coloured by
 * Hues. Each property hands Once a builder and a length that is no shorter than its longest-lived
 * particles, so lengthening a Life may mean raising that number too. Together layers the styles in
 * the order they are listed, which is why white flashes follow coloured ones. The explosions share
 * Blast, which the meteor also uses with a delay.
 */
using DIRida;
using static Keep.Content.Sparks;

namespace Keep.Content;

// What shows at a muzzle, and where a shot lands.
public static partial class Visuals
{
    public static VisualObject Twang => Once(0.4f, () => Together(Puffs(2, 0.25f, Color.White) with { Life = 0.25f }));

    public static VisualObject GunSmoke =>
        Once(
            0.7f,
            () =>
                Together(
                    Puffs(5, 0.5f, Hues.Smoke.Light, Color.White),
                    Flash(1.1f, Hues.Fire.Middle),
                    Flash(0.6f, Color.White)
                )
        );

    public static VisualObject PrismFlare =>
        Once(0.4f, () => Together(Glint with { Size = 1.7f, Life = 0.28f, Colors = [Hues.Magic.Light] }));

    public static VisualObject CoilFlare =>
        Once(0.4f, () => Together(Glint with { Size = 1.1f, Life = 0.2f, Colors = [Hues.Lightning.Light] }));

    /// <summary>A gust of snow, blown along +z.</summary>
    public static VisualObject FrostBreath =>
        Once(
            0.8f,
            () =>
            {
                // The burst is 0 because Rate feeds the gust instead: 55 a second for 0.2 seconds
                // is about 11 puffs. Zero gravity cancels the upward drift that Puffs sets.
                ParticleStyle gust = Puffs(
                    0,
                    0.55f,
                    Hues.Frost.Light.WithAlpha(0.85f),
                    Hues.Frost.Middle.WithAlpha(0.85f)
                ) with
                {
                    Shape = EmitterShape.Cone,
                    Spread = 9,
                    Radius = 0.05f,
                    Rate = 55,
                    Duration = 0.2f,
                    Life = (0.3f, 0.4f),
                    Speed = (11, 15),
                    Drag = 2.5f,
                    Gravity = 0,
                };
                // Copied from the gust, so a change to its duration, speed or drag changes the
                // flakes as well.
                ParticleStyle flakes = gust with
                {
                    Sprite = Sprites.Get("fx_flake"),
                    Rate = 30,
                    Spread = 14,
                    Size = (0.25f, 0.4f),
                    Colors = [Color.White],
                };
                // The cone opens upward; 90 degrees about x would lay it level along +z, and the
                // other 15 dip it toward the ground.
                return new SceneObject("Breath").With(Together(gust, flakes).Placed(default, new(105, 0, 0)));
            }
        );

    public static VisualObject Knock => Once(0.5f, () => Together(Stars, Glint));

    public static VisualObject Splinters =>
        Once(0.7f, () => Together(Streaks(5, Paints.Cream.Light, Paints.Gold.Light), Flash(0.75f, Color.White)));

    public static VisualObject Explosion => Once(1, () => Blast(1));

    public static VisualObject GreatExplosion => Once(1, () => Blast(1.3f));

    /// <summary>
    /// The puffs are white so that the Burning ramp alone gives their colour.
    /// </summary>
    public static VisualObject Singe =>
        Once(
            0.7f,
            () =>
                Together(Puffs(4, 0.4f, Color.White) with { ColorOverLife = Hues.Burning }, Streaks(4, Hues.Fire.Light))
        );

    public static VisualObject Sear =>
        Once(
            0.5f,
            () => Together(Streaks(7, Hues.Magic.Dark, Hues.Magic.Light), Flash(1.1f, Hues.Magic.Middle), Glint)
        );

    public static VisualObject Shock =>
        Once(
            0.5f,
            () =>
                Together(
                    Streaks(5, Hues.Lightning.Dark, Hues.Lightning.Light),
                    Flash(0.95f, Hues.Lightning.Dark),
                    Flash(0.55f, Color.White)
                )
        );

    public static VisualObject Splat =>
        Once(0.7f, () => Together(Puffs(3, 0.35f, Hues.Poison.Dark), Debris("fx_bubble", 6, 0.24f, Hues.Poison.Light)));

    public static VisualObject Powder =>
        Once(
            0.7f,
            () => Together(Puffs(4, 0.38f, Color.White, Hues.Frost.Light), Debris("fx_flake", 4, 0.26f, Color.White))
        );

    /// <summary>Spikes of ice that jump out of the ground, and sink again.</summary>
    public static VisualObject IceSpikes =>
        Once(
            0.6f,
            () =>
            {
                // Leaned by 28 degrees and moved off the centre, so that the copies splay outward;
                // the drop of 0.25 sinks the foot into the ground.
                Shape spike = Masonry.Crystal(0.19f, 1.15f, Hues.Frost).Turn(x: 28).Move(0, -0.25f, 0.35f);
                // Five copies stand 72 degrees apart, so turning the smaller, outer ring by 36
                // sets it in the gaps of the inner one. The animation's 0.55 seconds end at scale
                // zero, within the effect's 0.6.
                SceneObject spikes = (spike.Around(5) + spike.Scale(0.6f).Move(0, 0, 0.5f).Turn(y: 36).Around(5))
                    .ToObject("Spikes", castsShadow: false)
                    .With(Motions.PopAndShrink(0.55f));
                // The spikes join the outer object, not the raised particles, so they keep to
                // ground level.
                return Above(OffGround, Ring(1.2f, Hues.Frost.Light), Debris("fx_flake", 5, 0.3f, Color.White))
                    .With(spikes);
            }
        );

    private static SceneObject Blast(float size, float delay = 0)
    {
        // Listed from back to front: ring, smoke, flames, shards, then the flashes. The smoke's
        // own delay of 0.08 lets the flames show first.
        ParticleStyle[] layers =
        [
            Ring(1.5f, Hues.Dust.Light),
            Puffs(6, 0.85f, Hues.Smoke.Dark, Hues.Smoke.Middle) with
            {
                Shape = EmitterShape.Ring,
                Spread = 70,
                Delay = 0.08f,
                Life = (0.5f, 0.75f),
            },
            Puffs(8, 0.95f, Color.White) with
            {
                Shape = EmitterShape.Ring,
                Spread = 80,
                Life = (0.25f, 0.42f),
                ColorOverLife = Hues.Burning,
            },
            Debris("fx_shard", 6, 0.24f, Paints.Leather.Dark, Hues.Fire.Light),
            Flash(1.9f, Hues.Fire.Middle),
            Flash(1.15f, Color.White),
        ];
        // The delay is added to each layer's own, not put in its place, so the smoke still lags:
        // the meteor's 0.45 starts it at 0.53 and the rest at 0.45. The scale is set once on the
        // whole object, which keeps the layers in proportion.
        return Above(OffGround * 2, [.. layers.Select(layer => layer with { Delay = layer.Delay + delay })])
            .Placed(default, scale: size);
    }
}
