namespace DIRida;

/// <summary>A group of forms that covers the screen and sorts by its depth.</summary>
public sealed class CGuiGroupHelper : FormGroup
{
    /// <summary>The sorting orders that one group spans.</summary>
    public const int DepthFactor = 10000;

    public override void SetDepth(int depth)
    {
        Canvas canvas = SceneObject.GetOrAdd<Canvas>();
        canvas.SortsItself = true;
        canvas.SortingOrder = depth * DepthFactor;
        canvas.CanvasRect.Stretch();
    }
}
