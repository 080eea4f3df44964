namespace DIRida;

/// <summary>Takes the text of the label beside it as a key, and puts the SDK's text for that key in its place.</summary>
public sealed class Localization : Component
{
    /// <summary>Arranged again at once, if set, since the text changes its size.</summary>
    public LayoutGroup? layout;

    protected override void OnStart()
    {
        Label label = Require<Label>();
        label.Text = LanguageManager.Instance.GetString(label.Text);
        if (layout.IsAlive())
            Layout.RebuildNow(layout.CanvasRect);
    }
}
