/*
 * Runs the screen of a won level from opening to leaving. OnOpen reads whether the level had been
 * passed before and sets the gems owed; OnCompleteScale then grants the earnings and slides in the
 * buttons. The gems are paid apart from those earnings, by the home button, by the multiplied
 * payout or by PayOnQuit, and these share PayGems so that one opening pays them once. Closing
 * cancels the advertisement request and, unless the game shuts down, leads on to new features.
 */
namespace DIRida;

/// <summary>A level is won. A first win also pays its boxes and its gems, which an advertisement multiplies.</summary>
public sealed partial class SuccessDialog : LevelResultDialog
{
    private const string HasPassed = "HasPassed";
    private const string TitleText = "47";
    private const string ContinueText = "49";
    private const int WonStep = 4;
    private const int ArtifactGuide = 1;
    private const int EquipmentGuide = 5;

    public Label continueText = null!;
    public SceneObject adIcon = null!;

    private bool _hasPassed;
    private int _gemRewardCount;
    private bool m_OwesGems;

    public override string TitleCue => "Win";

    /// <summary>
    /// Amounts of zero are dropped, so that a level without, say, epic boxes does not list them.
    /// </summary>
    protected override IEnumerable<ItemData> Earnings => WonItems().Where(item => item.num > 0);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        continueButton.Clicked += OnClickContinue;
        homeButton.Clicked += OnClickHome;
        InitRates();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        TLog.user_start_step(WonStep);
        ReportResult("win");

        spin.Active = false;
        RunSpin();
        _gemRewardCount = LevelPay.Current.Gems;
        // Missing parameters or a missing key count as a first win.
        _hasPassed = m_Params?.HasKey(HasPassed) == true && m_Params.GetBoolParams(HasPassed);
        adIcon.Active = m_OwesGems = !_hasPassed;
        // On a first win OnUpdate writes this text instead, with the gems under the cursor.
        if (_hasPassed)
            continueText.Text = GameEntry.Localization.GetString(ContinueText);
        ProxyManager.TaskProxy.PassLevel();
        FitCard();
    }

    protected override void OnCompleteScale()
    {
        base.OnCompleteScale();
        PlayUISound(SoundId.Victory);
        Sequence reveal = GrantAndReveal();
        if (_hasPassed)
            reveal.Append(SlideIn(continueButton.SceneObject));
        else
            reveal
                .Append(SlideIn(spin))
                .Append(SlideIn(continueButton.SceneObject))
                .Join(SlideIn(homeButton.SceneObject));
    }

    protected override Sequence ShowTitle()
    {
        SetShown(true, titleText);
        return PopLetters(titleText, TitleText);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        m_Advertisement.Cancel();
        // A shutdown must not start guides or open further dialogs.
        if (isShutdown)
            return;
        IntroduceFeatures();
        DoReRoduzud.Instance.showInterstitialAD("");
    }

    protected override void PayOnQuit()
    {
        base.PayOnQuit();
        PayGems(_gemRewardCount);
    }

    /// <summary>Some levels, as long as they are the last that was won, lead on to something new.</summary>
    private static void IntroduceFeatures()
    {
        if (IsLastWon(GameEntry.Config.GetInt(Constant.Config.GameGuideArtifactLevel)))
            GuideManager.ExecuteGuide(ArtifactGuide);
        if (IsLastWon(GameEntry.Config.GetInt(Constant.Config.GameGuideEquipmentLevel)))
            GuideManager.ExecuteGuide(EquipmentGuide);
        if (
            IsLastWon(MainButton.MainButtonShowLevel[(int)MainButtonType.StartersPack])
            && User.GetCounter(Constant.Setting.HasShownStartersPack) == 0
            // The shop sells the pack too, so it may have been bought already.
            && !User.HasItem(ItemType.starterPack)
        )
        {
            // Counted before the dialog opens, because the test above wants a count of zero: the
            // pack is offered here only once.
            User.AddCounter(Constant.Setting.HasShownStartersPack);
            GameEntry.UI.OpenUIForm(UIFormType.StarterPackDialog);
        }
    }

    // The last level stays the highest unlocked once it is won, so the one before it is not the last won then.
    private static bool IsLastWon(int level) => User.IsLevelCleared(level) && !User.IsLevelCleared(level + 1);

    /// <summary>
    /// The body runs when it is enumerated and reads _hasPassed at that moment, so the flag must be
    /// set by then. A repeated win yields coins alone.
    /// </summary>
    private IEnumerable<ItemData> WonItems()
    {
        LevelPay pay = LevelPay.Current;
        yield return ItemOf(ItemType.coin, pay.Coins);
        if (_hasPassed)
            yield break;
        yield return ItemOf(ItemType.artifactKey, pay.Keys);
        yield return ItemOf(ItemType.normalBox, pay.NormalBoxes);
        yield return ItemOf(ItemType.classicalBox, pay.ClassicalBoxes);
        yield return ItemOf(ItemType.epicBox, pay.EpicBoxes);
    }

    private void OnClickContinue()
    {
        if (_hasPassed)
            LeaveLevel();
        else
            m_Advertisement.Send(PayMultiplied, shown: StopSpin, missed: ResumeSpin);
    }

    private void OnClickHome()
    {
        // Home settles for the plain amount, so the request is withdrawn before the gems are paid.
        m_Advertisement.Cancel();
        PayGems(_gemRewardCount);
        LeaveLevel();
    }

    /// <summary>
    /// The debt is cleared by the first call, and later ones add nothing. If 10 gems were paid out
    /// threefold as 30, a PayOnQuit that follows does not add the 10 again.
    /// </summary>
    private void PayGems(int count)
    {
        if (m_OwesGems)
            User.AddItem((int)ItemType.diamond, count);
        m_OwesGems = false;
    }
}
