namespace DIRida;

/// <summary>The spinner that holds the screen while a purchase is pending.</summary>
public sealed class LoadingUI : BaseDialog
{
    private const float TurnSeconds = 5;

    public SceneObject loading = null!;

    protected override void OnCreate() =>
        loading.Transform.TweenTurn(new Vector3(0, 0, -360), TurnSeconds).Eased(Ease.Linear).Looped();
}
