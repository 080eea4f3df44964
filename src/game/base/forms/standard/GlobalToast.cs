namespace DIRida;

/// <summary>A short message, its user data, that goes away by itself.</summary>
public sealed class GlobalToast : CGuiForm
{
    public const float Seconds = 2;

    public Label textLab = null!;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        textLab.Text = userData as string ?? "";
        m_timer = Scheduler.After(Seconds, Close);
    }
}
