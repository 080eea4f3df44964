namespace DIRida;

/// <summary>
/// The order of a form's children in which the bars come first, behind its controls, from the farthest to the nearest,
/// so that a bar in front is never hidden by one behind it. The controls keep their own order.
/// </summary>
public sealed class BarDepthOrder : IComparer<Transform>
{
    public static readonly BarDepthOrder Instance = new();

    private BarDepthOrder() { }

    public int Compare(Transform? x, Transform? y) => KeyOf(x).CompareTo(KeyOf(y));

    private static (int Kind, float Nearness) KeyOf(Transform? child) =>
        child?.Get<BaseHud>() is { } bar ? (0, -bar.Depth) : (1, 0);
}
