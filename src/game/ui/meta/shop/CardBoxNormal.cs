namespace DIRida;

/// <summary>The normal or the classical box, a few of which open each day for an advertisement.</summary>
public sealed class CardBoxNormal : BoxPanel
{
    public Button adButton = null!;

    /// <summary>The configuration key of the advertisements allowed a day.</summary>
    public string configString = "";

    /// <summary>The profile's counter of those watched today.</summary>
    public string counterString = "";

    public CanvasRect gemButton => openOneButton.CanvasRect;

    public override void OnInit()
    {
        base.OnInit();
        adButton.Clicked += OnClickOpenAd;
    }

    public override void OnClickOpenAd() => DoReRoduzud.Instance.showRewardedAD("", rewardCallBack: OpenForAd);

    protected override void Show()
    {
        bool hasAd = User.GetCounter(counterString) < GameEntry.Config.GetInt(configString);
        adButton.SceneObject.Active = hasAd;
        gemButton.SetSize(Axis.Horizontal, hasAd ? 184 : 272);
        gemButton.AnchoredPosition = gemButton.AnchoredPosition with { X = hasAd ? -62 : 0 };

        redPoint.Active = Held > 0;
        openOneCostText.Text = Held > 0 ? $"<sprite={(int)keyType}> {Held}/1" : $"{PriceOfOne}";
    }

    private void OpenForAd()
    {
        Open(1, PaidWithAd);
        User.AddCounter(counterString);
        Show();
    }
}
