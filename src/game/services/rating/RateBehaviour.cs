/*
 * Runs the star panel from opening to answer and keeps the counts that decide whether it may
 * appear again. RateManager checks IsDue, instantiates the panel and calls Open, which resets the
 * stars and stores the closing action. Star clicks go through OnLightStar, which sets the count
 * that OnSubmitButton later acts on. Both answers are written to the preferences, where IsDue and
 * the next panel's wording read them.
 */
namespace DIRida;

/// <summary>The SDK's panel of five stars. Five lead to the store's page; fewer get a word of thanks.</summary>
public sealed class RateBehaviour : Component
{
    public const string TemplatePath = "Prefabs/TwRate";
    public const string FiveStarsText = "Let us know by leaving 5 stars!";
    public const string EnjoyText = "Enjoy playing!";

    private const float DimmedAlpha = 0.7f;
    private const float ThanksSeconds = 3;
    private const float CloseDelay = 2;

    private static readonly Color s_SubmitInk = Color.Hex(0x8c3a04);

    public Label usText = null!;
    public Label tipText = null!;
    public List<Image> stars = [];
    public Sprite selectSprite = null!;
    public Sprite unSelectSprite = null!;
    public Button laterButton = null!;
    public Button submitButton = null!;
    public SceneObject toast = null!;
    public SceneObject Panle = null!;
    public Image iconImage = null!;
    public Image submitImage = null!;
    public Label submitText = null!;

    private int starCount;
    private Action? actionOnClose;

    /// <summary>
    /// Three conditions must hold together: too few submits to stop, too few postponements to stop,
    /// and enough time since the last postponement. Stamps are divided by 1000 before the
    /// comparison, so a difference of 90,000 counts as 90.
    /// </summary>
    internal static bool IsDue =>
        SubmitCount < Consts.RATE_SUBMIT_SHOW_TIMES
        && LaterCnt() < Consts.RATE_LATER_SHOW_TIMES
        && (TimeUtils.NowTimeStamp - PutOffAt) / 1000 >= Consts.RATE_LATER_SHOW_INTERVAL;

    private static int SubmitCount => Preferences.Current.GetInt(Consts.RateSubmitCountKey);

    /// <summary>
    /// A missing or unreadable stamp gives 0, so a player who has never postponed is measured from
    /// the clock's zero.
    /// </summary>
    private static long PutOffAt =>
        long.TryParse(Preferences.Current.GetString(Consts.RateTimestampKey), out long stamp) ? stamp : 0;

    public static int LaterCnt() => Preferences.Current.GetInt(Consts.RateLaterCountKey);

    public static void Show(Action? closeAction) => RateManager.Instance.Show(closeAction, scale: -1);

    /// <summary>
    /// The count is a number of stars, not an index: 3 lights indices 0 to 2. Zero lights none,
    /// dims the submit button and disables it.
    /// </summary>
    public void OnLightStar(int count)
    {
        starCount = count;
        for (int i = 0; i < stars.Count; i++)
            stars[i].Sprite = i < count ? selectSprite : unSelectSprite;

        float alpha = count > 0 ? 1 : DimmedAlpha;
        submitButton.Interactable = count > 0;
        submitImage.Color = Color.White.WithAlpha(alpha);
        submitText.Color = s_SubmitInk.WithAlpha(alpha);
    }

    public void OnLaterButton()
    {
        Preferences.Current.SetString(Consts.RateTimestampKey, $"{TimeUtils.NowTimeStamp}");
        Preferences.Current.SetInt(Consts.RateLaterCountKey, LaterCnt() + 1);
        Report("later");
    }

    public void OnSubmitButton()
    {
        // The button is already disabled at zero, but this method is public and can be called
        // without it.
        if (starCount == 0)
            return;
        Preferences.Current.SetInt(Consts.RateSubmitCountKey, SubmitCount + 1);
        Report("submit");
        // Full marks are measured against the length of the list, so the panel's number of stars
        // decides what leads to the store.
        if (starCount == stars.Count)
        {
            RateManager.JumpToReview(Ports.Current.Device.PackageName);
            return;
        }
        Panle.Active = false;
        TwSDK.ShowToastText(TwSDK.Language.GetString("rate_thx_feedback"), ThanksSeconds);
        // The action waits 2 seconds after the panel is hidden, so the thanks can be seen before
        // the caller carries on.
        Scheduler.After(CloseDelay, () => actionOnClose?.Invoke());
    }

    internal void Open(Action? closeAction)
    {
        OnLightStar(0);
        (Panle.Active, toast.Active) = (true, false);
        actionOnClose = closeAction;

        // True until the player has submitted or postponed once; it picks the wording and the
        // event value, "1" for a first showing and "2" afterwards.
        bool isFirst = SubmitCount <= 0 && LaterCnt() <= 0;
        tipText.Text = TwSDK.Language.GetString(isFirst ? "rate_click_star" : "rate_enjoy");
        usText.SceneObject.Active = isFirst;
        TwSDK.Usage.record(RateManager.ShowEvent, isFirst ? "1" : "2");
        submitText.Text = TwSDK.Language.GetString("submit");
        if (TwSettings.Load().icon is { } icon)
            iconImage.Sprite = icon;
    }

    protected override void OnCreate()
    {
        // Each handler captures its own index, and adding 1 turns it into a count: the star at
        // index 0 passes 1.
        foreach ((int index, Image star) in stars.Index())
            star.Require<Button>().Clicked += () => OnLightStar(index + 1);
        laterButton.Clicked += OnLaterButton;
        submitButton.Clicked += OnSubmitButton;
    }

    /// <summary>
    /// Call it after the counter has been raised, because the record is the sum of both: a first
    /// postponement reports "1".
    /// </summary>
    private void Report(string action) =>
        TwSDK.Usage.record(
            RateManager.ShowEvent,
            new Dictionary<string, object?>
            {
                ["record"] = $"{SubmitCount + LaterCnt()}",
                ["action"] = action,
                ["star"] = $"{starCount}",
            }
        );
}
