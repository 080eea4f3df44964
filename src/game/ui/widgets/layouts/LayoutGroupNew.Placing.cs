/*
 * Places the listed children in one walk along the main axis, at once or by tweens gathered in a
 * sequence. The shorter overloads all end in the long Refresh, which replaces the last sequence,
 * finds the start from the alignment and hands each child in range to Move; PlaceOf then turns the
 * running distance into an anchored position. The sequence field tells Move which way to go: null
 * means at once.
 */
namespace PXGame;

// The refresh. Distances run from the anchor: rightwards along a row, downwards along a column.
public partial class LayoutGroupNew
{
    private float totalLength;

    private bool IsRow => layoutGroupType == LayoutGroupNewType.Horizontal;

    private Axis MainAxis => IsRow ? Axis.Horizontal : Axis.Vertical;

    public void Refresh() => Refresh(0, Count, anim: false);

    public void RefreshFrom(int from, bool anim) => Refresh(from, Count, anim);

    public void Refresh(bool anim, Action? animCompleteCB = null, IReadOnlyList<int>? sortingOrder = null) =>
        Refresh(0, Count, anim, animCompleteCB, sortingOrder: sortingOrder);

    public void Refresh(float tempDuration, Action? animCompleteCB, bool isSequenceCallback) =>
        Refresh(0, Count, anim: true, animCompleteCB, tempDuration, isSequenceCallback);

    /// <summary>Places the children shown at positions <paramref name="from"/> up to, not including, <paramref name="to"/>.</summary>
    /// <param name="tempDuration">Above 0, takes the place of <see cref="duration"/> for this once.</param>
    /// <param name="isSequenceCallback">Whether moves that are under way jump to their end and call back, or just stop.</param>
    /// <param name="sortingOrder">For each position, the index of the child to show there.</param>
    public void Refresh(
        int from,
        int to,
        bool anim,
        Action? animCompleteCB = null,
        float tempDuration = 0,
        bool isSequenceCallback = false,
        IReadOnlyList<int>? sortingOrder = null
    )
    {
        // Has to precede Kill, which leaves no moves to finish.
        if (isSequenceCallback)
            sequence?.Complete();
        sequence?.Kill();
        // Without anim the callback is not attached to anything, so it is not called.
        sequence = anim ? new Sequence().OwnedBy(this).OnComplete(animCompleteCB) : null;

        // An order of another length is ignored, since its indices would not match the positions.
        IReadOnlyList<int>? order = sortingOrder?.Count == Count ? sortingOrder : null;
        (float before, float after) = IsRow ? (left, right) : (top, bottom);
        float share = m_ChildAlignment.Share(MainAxis);
        if (share != 0)
            totalLength = TotalLength(order);
        // Children of 100 and 50 with a space of 10 total 160: aligned to the end with 5 after,
        // they start at -165 and -55 and stop at -5; centred, they start at -80.
        float position = share switch
        {
            0 => before,
            1 => -after - totalLength,
            _ => -totalLength / 2,
        };

        for (int i = 0, placed = 0; i < to; i++)
        {
            // A skipped child takes up neither room nor a turn in the delays.
            if (CountedAt(i, order) is not { } child)
                continue;
            if (i >= from)
            {
                // With three children in range and none skipped, reverseDelay gives the turns 2,
                // 1, 0, so the last sets off first.
                int turn = reverseDelay ? to - 1 - from - placed : placed;
                Move(child, position, delay ? delayDuration * turn : 0, tempDuration > 0 ? tempDuration : duration);
                placed++;
            }
            // Children before the range advance the position too, so those in it land where a full
            // refresh would put them.
            position += child.Size[(int)MainAxis] + space;
        }

        if (contentSizeFitter)
            selfRectTransform.SetSize(MainAxis, (share == 0 ? position - space : before + totalLength) + after);
    }

    /// <summary>
    /// IgnoreConditions is given the position shown, not the child's index in the list.
    /// </summary>
    private CanvasRect? CountedAt(int index, IReadOnlyList<int>? order)
    {
        CanvasRect child = rectTransforms[order?[index] ?? index];
        return IgnoreConditions(index, child) ? null : child;
    }

    private float TotalLength(IReadOnlyList<int>? order)
    {
        float length = 0;
        for (int i = 0; i < Count; i++)
        {
            if (CountedAt(i, order) is { } child)
                length += child.Size[(int)MainAxis] + (i == 0 ? 0 : space);
        }
        return length;
    }

    private void Move(CanvasRect child, float position, float startTime, float seconds)
    {
        // A stretched child would lose its size with its anchors.
        Vector2 size = child.Size;
        child.SetAnchors(m_ChildAlignment.Point);
        child.Size = size;

        // PlaceOf reads the child's size, so this must follow its restoring.
        Vector2 target = PlaceOf(child, position);
        if (sequence is null)
            child.AnchoredPosition = target;
        else
            sequence.Insert(startTime, child.TweenAnchored(target, seconds).Eased(animEaseType));
    }

    private Vector2 PlaceOf(CanvasRect child, float position)
    {
        (Vector2 size, Vector2 pivot, Vector2 anchor) = (child.Size, child.Pivot, m_ChildAlignment.Point);
        // Across the main axis, the child's edge meets the padded side: height 40, pivot 0.5,
        // anchor 1 and top 8 give -28, which puts the upper edge at -8.
        Vector2 aligned =
            size * (pivot - anchor) + new Vector2(Inset(anchor.X, left, right), Inset(anchor.Y, bottom, top));
        if (IsRow)
            return aligned with { X = position + size.X * pivot.X };
        float x = m_ChildAlignment == Alignment.MiddleCenter ? 0 : aligned.X;
        // Y grows upwards, so distance down the column is negated: position 110, height 50 and
        // pivot 0.5 give -135.
        return new Vector2(x, -position - size.Y * (1 - pivot.Y));

        static float Inset(float side, float low, float high) =>
            side switch
            {
                0 => low,
                1 => -high,
                _ => 0,
            };
    }
}
