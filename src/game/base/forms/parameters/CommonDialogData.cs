/*
 * Carries a question's texts and actions from the caller to UICommonDialog: Create takes an
 * instance from the pool and sets all five fields, and the dialog calls Clear after an answer.
 */
namespace DIRida;

/// <summary>What a <see cref="UICommonDialog"/> asks, and what its two answers do.</summary>
public sealed class CommonDialogData : IPooled
{
    private string? m_Context;
    private string? m_Confirm;
    private string? m_Cancel;
    private Action? m_ConfirmEvent;
    private Action? m_CancelEvent;

    public string? Context => m_Context;
    public string? Confirm => m_Confirm;
    public string? Cancel => m_Cancel;
    public Action? ConfirmEvent => m_ConfirmEvent;
    public Action? CancelEvent => m_CancelEvent;

    /// <summary>
    /// A cancel text without a cancelEvent is not shown, because the dialog hides its cancel button
    /// when that action is null.
    /// </summary>
    public static CommonDialogData Create(
        string context,
        string confirm,
        Action? confirmEvent,
        string? cancel = null,
        Action? cancelEvent = null
    )
    {
        CommonDialogData data = ReferencePool.Take<CommonDialogData>();
        (data.m_Context, data.m_Confirm, data.m_Cancel) = (context, confirm, cancel);
        (data.m_ConfirmEvent, data.m_CancelEvent) = (confirmEvent, cancelEvent);
        return data;
    }

    public void Clear() =>
        (m_Context, m_Confirm, m_Cancel, m_ConfirmEvent, m_CancelEvent) = (null, null, null, null, null);
}
