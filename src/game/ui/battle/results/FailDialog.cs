/*
 * Ends a lost level. OnOpen reports the loss and sizes the sheet; once the window has scaled up,
 * OnCompleteScale starts the banner, grants the earnings and slides in the buttons. Both buttons
 * end in Close, which also shows an advertisement.
 */
namespace DIRida;

/// <summary>A level is lost. It pays for the waves that were reached, and another try costs energy.</summary>
public sealed class FailDialog : LevelResultDialog
{
    private const string TitleText = "48";

    public Label costText = null!;

    /// <summary>
    /// Also the stem of the clip names Fail-Begin and Fail-Idle, so the rig must match it.
    /// </summary>
    public override string TitleCue => "Fail";

    protected override IEnumerable<ItemData> Earnings => EarnedSoFar(withGems: true);

    public override void Close()
    {
        base.Close();
        DoReRoduzud.Instance.showInterstitialAD("");
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        continueButton.Clicked += Retry;
        homeButton.Clicked += LeaveLevel;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ReportResult("fail");
        titleText.Text = GameEntry.Localization.GetString(TitleText);
        costText.Text = LevelFee.Text;
        FitCard();
    }

    protected override void OnCompleteScale()
    {
        base.OnCompleteScale();
        GrantAndReveal().Append(SlideIn(continueButton.SceneObject)).Join(SlideIn(homeButton.SceneObject));
    }

    protected override Sequence ShowTitle() => SlideIn(titleText.SceneObject);

    private void Retry()
    {
        // If the fee can't be paid, the dialog stays open and the level is not restarted.
        if (!LevelFee.TryPay())
            return;
        GameControl.RestartLevel();
        Close();
    }
}
