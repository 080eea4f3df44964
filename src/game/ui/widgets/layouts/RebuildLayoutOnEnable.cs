namespace DIRida;

/// <summary>Sizes the self-fitting layouts below it again at the end of each frame in which it is switched on.</summary>
public sealed class RebuildLayoutOnEnable : Component
{
    protected override void OnEnable() => StartRoutine(Rebuild());

    private IEnumerator<Wait> Rebuild()
    {
        yield return Wait.EndOfFrame;
        foreach (SizeFitter fitter in SceneObject.GetAllBelow<SizeFitter>())
            Layout.RebuildNow(fitter.CanvasRect);
        Canvas.UpdateNow();
    }
}
