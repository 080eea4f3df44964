namespace Keep.Engine;

/// <summary>Fades, locks or opens to the pointer everything on and below its object.</summary>
public sealed class CanvasGroup : CanvasComponent
{
    public float Alpha
    {
        get;
        set
        {
            if (Change(ref field, Maths.Clamp01(value)))
                MarkBatchesDirty();
        }
    } = 1;

    /// <summary>While false, the controls below still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, the pointer passes through.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static CanvasGroup? On(Transform transform) =>
        transform.Get<CanvasGroup>() is { Enabled: true } group ? group : null;

    /// <summary>The product of the alphas of the groups on and above a transform.</summary>
    internal static float AlphaAt(Transform? transform) =>
        transform is null ? 1 : (On(transform)?.Alpha ?? 1) * AlphaAt(transform.Parent);

    /// <summary>Whether no group on or above a transform locks it.</summary>
    public static bool IsInteractableAt(Transform? transform) =>
        transform is null || (On(transform)?.Interactable != false && IsInteractableAt(transform.Parent));

    protected override void OnEnable() => MarkBatchesDirty();

    protected override void OnDisable() => MarkBatchesDirty();
}
