/*
 * Fills its labels from the CommonDialogData it is opened with, runs the action of the chosen
 * answer and closes; without data it logs an error and closes at once.
 */
namespace DIRida;

/// <summary>A plain question. It offers to cancel only when cancelling does something.</summary>
public sealed class UICommonDialog : CGuiForm
{
    public Label m_ContextText = null!;
    public Label m_ConfirmText = null!;
    public Label m_CancelText = null!;
    public SceneObject m_ConfirmGo = null!;
    public SceneObject m_CancelGo = null!;

    private CommonDialogData? m_DialogData;

    public void OnConfirm() => Answer(m_DialogData?.ConfirmEvent);

    public void OnCancel() => Answer(m_DialogData?.CancelEvent);

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // User data of another type throws here, while null passes the cast and is dealt with
        // below.
        m_DialogData = (CommonDialogData?)userData;
        if (m_DialogData is null)
        {
            Log.Error("UICommonDialog Open Fail data is null");
            GameEntry.UI.CloseUIForm(this);
            return;
        }

        m_ContextText.Text = m_DialogData.Context ?? "";
        m_ConfirmText.Text = m_DialogData.Confirm ?? "";
        m_CancelGo.Active = m_DialogData.CancelEvent is not null;
        if (m_CancelGo.Active)
            m_CancelText.Text = m_DialogData.Cancel ?? "";
    }

    private void Answer(Action? answer)
    {
        // Runs while the form is still open and its data still filled; an answer without an action
        // only closes the dialog.
        answer?.Invoke();
        GameEntry.UI.CloseUIForm(this);
        m_DialogData?.Clear();
    }
}
