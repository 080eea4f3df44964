/*
 * Defines the shots that EquipmentAssets gives to Rida's listed weapons. Each property hands Shot
 * one function that builds the model and another that sets its sounds and its effect on landing.
 */
using DIRida;

namespace Keep.Content;

// The shots of the weapons that Rida can wear.
public static partial class Shots
{
    /// <summary>
    /// Only the arrow is scaled by 1.2; the streak is made apart, with its sizes given in full.
    /// </summary>
    public static ShootObject LongArrow =>
        Shot(
            () => ShotModels.Arrow().Scale(1.2f).Flying(Streak(0.18f, Paints.Gold.Light, behind: 0.5f)),
            shot => shot.Fired(SoundId.ArrowShot).Landing(SoundId.ArrowHit, Visuals.Knock)
        );

    public static ShootObject Quarrel =>
        Shot(
            () =>
                ShotModels.Bolt(Paints.Crystal).Scale(0.7f).Flying(Streak(0.16f, Paints.Crystal.Light, behind: 0.35f)),
            shot => shot.Fired(SoundId.BoltShot).Landing(SoundId.ArrowHit, Visuals.Knock)
        );

    public static ShootObject StaffFlame =>
        Shot(() => Flame(0.17f), shot => shot.Fired(SoundId.FireShot).Landing(SoundId.MagicHit, Visuals.Singe));

    /// <summary>
    /// Blade and streak are siblings under "Flight", so that the streak does not whirl round with
    /// the blade.
    /// </summary>
    public static ShootObject Boomerang =>
        Shot(
            () =>
                new SceneObject("Flight").With(
                    WeaponModels.Boomerang().Turn(x: 90).Scale(1.3f).Tumbling(Vector3.Up),
                    Streak(0.3f, Hues.Frost.Light)
                ),
            shot => shot.Fired(SoundId.SwordSwing).Landing(SoundId.SwordHit, Visuals.Knock)
        );
}
