using DIRida;
using static Keep.Content.Shapes;

namespace Keep.Content;

// A pet whose skill poisons, burns or freezes gets that wake on its shot from the skill's row.
public static partial class Shots
{
    public static ShootObject Bone => Shot(() => ShotModels.Bone().Tumbling(Vector3.Up), AsToss);

    public static ShootObject Yarn =>
        Shot(() => ShotModels.Yarn().Flying(Streak(0.07f, Hues.Magic.Dark, seconds: 0.25f)), AsToss);

    public static ShootObject Carrot =>
        Shot(() => ShotModels.Carrot().Flying(Streak(0.14f, Hues.Fire.Light, behind: 0.3f)), AsToss);

    /// <summary>
    /// Longer along Z, the way it flies: 0.22 against 0.15.
    /// </summary>
    public static ShootObject Glob =>
        Shot(
            () => Ellipsoid(0.15f, 0.15f, 0.22f).Paint(Paints.Sickly.Light, Hues.Poison.Light).Smooth().Flying(),
            shot => shot.Fired(SoundId.Toss).Landing(SoundId.Splat, Visuals.Splat)
        );

    public static ShootObject Snowball =>
        Shot(
            () => Sphere(0.17f).Paint(Hues.Frost.Light, Color.White).Flying(),
            shot => shot.Fired(SoundId.Toss).Landing(SoundId.Splat, Visuals.Powder)
        );

    public static ShootObject Cannonball => Shot(() => Bomb(0.16f), shot => AsShell(shot, Visuals.Explosion));

    public static ShootObject Ember =>
        Shot(() => Flame(0.13f), shot => shot.Fired(SoundId.FireShot).Landing(0, Visuals.Singe));

    /// <summary>
    /// The crystal is 0.65 long and is moved down by as much, so that its tip lies at the origin
    /// before it is turned to point forward. Change both numbers together, or the tip leaves the
    /// origin.
    /// </summary>
    public static ShootObject Icicle =>
        Shot(
            () => Masonry.Crystal(0.11f, 0.65f, Hues.Frost).Move(0, -0.65f, 0).Turn(x: 90).Flying(),
            shot => shot.Fired(SoundId.FrostShot).Landing(SoundId.FrostHit, Visuals.Powder)
        );

    public static ShootObject Feather =>
        Shot(
            () => ShotModels.Feather().Flying(Streak(0.12f, Color.White, behind: 0.4f)),
            shot => shot.Fired(SoundId.SwordSwing).Landing(SoundId.ArrowHit, Visuals.Splinters)
        );

    public static ShootObject Fireball =>
        Shot(() => Flame(0.22f), shot => shot.Fired(SoundId.FireShot).Landing(SoundId.Explosion, Visuals.Explosion));

    public static ShootObject Zap => Shot(LightningLines, AsLightning);

    private static void AsToss(ShootObject shot) => shot.Fired(SoundId.Toss).Landing(SoundId.ArrowHit, Visuals.Knock);

    /// <summary>
    /// Also used for the hero's staff. The streak follows the radius, at slightly more than the
    /// ball's diameter: a radius of 0.13 gives 0.286, and 0.22 gives 0.484.
    /// </summary>
    private static SceneObject Flame(float radius) =>
        Sphere(radius).Paint(Hues.Fire.Light).Smooth().Flying(Streak(radius * 2.2f, Hues.Fire.Dark));
}
