namespace DIRida;

/// <summary>The SDK's two ways of asking for a rating: the store's sheet, and a panel of stars.</summary>
public sealed class RateManager : Singleton<RateManager>
{
    internal const string ShowEvent = "rate_show";

    private const float PanelShareOfScreen = 0.7f;

    private readonly IRate _rater;

    public RateManager()
    {
        var rater = new RateAndroid();
        Scenes.Persistent.Add(new SceneObject("TwRateManager").With(rater));
        _rater = rater;
        _rater.Init();
    }

    public static void JumpToReview(string args) => App.Current.OpenLink("market://details?id=" + args);

    public bool enable(bool doSet) => true;

    public void Show() => _rater.Show();

    /// <summary>Opens the panel if the player may be asked again, and otherwise runs the action at once.</summary>
    /// <param name="scale">Negative to fit the panel to the screen.</param>
    public void Show(Action? closeAction, float scale)
    {
        if (!RateBehaviour.IsDue)
        {
            closeAction?.Invoke();
            return;
        }
        RateBehaviour template = AssetLibrary.Current.Load<RateBehaviour>(RateBehaviour.TemplatePath)!;
        RateBehaviour panel = template.Instantiate(TwSDK.GetRoot()?.Transform);
        if (scale < 0)
            scale = Screen.Current.Reference.X * PanelShareOfScreen / panel.Require<CanvasRect>().Size.X;
        panel.Transform.LocalScale = new Vector3(scale, scale, 1);
        panel.Open(closeAction);
    }
}
