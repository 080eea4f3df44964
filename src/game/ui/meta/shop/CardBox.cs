namespace DIRida;

/// <summary>The epic box, which is also sold by the ten.</summary>
public sealed class CardBox : BoxPanel
{
    public Button openTenButton = null!;
    public Label openTenCostText = null!;

    /// <summary>The count of held boxes.</summary>
    public Label freeText = null!;

    /// <summary>Shows in its place while none is held.</summary>
    public SceneObject openOneTopText = null!;

    private static Price PriceOfTen => Price.Gems(GameEntry.Config.GetInt(Constant.Config.GameOpenBoxTenCostGem));

    public override void OnInit()
    {
        base.OnInit();
        openTenButton.Clicked += OnClickOpenTen;
    }

    public void OnClickOpenTen()
    {
        if (PriceOfTen.TryPay())
            Open(10, PaidWithGems);
    }

    /// <summary>No advertisement opens this box, so the wish is only counted.</summary>
    public override void OnClickOpenAd() => TLog.draw_card(1, boxType, PaidWithAd);

    protected override void Show()
    {
        redPoint.Active = freeText.SceneObject.Active = Held > 0;
        openOneTopText.Active = Held <= 0;
        freeText.Text = $"<sprite={(int)keyType}>{Held}/1";
        openOneCostText.Text = $"{PriceOfOne}";
        openTenCostText.Text = $"{PriceOfTen}";
    }
}
