namespace DIRida;

/// <summary>A slot's panel on the ground: the tower, its level, the coins still owed and a bar of those paid.</summary>
public sealed class TowerUI : Component
{
    /// <summary>The part that is punched when a coin lands.</summary>
    public Transform layout = null!;
    public Image? SelectBg;
    public Image FillBg = null!;
    public Image? Icon;

    /// <summary>Coins fly to this.</summary>
    public Image moneyIcon = null!;
    public Label Money = null!;
    public Label? Level;

    public void SetUIInfo(int buildCost, Sprite? icon, int level)
    {
        Icon?.Sprite = icon;
        Level?.Text = $"LV {level}";
        SetPrecent(0, buildCost);
    }

    public void SetPrecent(float precent, int remain)
    {
        Money.Text = $"{remain}";
        FillBg.FillAmount = precent;
    }
}
