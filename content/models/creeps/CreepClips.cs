/*
 * Keyframed motion for creeps, made as sets of seven clips. A public method supplies the idle and
 * move clips of one gait, and With adds the five reactions that all gaits share. Tracks find their
 * bones by name, so a name here must match the one given to the rig builder, where a pair such as
 * "Leg" answers to LegR and LegL. Keys hold either bare values or a time with a value, the time
 * being a fraction of the clip's length. Looping tracks end on the value they start with, or the
 * repeat would jump.
 */
namespace Keep.Content;

/// <summary>How creeps move. A clip skips the bones that a model lacks, so all kinds share most of them.</summary>
public static class CreepClips
{
    /// <summary>The seconds from the start of an attack until the blow lands.</summary>
    public const float AttackDelay = 0.25f;

    private static Clip Idle =>
        new Clip("Idle", 1.4f).Stretch("Body", 1, 0.95f, 1).Pitch("Head", -12, -8, -12).Roll("Tail", -12, 12, -12);

    /// <summary>
    /// The length is twice AttackDelay so that the key at 0.5, where arm and body finish their
    /// swing, falls exactly on the blow: 0.5 * 0.5 s = 0.25 s. Moving that key would part the
    /// picture from the delay. Creeps without an ArmR strike with the body alone.
    /// </summary>
    private static Clip Attack =>
        new Clip("Attack", 2 * AttackDelay)
            .Pitch("ArmR", (0, 0), (0.35f, -150), (0.5f, -20, Ease.InQuad), (1, 0))
            .Pitch("Body", (0, 0), (0.35f, -14), (0.5f, 24, Ease.InQuad), (1, 0));

    /// <summary>
    /// The recoil peaks after a quarter of the clip, 0.06 s, then the body swells past its size to
    /// 1.07 before it settles at 1.
    /// </summary>
    private static Clip Hit =>
        new Clip("Hit", 0.24f)
            .Pitch("Body", (0, 0), (0.25f, -16, Ease.OutQuad), (1, 0))
            .Stretch("Body", (0, 1), (0.25f, 0.82f), (0.65f, 1.07f), (1, 1));

    private static Clip Spawn => new Clip("Spawn", 0.3f).Scale("Root", (0, 0.2f), (1, 1, Ease.OutBack));

    /// <summary>
    /// The fall ends at 0.6 of the clip, 0.3 s, while shrinking starts at 0.55, so the two overlap
    /// slightly. The clip ends at scale 0 and does not bring the model back.
    /// </summary>
    private static Clip Destroyed =>
        new Clip("Destroyed", 0.5f)
            .Pitch("Root", (0, 0), (0.6f, -85, Ease.OutQuad))
            .Y("Root", (0, 0), (0.3f, 0.35f, Ease.OutQuad), (0.6f, 0.1f, Ease.InQuad))
            .Scale("Root", (0.55f, 1), (1, 0, Ease.InBack))
            .Roll("ArmR", (0, 0), (0.3f, 110))
            .Roll("ArmL", (0, 0), (0.3f, -110));

    /// <summary>
    /// A leap forward and up that shrinks to nothing in its second half. The single value for ArmR
    /// keeps the arm raised throughout.
    /// </summary>
    private static Clip Destination =>
        new Clip("Destination", 0.35f)
            .Y("Root", (0, 0), (0.5f, 0.5f, Ease.OutQuad), (1, 0.3f))
            .Z("Root", (0, 0), (1, 0.7f, Ease.InQuad))
            .Pitch("ArmR", -150)
            .Scale("Root", (0.5f, 1), (1, 0));

    /// <param name="stride">The seconds that two steps take.</param>
    /// <param name="lean">How far forward it leans, in degrees.</param>
    public static Clip[] Walking(float stride, float lean) =>
        With(
            Idle,
            new Clip("Move", stride)
                .Y("Root", 0, 0.07f, 0, 0.07f, 0)
                .Pitch("LegR", -45, 45, -45)
                .Pitch("LegL", 45, -45, 45)
                .Pitch("ArmR", 10, -45, 10)
                .Pitch("ArmL", -35, 25, -35)
                .Pitch("Body", lean)
                .Roll("Body", -6, 6, -6)
                .Pitch("Head", -lean - 12)
                .Yaw("Tail", -30, 30, -30)
        );

    /// <param name="beat">The seconds that a beat of the wings takes.</param>
    public static Clip[] Flying(float beat = 0.4f) => With(Flap("Idle", beat), Flap("Move", beat));

    /// <summary>
    /// Both sides get the same yaw, not a mirrored one: as they point opposite ways, one row sweeps
    /// forward while the other sweeps back. The snail has no legs and shows only the body and head
    /// tracks.
    /// </summary>
    public static Clip[] Scuttling(float stride) =>
        With(
            Idle,
            new Clip("Move", stride)
                .Yaw("LegR", -18, 18, -18)
                .Yaw("LegL", -18, 18, -18)
                .Stretch("Body", 1, 0.92f, 1)
                .Roll("Tail", -8, 8, -8)
                .Pitch("Head", -12)
        );

    /// <summary>
    /// Fore and hind legs swing against each other, and left and right differ by 15 degrees at the
    /// ends so that the paws don't move as one.
    /// </summary>
    public static Clip[] Bounding() =>
        With(
            Idle,
            new Clip("Move", 0.4f)
                .Y("Root", 0, 0.14f, 0)
                .Pitch("Body", -8, 8, -8)
                .Pitch("ForeR", -55, 40, -55)
                .Pitch("ForeL", -40, 55, -40)
                .Pitch("HindR", 55, -40, 55)
                .Pitch("HindL", 40, -55, 40)
                .Pitch("Tail", -20, 15, -20)
                .Pitch("Head", -10)
        );

    /// <summary>
    /// The body crouches to 0.75 at 0.15, before Root leaves the ground at 0.2 (0.12 s). It is
    /// highest at 0.55 (0.33 s) and lands at 0.9 (0.54 s), where the body squashes again to the 0.8
    /// it starts from.
    /// </summary>
    public static Clip[] Hopping() =>
        With(
            Idle,
            new Clip("Move", 0.6f)
                .Y("Root", (0.2f, 0), (0.55f, 0.3f, Ease.OutQuad), (0.9f, 0, Ease.InQuad))
                .Stretch("Body", (0, 0.8f), (0.15f, 0.75f), (0.35f, 1.2f), (0.6f, 1), (0.85f, 1.1f), (1, 0.8f))
        );

    /// <summary>
    /// Serves as both idle and move, since a flyer must keep beating its wings when it stops. The
    /// wings mirror each other, so their angles have opposite signs.
    /// </summary>
    private static Clip Flap(string name, float beat) =>
        new Clip(name, beat)
            .Y("Root", 0, 0.1f, 0)
            .Roll("WingR", 40, -35, 40)
            .Roll("WingL", -40, 35, -40)
            .Pitch("Head", -10);

    private static Clip[] With(Clip idle, Clip move) => [idle, move, Attack, Hit, Spawn, Destroyed, Destination];
}
