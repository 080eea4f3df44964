/*
 * Makes the clips that the pet models hand to their builders. Bounding and Hovering each return an
 * Idle, a Move and the same Attack. Tracks find their bones by name, so the names here must match
 * those in PetModels.
 */
namespace Keep.Content;

/// <summary>How pets move: those on the ground bound along, the others hover.</summary>
public static class PetClips
{
    /// <summary>The seconds from the start of an attack until the shot leaves.</summary>
    public const float AttackDelay = 0.12f;

    /// <summary>
    /// Lasts 0.36 s, of which the shot's delay is a third: the head is furthest back at 0.09 s and
    /// has snapped forward by 0.162 s.
    /// </summary>
    private static Clip Attack =>
        new Clip("Attack", 3 * AttackDelay)
            .Pitch("Head", (0, -12), (0.25f, -34), (0.45f, 6, Ease.OutQuad), (1, -12))
            .Stretch("Body", (0, 1), (0.25f, 0.85f), (0.45f, 1.12f), (1, 1));

    public static Clip[] Bounding() =>
        [
            new Clip("Idle", 1.6f)
                .Stretch("Body", 1, 0.95f, 1)
                .Pitch("Head", -12)
                .Roll("Head", -5, 5, -5)
                .Yaw("Tail", -25, 25, -25, 25, -25),
            new Clip("Move", 0.36f)
                .Y("Root", (0, 0), (0.5f, 0.17f, Ease.OutQuad), (1, 0, Ease.InQuad))
                .Pitch("Body", -10, 8, -10)
                .Pitch("Head", -8, -18, -8)
                .Pitch("Tail", 20, -15, 20)
                .Roll("WingR", 10, 50, 10)
                .Roll("WingL", -10, -50, -10),
            Attack,
        ];

    public static Clip[] Hovering() => [Hover("Idle", 0.7f, lean: 0), Hover("Move", 0.4f, lean: 14), Attack];

    /// <summary>
    /// The head hangs from the body, so it takes the lean off again: 14 for the body and -26 for
    /// the head still leave -12, as in Idle.
    /// </summary>
    private static Clip Hover(string name, float beat, float lean) =>
        new Clip(name, beat)
            .Y("Root", 0.55f, 0.65f, 0.55f)
            .Pitch("Body", lean)
            .Pitch("Head", -12 - lean)
            .Pitch("Tail", 10, -10, 10)
            .Roll("WingR", 45, -25, 45)
            .Roll("WingL", -45, 25, -45);
}
