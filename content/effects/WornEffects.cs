/*
 * Registers effects in the catalog's "Effects" folder under fixed numeric ids. Register hands each
 * build method to a local Add, which takes the asset's name from the method itself and leaves the
 * building to the catalog. The build methods combine particle styles through Above or Together,
 * and ChipCarrier and Frozen add a solid model on top. Pulse and PowerUp are shared pieces: the
 * first is a looping ring, the second a burst that plays once and uses Pulse with its loop turned
 * off.
 */
using static Keep.Content.Sparks;

namespace Keep.Content;

/// <summary>
/// The effects that tables and rules name by asset id. Those of buffs and props are put at a unit's feet, and those of
/// skills on its shots.
/// </summary>
internal sealed class WornEffects : IContentSource
{
    public void Register(Catalog catalog)
    {
        Add(40004, ChipCarrier);
        Add(52001, Frozen);
        Add(52002, Thaw);
        Add(52003, Poisoned);
        Add(52004, Burning);
        Add(52011, PoisonWake);
        Add(52012, FireWake);
        Add(52013, FrostWake);
        Add(52021, HeroPowerUp);
        Add(52022, TowerPowerUp);
        Add(52023, GiantAura);

        // The name is read from the delegate, so the method Frozen is registered as "Frozen". Pass
        // a named method here, not a lambda, and expect that renaming the method renames the asset
        // while its id stays.
        void Add(int id, Func<SceneObject> build) => catalog.Template("Effects", build.Method.Name, id, build);
    }

    private static SceneObject ChipCarrier() =>
        Above(
                0.1f,
                Pulse(0.95f, Paints.Gold.Light),
                Rising("fx_twinkle", 9, 0.5f, 0.5f, Paints.Gold.Light, Color.White) with
                {
                    Speed = (1.5f, 2.2f),
                }
            )
            .With(
                DropModels
                    .Chip()
                    .ToObject("Chip", castsShadow: false)
                    .With(Motions.Spin(Vector3.Up, 1.2f))
                    .Placed(Vector3.Up * 2.5f, scale: 0.75f)
            );

    private static SceneObject Frozen()
    {
        // The shard is tipped and moved 0.3 off the axis before it is copied around; left on the
        // axis, the copies would crowd into one another.
        Shape shard = Masonry.Crystal(0.2f, 0.8f, Hues.Frost).Turn(x: 14).Move(0, -0.22f, 0.3f);
        // Two rings of three shards. The second is 1.35 times as tall and turned by 60 degrees,
        // half the 120 between neighbours, so that its shards stand in the gaps of the first.
        SceneObject ice = (shard.Around(3) + shard.Scale(1.1f, 1.35f, 1.1f).Turn(y: 60).Around(3))
            .ToObject("Ice", castsShadow: false)
            .With(Motions.Rise(0.15f));
        return Above(0.5f, Rising("fx_twinkle", 4, 0.45f, 0.45f, Color.White) with { Speed = 0.2f }).With(ice);
    }

    private static SceneObject Thaw() => Above(0.4f, Debris("fx_shard", 9, 0.36f, Hues.Frost.Dark, Hues.Frost.Light));

    private static SceneObject Poisoned() =>
        Above(
            0.7f,
            Rising("fx_bubble", 10, 0.38f, 0.38f, Hues.Poison.Light, Hues.Poison.Light, Hues.Poison.Dark) with
            {
                Follows = true,
            }
        );

    private static SceneObject Burning() =>
        Above(
            0.6f,
            Rising("fx_flame", 16, 0.35f, 0.62f, Color.White) with
            {
                Follows = true,
                Life = (0.35f, 0.5f),
                Speed = (1.2f, 1.9f),
                ColorOverLife = Hues.Burning,
            }
        );

    private static SceneObject PoisonWake() => Together(Wake("fx_bubble", 0.3f, Hues.Poison.Light, Hues.Poison.Dark));

    private static SceneObject FireWake() =>
        Together(Wake("fx_puff", 0.36f, Color.White) with { Rate = 80, ColorOverLife = Hues.Burning });

    private static SceneObject FrostWake() => Together(Wake("fx_flake", 0.28f, Color.White, Hues.Frost.Dark));

    private static SceneObject HeroPowerUp() => PowerUp(0.6f, Paints.Gold.Light);

    private static SceneObject TowerPowerUp() => PowerUp(0.9f, Paints.Crystal.Middle);

    private static SceneObject GiantAura() =>
        Above(
            0.1f,
            Pulse(1, Hues.Fire.Middle),
            Rising("fx_spark", 10, 0.55f, 0.45f, Hues.Fire.Light) with
            {
                Follows = true,
                Speed = (1.5f, 2.5f),
            }
        );

    private static SceneObject PowerUp(float radius, Color color)
    {
        // The twinkles below are a copy of this style with another sprite and colour, so a change
        // to speed, spread or radius here reaches both layers.
        ParticleStyle arrows = Rising("fx_rise", 14, radius, 0.7f, color) with
        {
            Loops = false,
            Follows = true,
            Spread = 0,
            Speed = (2.5f, 4),
        };
        // Overrides the loop that Pulse sets: 0.9 seconds at a rate of 2.5 gives about two rings.
        // Their radius follows the caller's, 1.32 for the hero's 0.6 and 1.98 for the tower's 0.9.
        return Above(
            0.1f,
            Pulse(radius * 2.2f, color) with
            {
                Loops = false,
                Rate = 2.5f,
                Duration = 0.9f,
            },
            arrows,
            arrows with
            {
                Sprite = Sprites.Get("fx_twinkle"),
                Colors = [Color.White],
            }
        );
    }

    /// <summary>
    /// ChipCarrier and GiantAura keep the loop, so there the ring goes on for as long as the effect
    /// is worn. PowerUp replaces Loops and Duration, and takes only Follows and Life from here.
    /// </summary>
    private static ParticleStyle Pulse(float radius, Color color) =>
        Ring(radius, color) with
        {
            Loops = true,
            Follows = true,
            Duration = 0.5f,
            Life = 0.8f,
        };
}
