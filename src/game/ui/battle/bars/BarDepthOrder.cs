namespace DIRida;

/// <summary>
/// The order of a form's children in which the bars come first, behind its controls, from the farthest to the nearest,
/// so that a bar in front is never hidden by one behind it. The controls keep their own order.
/// </summary>
public sealed class BarDepthOrder : IComparer<Transform>
{
    public static readonly BarDepthOrder Instance = new();

    private BarDepthOrder() { }

    public int Compare(Transform? x, Transform? y) => (x?.SortKey ?? 0).CompareTo(y?.SortKey ?? 0);

    /// <summary>
    /// The key of a bar at a depth: below zero, the key of every control, and the lower the farther, so that the sort
    /// looks up nothing.
    /// </summary>
    public static float KeyOf(float depth) => -1 - MathF.Max(depth, 0);
}
