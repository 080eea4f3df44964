/*
 * Runs the star rating form and keeps count of its answers in the settings. A tap on a star sets
 * the rating and enables the submit button. Submitting with every star lit closes the form and
 * goes to the store, while fewer stars bring a thank-you message and a delayed close. Postponing
 * stores the time and closes at once. The stored counts decide which prompt the next opening
 * shows.
 */
namespace DIRida;

/// <summary>Asks for one to five stars, and sends whoever gives five to the game's page in the store.</summary>
public sealed class ScoreGuideUI : CGuiForm
{
    public const int SUBMIT_SHOW_TIMES = 1;
    public const int LATER_SHOW_TIMES = 2;
    public const int LATER_SHOW_INTERVAL = 86400;

    private const string SubmitCountKey = "PrefsKey-Submit-Count";
    private const string LaterCountKey = "PrefsKey-Later-Count";
    private const string LaterTimeKey = "PrefsKey-Timestamp";
    private const string FirstPromptText = "9";
    private const string ThanksText = "12";
    private const string LaterPromptText = "13";
    private const float ThanksSeconds = 2;

    public List<Image> stars = [];
    public Sprite selectSprite = null!;
    public Sprite unSelectSprite = null!;
    public Button submitButton = null!;
    public Button laterButton = null!;
    public Image submitImage = null!;
    public Label submitText = null!;
    public Label tipText = null!;
    public Label usText = null!;
    public SceneObject Panle = null!;

    private int starCount;
    private Action? actionOnClose;

    /// <summary>
    /// Counts answers, not openings, since the two counters grow only in Record.
    /// </summary>
    private static int ShowCount => GameEntry.Setting.GetInt(SubmitCountKey) + LaterCnt();

    public static int LaterCnt() => GameEntry.Setting.GetInt(LaterCountKey);

    /// <summary>The game never asks unbidden; the settings dialog opens the form.</summary>
    public static void Show(Action? closeAction) { }

    public void OnLightStar(int count)
    {
        starCount = count;
        // A count of 3 lights the stars at indexes 0, 1 and 2, and 0 darkens them all.
        foreach ((int i, Image star) in stars.Index())
            star.Sprite = i < count ? selectSprite : unSelectSprite;

        float alpha = count > 0 ? 1 : 0.7f;
        submitButton.Interactable = count > 0;
        submitImage.Color = Color.White.WithAlpha(alpha);
        submitText.Color = Color.Hex(0x8c3a04, alpha);
    }

    public void OnLaterButton()
    {
        GameEntry.Setting.SetString(LaterTimeKey, $"{TimeUtils.NowTimeStamp}");
        Record(LaterCountKey, "later");
        Close();
    }

    public void OnSubmitButton()
    {
        if (starCount == 0)
            return;
        Record(SubmitCountKey, "submit");
        if (starCount < stars.Count)
        {
            // Only the panel is hidden. The form stays open until the timer calls LaterClose,
            // which runs the opener's callback and then closes it.
            Panle.Active = false;
            MessageManager.Instance.ToastLocalization(ThanksText);
            m_timer = Scheduler.After(ThanksSeconds, LaterClose);
        }
        else
        {
            Close();
            Ports.Current.Host?.JumpToGPStore();
        }
    }

    public void LaterClose()
    {
        actionOnClose?.Invoke();
        Close();
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        submitButton.Clicked += OnSubmitButton;
        laterButton.Clicked += OnLaterButton;
        // Each handler captures its own index, and adding 1 turns it into a rating: the star at
        // index 4 gives 5.
        foreach ((int i, Image star) in stars.Index())
            star.Require<Button>().Clicked += () => OnLightStar(i + 1);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        actionOnClose = userData as Action;
        Panle.Active = true;
        // Clears the rating of an earlier opening and disables the submit button until a star is
        // chosen.
        OnLightStar(0);

        // True until a submit or a postponement has been recorded.
        bool isFirst = ShowCount <= 0;
        usText.SceneObject.Active = isFirst;
        tipText.Text = isFirst
            ? GameEntry.Localization.GetString(FirstPromptText)
            : GameEntry.Localization.GetString(LaterPromptText, AppConfig.Instance.AppName);
        TLog.rate_show(isFirst ? 1 : 2, action: null, star: null);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        // Writes out the counts and the time that the buttons have set.
        GameEntry.Setting.Save();
    }

    private void Record(string countKey, string action)
    {
        // The counter goes up before the log entry, so the number logged includes this answer: the
        // first one is logged as 1.
        GameEntry.Setting.SetInt(countKey, GameEntry.Setting.GetInt(countKey) + 1);
        TLog.rate_show(ShowCount, action, $"{starCount}");
    }
}
