namespace DIRida;

/// <summary>The SDK's own toast, which destroys itself after a while.</summary>
public sealed class TwToast : Component
{
    public const string TemplatePath = "Prefabs/TwToast";

    public Label textLab = null!;

    public void Show(string text, float seconds)
    {
        textLab.Text = text;
        Scheduler.After(seconds, Close);
    }

    public void Close() => SceneObject.IfAlive()?.Destroy();
}
