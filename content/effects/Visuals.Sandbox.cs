/*
 * Builds ability effects from the particle styles in Sparks, and for the meteor a solid rock too.
 * Each property passes a builder to Once, with a length, or to Template when the effect has no
 * end.
 */
using DIRida;
using static Keep.Content.Sparks;

namespace Keep.Content;

// For abilities, and for the towers that do not shoot.
public static partial class Visuals
{
    /// <summary>
    /// Times the tail, the fall and the blast's delay together, so change it here only.
    /// </summary>
    public const float MeteorFallSeconds = 0.45f;

    public static VisualObject Tremor =>
        Once(
            0.8f,
            () =>
                Above(
                    OffGround,
                    Ring(2.5f, Hues.Fire.Dark),
                    Puffs(12, 0.6f, Hues.Dust.Dark, Paints.Wood.Light) with
                    {
                        Shape = EmitterShape.Ring,
                        Radius = 1.3f,
                    }
                )
        );

    public static VisualObject Minted =>
        Once(0.8f, () => Above(1.6f, Glint, Debris("icon_coin", 4, 0.5f, Color.White)));

    /// <summary>
    /// Rising loops without end, so there is no length to give to Once.
    /// </summary>
    public static SceneObject Heartened =>
        Template(() => Above(0.6f, Rising("fx_rise", 3, 0.6f, 0.4f, Paints.Gold.Light)));

    /// <summary>A burning rock that falls on the place, and bursts.</summary>
    public static VisualObject Meteor =>
        Once(
            MeteorFallSeconds + 1,
            () =>
            {
                // The path runs past the target: after 0.45 of its 0.495 seconds the rock is at
                // (0, 0, 0), just as the blast starts, and it then sinks below the ground.
                var fall = new TweenPlayer
                {
                    Property = TweenedProperty.LocalPosition,
                    From = new(-4, 10, 2),
                    To = new(0.4f, -1, -0.2f),
                    Duration = MeteorFallSeconds * 1.1f,
                    Ease = Ease.Linear,
                    Loops = 1,
                };
                ParticleStyle tail = Wake("fx_puff", 1.3f, Color.White) with
                {
                    Loops = false,
                    Duration = MeteorFallSeconds,
                    ColorOverLife = Hues.Burning,
                };
                SceneObject rock = Shapes.Sphere(0.55f, 7).Jitter(0.08f).Paint(Hues.Fire).ToObject("Rock");
                // The tail hangs on the rock and travels with it; the blast is a sibling, so it
                // stays at the place of impact.
                return new SceneObject("Meteor").With(
                    rock.With(fall).With(Together(tail)),
                    Blast(1.7f, MeteorFallSeconds)
                );
            }
        );
}
