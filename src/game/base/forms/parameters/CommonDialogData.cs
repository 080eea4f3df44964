namespace DIRida;

/// <summary>What a <see cref="UICommonDialog"/> asks, and what its two answers do.</summary>
public sealed class CommonDialogData : IPooled
{
    public string? Context { get; private set; }
    public string? Confirm { get; private set; }
    public string? Cancel { get; private set; }
    public Action? ConfirmEvent { get; private set; }
    public Action? CancelEvent { get; private set; }

    public static CommonDialogData Create(
        string context,
        string confirm,
        Action? confirmEvent,
        string? cancel = null,
        Action? cancelEvent = null
    )
    {
        CommonDialogData data = ReferencePool.Take<CommonDialogData>();
        (data.Context, data.Confirm, data.Cancel) = (context, confirm, cancel);
        (data.ConfirmEvent, data.CancelEvent) = (confirmEvent, cancelEvent);
        return data;
    }

    public void Clear() => (Context, Confirm, Cancel, ConfirmEvent, CancelEvent) = (null, null, null, null, null);
}
