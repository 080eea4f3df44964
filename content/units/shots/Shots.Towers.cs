/*
 * Pairs looks with sounds and effects for shots that towers fire. Reading a property calls Shot,
 * which uses the property's own name both as the key of a shared template and as the row to read
 * in shots.txt, so renaming a property means renaming its row too. A build makes the look first,
 * then fills in the row's columns, then runs the dressing method, which therefore wins over a
 * column that sets the same field.
 */
using DIRida;
using static Keep.Content.Sparks;

namespace Keep.Content;

// The last two levels of a family carry a grander weapon, and fire the great kind of its shot.
public static partial class Shots
{
    public static ShootObject Bolt =>
        Shot(() => ShotModels.Bolt(Paints.Blue).Flying(Streak(0.2f, Color.White, behind: 0.5f)), AsBolt);

    public static ShootObject GreatBolt =>
        Shot(
            () => ShotModels.Bolt(Paints.Gold).Scale(1.25f).Flying(Streak(0.32f, Paints.Gold.Light, behind: 0.6f)),
            AsBolt
        );

    public static ShootObject Shell => Shot(() => Bomb(0.2f), shot => AsShell(shot, Visuals.Explosion));

    public static ShootObject GreatShell => Shot(() => Bomb(0.27f), shot => AsShell(shot, Visuals.GreatExplosion));

    public static ShootObject Ray => Shot(RayLines, AsRay);

    /// <summary>
    /// Shares its look and sounds with Ray. Only the name differs, and with it the template and the
    /// row of shots.txt that is read.
    /// </summary>
    public static ShootObject GreatRay => Shot(RayLines, AsRay);

    /// <summary>Nothing flies: the gust and the spikes are all that there is to see.</summary>
    public static ShootObject Blizzard =>
        Shot(
            () => Together(Glint with { Size = 1.3f, Life = 0.25f }),
            shot => shot.Fired(SoundId.FrostShot, Visuals.FrostBreath).Landing(SoundId.FrostHit, Visuals.IceSpikes)
        );

    public static ShootObject BallLightning =>
        Shot(
            CracklingBall,
            shot => shot.Fired(SoundId.SparkShot, Visuals.CoilFlare).Landing(SoundId.MagicHit, Visuals.Shock)
        );

    public static ShootObject Lightning => Shot(LightningLines, AsLightning);

    private static void AsBolt(ShootObject shot) =>
        shot.Fired(SoundId.BoltShot, Visuals.Twang).Landing(SoundId.ArrowHit, Visuals.Splinters);

    /// <summary>
    /// Lobbed samples 4 * 2.2 * at * (1 - at), so the curve is 1.65 at a quarter, 2.2 at the middle
    /// and 0 at both ends.
    /// </summary>
    private static void AsShell(ShootObject shot, VisualObject blast) =>
        shot.Lobbed(2.2f).Fired(SoundId.CannonShot, Visuals.GunSmoke).Landing(SoundId.Explosion, blast);

    private static void AsRay(ShootObject shot) =>
        shot.Fired(SoundId.MagicShot, Visuals.PrismFlare).Landing(SoundId.MagicHit, Visuals.Sear);

    private static void AsLightning(ShootObject shot) =>
        shot.Fired(SoundId.LightningShot, Visuals.CoilFlare).Landing(0, Visuals.Shock);

    /// <summary>Its shadow tells how high it is.</summary>
    private static SceneObject Bomb(float radius) =>
        ShotModels
            .Bomb(radius)
            .ToObject("Model")
            .With(Together(Wake("fx_puff", radius * 1.6f, Hues.Smoke.Light, Color.White)));

    /// <summary>
    /// The widest and faintest comes first: Lines gives these four the sorting orders -4 to -1, so
    /// the narrow white one is drawn over the rest.
    /// </summary>
    private static SceneObject RayLines() =>
        Lines(
            (1, Hues.Magic.Dark.WithAlpha(0.35f)),
            (0.65f, Hues.Magic.Dark.WithAlpha(0.7f)),
            (0.38f, Hues.Magic.Light),
            (0.18f, Color.White)
        );

    private static SceneObject LightningLines() =>
        Lines((1, Paints.Blue.Light), (1, Hues.Lightning.Dark), (1, Color.White));

    private static SceneObject CracklingBall()
    {
        // Crackle is given these lines below, and Shot finds the same ones under the finished
        // model and adds them to the shot.
        SceneObject arcs = Lines((0.09f, Paints.Blue.Light), (0.07f, Hues.Lightning.Dark), (0.07f, Color.White));
        // The with expression below copies this style, so the larger glow keeps its Follows, Speed
        // and Life while core itself stays white at 0.42.
        ParticleStyle core = Wake("fx_dot", 0.42f, Color.White) with { Follows = true, Speed = 0, Life = 0.12f };
        return arcs.With(new Crackle { Arcs = arcs.GetAllBelow<LineView>(), Reach = 0.85f })
            .With(
                Together(
                    Wake("fx_twinkle", 0.45f, Hues.Lightning.Dark),
                    core with
                    {
                        Size = 0.7f,
                        Colors = [Hues.Lightning.Dark],
                    },
                    core
                )
            );
    }
}
