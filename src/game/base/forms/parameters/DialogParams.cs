namespace DIRida;

/// <summary>A question with up to three answers, for the system's own dialog.</summary>
public sealed class DialogParams
{
    public int Mode { get; set; }
    public string? Title { get; set; }
    public string? Message { get; set; }
    public bool PauseGame { get; set; }
    public string? ConfirmText { get; set; }
    public Action<object?>? OnClickConfirm { get; set; }
    public string? CancelText { get; set; }
    public Action<object?>? OnClickCancel { get; set; }
    public string? OtherText { get; set; }
    public Action<object?>? OnClickOther { get; set; }
    public string? UserData { get; set; }
}
