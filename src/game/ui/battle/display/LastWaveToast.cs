namespace DIRida;

/// <summary>Announces the final wave, which the opener starts from its close callback.</summary>
public sealed class LastWaveToast : CGuiForm
{
    public const string StartClip = "Start";

    public Rig toastAnimation = null!;

    public void OnAnimationComplete(Clip clip) => Close();

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        toastAnimation.Play(StartClip);
        toastAnimation.Completed += OnAnimationComplete;
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        toastAnimation.Completed -= OnAnimationComplete;
        base.OnClose(isShutdown, userData);
    }
}
