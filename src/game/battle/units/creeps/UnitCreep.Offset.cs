namespace DIRida;

// Keeping to one side of the road's centre line, so that a crowd does not walk in single file.
public sealed partial class UnitCreep
{
    // What it takes to stay as far from both legs of a right angle: the square root of two, less one.
    private const float CornerStretch = 0.4142f;

    public _PathOffsetMode pathOffsetMode = _PathOffsetMode.AlignToPath;

    /// <summary>The signed distance from the centre line, when the offset follows the path.</summary>
    public float pathOffset;

    /// <summary>Added to every point that the creep walks to.</summary>
    public Vector3 pathOffsetV;
    public Vector3 lastPathOffsetV;

    public enum _PathOffsetMode
    {
        None = 0,
        Simple = 1,
        AlignToPath = 2,
    }

    public void ResetPathOffset()
    {
        if (pathOffsetMode == _PathOffsetMode.AlignToPath && path is not null && subWpIdx < subPath.Count)
            pathOffsetV = GetPathOffset(path);
    }

    private static Vector3 Heading(Vector3 from, Vector3 to) => ((to - from) with { Y = 0 }).Normalized();

    private static Vector3? FirstPoint(Path on, int section) =>
        section < on.GetWPCount() && on.GetWP(section, false) is [var first, ..] ? first : null;

    private void ChoosePathOffset(float most)
    {
        switch (pathOffsetMode)
        {
            case _PathOffsetMode.None:
                (pathOffset, pathOffsetV) = (0, Vector3.Zero);
                break;
            case _PathOffsetMode.Simple:
                pathOffsetV = new Vector3(Rng.Range(-most, most), 0, Rng.Range(-most, most));
                break;
            case _PathOffsetMode.AlignToPath:
                pathOffset = Rng.Range(-most, most);
                lastTargetPos = subPath.ElementAtOrDefault(subWpIdx);
                ResetPathOffset();
                break;
        }
    }

    /// <summary>To the side of the line that halves the ways into and out of the current point.</summary>
    private Vector3 GetPathOffset(Path walked)
    {
        lastPathOffsetV = pathOffsetV;
        Vector3 point = subPath[subWpIdx];
        Vector3? next = reverse ? PointBehind(walked) : PointAhead(walked);
        Vector3 into = Heading(lastTargetPos, point);
        Vector3 outOf = next is null ? into : Heading(point, next.Value);

        Vector3 middle = (into + outOf).Normalized();
        float stretch = 1 + CornerStretch * Math.Min(into.AngleTo(outOf) / 90, 1);
        return new Vector3(-middle.Z, 0, middle.X) * pathOffset * stretch;
    }

    private Vector3? PointAhead(Path walked)
    {
        if (subWpIdx + 1 < subPath.Count)
            return subPath[subWpIdx + 1];
        if (wpIdx + 1 < walked.GetWPCount())
            return FirstPoint(walked, wpIdx + 1);
        if (walked.IsEnd())
            return walked.loop ? FirstPoint(walked, 0) : null;

        // Only a look: taking a turn of the fork's rotation here would send every creep down the same branch.
        return FirstPoint(EnableBypass() ? walked.GetNextShortestPathFlying() : walked.PeekNextRandomPath(), 1);
    }

    private Vector3? PointBehind(Path walked)
    {
        if (subWpIdx >= 1)
            return subPath[subWpIdx - 1];
        if (wpIdx >= 1)
            return FirstPoint(walked, wpIdx - 1);
        return prevPathList is [.., var before] && before.GetWP(before.GetWPCount() - 1, false) is [.., var last]
            ? last
            : null;
    }
}
