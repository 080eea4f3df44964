namespace DIRida;

/// <summary>
/// Where a step's finger and caption go. The finger taps its button near an edge or a corner, with the hand outside,
/// and the caption sits under the highlighted element or over it. Of the ways that keep both on the screen, apart, and
/// off every word of the form, the first is taken; where none does, the one that covers least, and above all least of
/// the words on and beside the element, which tell what the step is about.
/// </summary>
public static class GuidePlacement
{
    /// <summary>Between the caption and what it stands under or over.</summary>
    public const float CaptionGap = 20;

    /// <summary>How far from the highlighted element or the button a word still stands beside it.</summary>
    public const float Beside = 64;

    /// <summary>How much worse it is to cover a word beside the element, or to leave the screen, than a word further off.</summary>
    private const float Weight = 1000;

    /// <summary>How far inside its button's edge the finger taps, so that the tap lands on it.</summary>
    private const float TapInset = 12;

    /// <summary>A share of the hand's reach along an axis below which the hand lies straight across that axis.</summary>
    private const float Straight = 0.38f;

    /// <summary>
    /// The turns, in degrees towards the wrist's side, by which the hand leaves its drawn pose, in the order tried:
    /// first as drawn, then from the side, then from below, then from straight above or below. Each but those
    /// last two is tried on the row's side first and then mirrored.
    /// </summary>
    private static readonly (bool Other, float Turn)[] s_Poses =
    [
        (false, 0),
        (true, 0),
        (false, 45),
        (true, 45),
        (false, 90),
        (true, 90),
        (false, -45),
        (false, 135),
    ];

    /// <summary>Chooses the finger's pose and the caption's place for one step.</summary>
    /// <param name="hole">The highlighted element.</param>
    /// <param name="button">The button that the finger taps, or null when the step has no finger.</param>
    /// <param name="caption">The caption's size, or null when the step says nothing.</param>
    /// <param name="words">The ink of every word that the form shows.</param>
    /// <param name="screen">What the player sees.</param>
    /// <param name="hand">The outline of what the hand covers through its tap, about the finger's tip, as drawn.</param>
    /// <param name="mirrored">Whether the row asks for the hand from the other side.</param>
    /// <remarks>All rectangles are in one space: the overlay's.</remarks>
    public static GuidePose Choose(
        Rect hole,
        Rect? button,
        Vector2? caption,
        ReadOnlySpan<Rect> words,
        Rect screen,
        ReadOnlySpan<Vector2> hand,
        bool mirrored
    )
    {
        GuidePose best = default;
        float least = float.PositiveInfinity;

        // Under or over the element first, as close as the caption has always stood; then clear of the hand too.
        for (int clearing = 0; clearing < (caption is null ? 1 : 2); clearing++)
        {
            for (int pose = 0; pose < (button is null ? 1 : s_Poses.Length); pose++)
            {
                (bool other, float turn) = s_Poses[pose];
                GuidePose tried = button is { } tapped
                    ? Pose(tapped, hand, mirrored ^ other, turn)
                    : new GuidePose(mirrored, 0, new Vector2(0.5f), Rect.Between(hole.Center, hole.Center));
                Rect? covered = button is null ? null : tried.Hand;
                foreach (bool under in (ReadOnlySpan<bool>)[true, false])
                {
                    Rect? said = caption is { } size ? Caption(hole, covered, size, under, clearing == 1) : null;
                    float cost =
                        Cost(covered, hole, button, words, screen)
                        + Cost(said, hole, button, words, screen)
                        + (covered is { } h && said is { } c ? Weight * Area(c.Intersect(h)) : 0);
                    if (cost < least)
                        (best, least) = (tried with { Caption = said ?? default }, cost);
                    if (cost == 0)
                        return best;
                }
            }
        }
        return best;
    }

    private static Rect Caption(Rect hole, Rect? hand, Vector2 size, bool under, bool clearOfHand)
    {
        Rect above = clearOfHand && hand is { } covered ? Union(hole, covered) : hole;
        float y = under ? above.Y - CaptionGap - size.Y : above.Top + CaptionGap;
        return new Rect(new Vector2(-size.X / 2, y), size);
    }

    private static GuidePose Pose(Rect button, ReadOnlySpan<Vector2> outline, bool mirrored, float turn)
    {
        // The mirror comes first, so that a mirrored hand turns the same way about its own wrist.
        float angle = float.DegreesToRadians(mirrored ? turn : -turn);
        Matrix3x2 held = Matrix3x2.CreateScale(mirrored ? -1 : 1, 1) * Matrix3x2.CreateRotation(angle);
        Rect hand = Enclose(outline, held);
        Vector2 axis = hand.Center;
        Vector2 side = new(Side(axis.X, axis.Length()), Side(axis.Y, axis.Length()));
        Vector2 inset = Vector2.Min(new Vector2(TapInset), button.Size / 4);
        Vector2 tip = button.Center + side * (button.Size / 2 - inset);
        return new GuidePose(mirrored, angle, (tip - button.Min) / button.Size, new Rect(hand.Min + tip, hand.Size));
    }

    private static float Side(float along, float length) =>
        MathF.Abs(along) > Straight * length ? MathF.Sign(along) : 0;

    private static float Cost(Rect? area, Rect hole, Rect? button, ReadOnlySpan<Rect> words, Rect screen)
    {
        if (area is not { } covering)
            return 0;
        float cost = Weight * (Area(covering) - Area(covering.Intersect(screen)));
        foreach (Rect word in words)
        {
            float covered = Area(covering.Intersect(word));
            cost +=
                IsBeside(word, hole) || (button is { } tapped && IsBeside(word, tapped)) ? Weight * covered : covered;
        }
        return cost;
    }

    /// <summary>Whether a word stands on something or beside it.</summary>
    public static bool IsBeside(Rect word, Rect thing) =>
        word.Overlaps(new Rect(thing.Min - new Vector2(Beside), thing.Size + new Vector2(2 * Beside)));

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>The bounds of some points once they have been moved by a matrix.</summary>
    private static Rect Enclose(ReadOnlySpan<Vector2> points, Matrix3x2 matrix)
    {
        Vector2 min = new(float.PositiveInfinity),
            max = new(float.NegativeInfinity);
        foreach (Vector2 point in points)
        {
            Vector2 moved = Vector2.Transform(point, matrix);
            (min, max) = (Vector2.Min(min, moved), Vector2.Max(max, moved));
        }
        return Rect.Between(min, max);
    }
}
