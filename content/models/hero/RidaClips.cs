/*
 * Defines the clips as static data: each names a bone and a channel, then gives one fixed value, a
 * list of values, or keys of time and value. Key and cue times are fractions of the clip's length,
 * not seconds, so a longer clip slows all its motion. Attack and Swing share AttackLength and
 * Release, which ties both to the same AttackDelay. In Attack the head turns against the body, 55
 * - 50 = 5 degrees at the release, to keep her facing the target.
 */
namespace Keep.Content;

/// <summary>How Rida moves with a weapon in her left hand.</summary>
public static class RidaClips
{
    /// <summary>The seconds from the start of <see cref="Attack"/> until the arrow leaves.</summary>
    public const float AttackDelay = 0.2f;

    /// <summary>The cue of <see cref="Move"/> at which a foot lands.</summary>
    public const string Footstep = "Step";

    private const float AttackLength = 0.5f;
    /// <summary>
    /// The delay as a fraction of the clip: 0.2 / 0.5 = 0.4. Keys written with it move along when
    /// either constant changes, but their neighbours are fixed. It has to stay between 0.24 and
    /// 0.6, or the keys of ArmL in Swing would no longer be in rising order.
    /// </summary>
    private const float Release = AttackDelay / AttackLength;

    /// <summary>
    /// Every moving track ends on the value it starts with, so the clip can repeat without a jump.
    /// The blink runs from 0.7 to 0.76 of 3.2 seconds, about 0.19 seconds.
    /// </summary>
    public static Clip Idle { get; } =
        new Clip("Idle", 3.2f)
            .Y("Body", 0, -0.018f, 0, -0.018f, 0)
            .Pitch("Head", -9, -6, -9, -6, -9)
            .Roll("Head", -2.5f, 2.5f, -2.5f)
            .Track("Eyes", BoneChannel.ScaleY, (0.7f, 1), (0.725f, 0.1f), (0.76f, 1))
            .Roll("Ponytail", 12, -12, 12)
            .Pitch("Cape", 3, 10, 3, 10, 3)
            .Pitch("CapeTail", 10, 2, 10, 2, 10)
            .Roll("LegR", 4)
            .Roll("LegL", -4)
            .Roll("ArmR", 6, 11, 6, 11, 6)
            .Pitch("ArmL", -32, -28, -32, -28, -32)
            .Roll("ArmL", -24)
            .Pitch("HandL", 40)
            .Yaw("HandL", -50)
            .Roll("HandL", 12);

    /// <summary>
    /// The legs swing in opposite phase and the right arm against the right leg, while the left
    /// arm, which carries the weapon, swings less. The head's yaw offsets most of the body's, 9 - 7
    /// = 2 degrees. The cues are half a clip apart, at about 0.10 and 0.36 seconds, one for each
    /// foot.
    /// </summary>
    public static Clip Move { get; } =
        new Clip("Move", 0.52f)
            .Y("Root", 0.08f, 0, 0.08f, 0, 0.08f)
            .Pitch("LegR", -48, 52, -48)
            .Pitch("LegL", 52, -48, 52)
            .Pitch("Body", 11)
            .Yaw("Body", 9, -9, 9)
            .Pitch("Head", -13, -8, -13, -8, -13)
            .Yaw("Head", -7, 7, -7)
            .Pitch("ArmR", 50, -60, 50)
            .Roll("ArmR", 14)
            .Pitch("ArmL", -50, -5, -50)
            .Roll("ArmL", -24)
            .Pitch("HandL", 55, 35, 55)
            .Pitch("Cape", 26, 40, 26, 40, 26)
            .Pitch("CapeTail", 28, 4, 28, 4, 28)
            .Pitch("Ponytail", 8, 30, 8, 30, 8)
            .Roll("Ponytail", -16, 16, -16)
            .Cue(0.2f, Footstep)
            .Cue(0.7f, Footstep);

    /// <summary>Leaves the legs alone, because she shoots on the run.</summary>
    public static Clip Attack { get; } =
        new Clip("Attack", AttackLength)
            .Yaw("Body", (0, 25), (Release, 55), (0.8f, 48), (1, 20))
            .Pitch("Body", (Release, -2), (Release + 0.1f, -9, Ease.OutQuad), (1, 0))
            .Yaw("Head", (0, -25), (Release, -50), (0.8f, -44), (1, -20))
            .Pitch("ArmL", (0, -60), (0.2f, -85), (0.8f, -85), (1, -55))
            .Yaw("ArmL", (0, -25), (Release, -38), (0.8f, -34), (1, -20))
            .Pitch("HandL", (0, 60), (0.2f, 85), (Release, 85), (Release + 0.12f, 100, Ease.OutQuad), (1, 60))
            .Yaw("HandL", -10)
            .Pitch("ArmR", (0, -70), (0.15f, -90), (0.8f, -85), (1, -30))
            .Yaw("ArmR", (0.1f, -75), (Release, -35), (Release + 0.1f, 55, Ease.OutCubic), (1, 20));

    /// <summary>The attack with a staff or something thrown: back over the shoulder, then forward.</summary>
    public static Clip Swing { get; } =
        new Clip("Swing", AttackLength)
            .Yaw("Body", (0, 0), (0.24f, -25), (Release + 0.06f, 35, Ease.OutQuad), (1, 10))
            .Pitch("Body", (0.24f, -8), (Release + 0.06f, 14), (1, 0))
            .Yaw("Head", (0, 0), (0.24f, 20), (Release + 0.06f, -30), (1, -10))
            .Pitch("ArmL", (0, -50), (0.24f, -135), (Release, -85), (0.6f, -55), (1, -35))
            .Roll("ArmL", -30)
            .Pitch("HandL", (0, 50), (0.24f, 100), (Release, 130), (0.6f, 120), (1, 45))
            .Yaw("HandL", -10)
            .Pitch("ArmR", (0, 0), (0.24f, -45), (0.6f, 40), (1, 0));

    /// <summary>
    /// The body is thrown back and squashed by 0.25 of the clip, 0.08 seconds in, then returns to
    /// its neutral pose. Eyes and mouth have one value each, so the grimace lasts for the whole
    /// clip.
    /// </summary>
    public static Clip Hit { get; } =
        new Clip("Hit", 0.32f)
            .Pitch("Body", (0, 0), (0.25f, -20, Ease.OutQuad), (1, 0))
            .Stretch("Body", (0, 1), (0.25f, 0.88f), (0.6f, 1.05f), (1, 1))
            .Pitch("Head", (0, 0), (0.35f, -16), (1, 0))
            .Track("Eyes", BoneChannel.ScaleY, 0.12f)
            .Roll("Mouth", 180)
            .Pitch("Mouth", 54)
            .Roll("ArmR", (0, 10), (0.3f, 65), (1, 10));

    /// <summary>
    /// She is thrown up, lands on her back at half time, 0.55 seconds in, and bounces once. Pitch
    /// and height of the root share the keys at 0.5, 0.62 and 0.75 to keep that bounce together, so
    /// retime them as a pair. The legs drop later, at 0.85 and 0.95, and the root's last keys leave
    /// her lying.
    /// </summary>
    public static Clip Destroyed { get; } =
        new Clip("Destroyed", 1.1f)
            .Pitch("Root", (0, 0), (0.2f, -14), (0.5f, -78, Ease.InQuad), (0.62f, -68, Ease.OutQuad), (0.75f, -76))
            .Y("Root", (0, 0), (0.25f, 0.3f, Ease.OutQuad), (0.5f, 0.1f, Ease.InQuad), (0.62f, 0.15f), (0.75f, 0.1f))
            .Z("Root", (0, 0), (0.5f, 0.2f))
            .Track("Eyes", BoneChannel.ScaleY, 0.12f)
            .Roll("Mouth", 180)
            .Pitch("Mouth", 54)
            .Yaw("Head", (0.55f, 0), (1, 28))
            .Pitch("Ponytail", (0.2f, 0), (0.5f, 110))
            .Pitch("Cape", (0, 0), (0.25f, 25), (0.5f, -14))
            .Roll("ArmR", (0, 10), (0.3f, 100), (0.7f, 60))
            .Roll("ArmL", (0, -24), (0.3f, -100), (0.7f, -60))
            .Yaw("HandL", (0, -50), (0.6f, -90))
            .Pitch("LegR", (0, 0), (0.5f, -45), (0.85f, -8, Ease.OutBounce))
            .Pitch("LegL", (0, 0), (0.55f, -30), (0.95f, -8, Ease.OutBounce))
            .Roll("LegR", (0, 0), (0.6f, 16))
            .Roll("LegL", (0, 0), (0.6f, -16));
}
