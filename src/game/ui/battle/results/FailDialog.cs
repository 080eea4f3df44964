namespace DIRida;

/// <summary>A level is lost. It pays for the waves that were reached, and another try costs energy.</summary>
public sealed class FailDialog : LevelResultDialog
{
    private const string TitleText = "48";
    private const string NoEnergyText = "43";

    public Label costText = null!;

    public override string TitleCue => "Fail";

    private static int EnergyCost => GameEntry.Config.GetInt(Constant.Config.GameNormalLevelEnergyCost);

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
        costText.Text = $"<sprite=1> {EnergyCost}";
    }

    protected override void OnCompleteScale()
    {
        base.OnCompleteScale();
        GrantAndReveal(EarnedSoFar(withGems: true))
            .Append(SlideIn(continueButton.SceneObject))
            .Join(SlideIn(homeButton.SceneObject));
    }

    protected override Sequence ShowTitle() => SlideIn(titleText.SceneObject);

    private void Retry()
    {
        if (!EnergyManager.Instance.UseEnergy(EnergyCost))
        {
            MessageManager.Instance.ToastLocalization(NoEnergyText);
            return;
        }
        GameControl.RestartLevel();
        Close();
    }
}
