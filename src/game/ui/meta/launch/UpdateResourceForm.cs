namespace DIRida;

/// <summary>A progress panel for downloading resources, which this game never has to do.</summary>
public sealed class UpdateResourceForm : Component
{
    public Slider progressSlider = null!;
    public Label descriptionText = null!;

    public void SetProgress(float progress, string description) =>
        (progressSlider.Value, descriptionText.Text) = (progress, description);
}
