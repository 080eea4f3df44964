namespace DIRida;

/// <summary>Lets taps on the world through the graphics on and below its object.</summary>
public sealed class UIIgnoreRaycase : Component
{
    [NotCopied]
    private List<Graphic> maskableGraphics = [];

    protected override void OnStart()
    {
        maskableGraphics = SceneObject.GetAllBelow<Graphic>(includeInactive: true);
        maskableGraphics.ForEach(graphic => EasyInput.Instance.AddIgnoreUI(graphic.SceneObject));
    }

    protected override void OnDestroy()
    {
        if (!App.Current.IsQuitting)
            maskableGraphics.ForEach(graphic => EasyInput.Instance.RemoveIgnoreUI(graphic.SceneObject));
    }
}
