/*
 * Builds short particle effects in code and hands them out as shared scene objects. A property
 * such as BuildingDust passes a build function to Once, which pairs the finished object with a
 * duration in seconds; Treasure, Chilled and Roused go straight to Template and carry no duration.
 * Template keys the object by name through Templates.Shared, and the name is that of the calling
 * member unless one is passed. Two effects under one name would share one object, so names must
 * stay distinct.
 */
using System.Runtime.CompilerServices;
using DIRida;
using static Keep.Content.Sparks;

namespace Keep.Content;

/// <summary>The effects that templates hold. Each is built once, however many templates ask for it.</summary>
public static partial class Visuals
{
    private const float OffGround = 0.08f;

    /// <summary>A cloud that hides the foot of a rising tower.</summary>
    public static VisualObject BuildingDust =>
        Once(
            1.2f,
            () =>
                Above(
                    OffGround * 3,
                    Ring(2, Hues.Dust.Light),
                    Puffs(16, 0.95f, Hues.Dust.Dark, Hues.Dust.Light) with
                    {
                        Shape = EmitterShape.Ring,
                        Radius = 0.7f,
                        Nearer = 0.4f,
                        Rate = 25,
                        Duration = 0.35f,
                    },
                    Debris("fx_shard", 9, 0.26f, Paints.Stone.Light, Paints.Wood.Light)
                )
        );

    /// <summary>
    /// The with expression copies Glint, so the size and life set here do not reach Treasure, which
    /// sets its own.
    /// </summary>
    public static VisualObject TowerReady => Once(1, () => Above(1.5f, Glint with { Size = 2, Life = 0.3f }, Confetti));

    /// <summary>The old tower bursts apart as its successor rises.</summary>
    public static VisualObject TowerOutgrown =>
        Once(
            1,
            () =>
                Above(
                    0.9f,
                    Puffs(7, 0.9f, Color.White, Paints.Gold.Light),
                    Streaks(12, Paints.Gold.Light, Color.White) with
                    {
                        Speed = (8, 12),
                        Size = 0.7f,
                    }
                )
        );

    public static VisualObject CreepArrival =>
        Once(0.7f, () => Above(0.3f, Puffs(4, 0.5f, Paints.Purple.Dark, Paints.Purple.Light)));

    /// <summary>A creep has got through to the castle.</summary>
    public static VisualObject Breach =>
        Once(
            0.8f,
            () =>
                Above(
                    0.7f,
                    Puffs(6, 0.7f, Hues.Smoke.Dark, Paints.Red.Light),
                    Debris("fx_shard", 7, 0.3f, Paints.Sandstone.Light, Paints.Stone.Dark),
                    Flash(1.9f, Paints.Red.Light)
                )
        );

    /// <summary>Equipment has reached the hero.</summary>
    public static SceneObject Treasure => Template(() => Together(Glint with { Size = 2.6f, Life = 0.3f }, Confetti));

    /// <summary>
    /// Serves both TowerReady and Treasure, so a change here alters both. A star lives 0.75 at
    /// most, which fits within the one second that TowerReady lasts.
    /// </summary>
    private static ParticleStyle Confetti =>
        Debris("fx_star", 12, 0.42f, Paints.Gold.Light, Color.White) with
        {
            Spread = 85,
            Speed = (5, 7.5f),
            Life = (0.55f, 0.75f),
        };

    /// <summary>A puff with a creep's own colour in it, out of which a little skull floats.</summary>
    public static VisualObject Death(Color color, float size, string creep) =>
        Once(
            1,
            () =>
                Together(
                        Puffs(8, 0.68f, Color.White, Color.White, color.Mix(Color.White, 0.55f)),
                        Debris("fx_dot", 6, 0.22f, color),
                        Rising("fx_skull", 0, 0, 0.42f, Color.White) with
                        {
                            Loops = false,
                            Burst = 1,
                            Nearer = 1.5f,
                            Delay = 0.15f,
                            Life = 0.65f,
                            Speed = 2,
                            Size = 0.42f,
                            Angle = (-15, 15),
                        }
                    )
                    .Placed(default, scale: size),
            nameof(Death) + creep
        );

    /// <summary>
    /// The compiler fills in the name of the calling member, so Chilled gets the key
    /// "Effects/Chilled" without naming itself. A helper that stands between must pass the name on.
    /// </summary>
    private static SceneObject Template(Func<SceneObject> build, [CallerMemberName] string name = "") =>
        Templates.Shared(
            $"Effects/{name}",
            () =>
            {
                SceneObject effect = build();
                effect.Name = name;
                return effect;
            }
        );

    /// <summary>
    /// Hands the name on explicitly: otherwise Template would take Once as its caller, and the
    /// timed effects would all share the key "Effects/Once". Death adds the creep to its name to
    /// get one object per creep; colour and size are not in the key, so one creep name must stand
    /// for one colour and size.
    /// </summary>
    private static VisualObject Once(float seconds, Func<SceneObject> build, [CallerMemberName] string name = "") =>
        new() { obj = Template(build, name), duration = seconds };
}
