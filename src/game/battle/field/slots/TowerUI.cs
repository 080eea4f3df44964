namespace DIRida;

/// <summary>A slot's panel on the ground: the tower, its level, the coins still owed and a bar of those paid.</summary>
public sealed class TowerUI : Component
{
    /// <summary>Over the solid meshes: the hero who stands on the panel would hide the price with her body.</summary>
    private static readonly Material s_OverHero = new(Shading.Unlit) { Name = "Price over the hero", InFront = true };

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

    /// <summary>
    /// Draws the price over whoever stands on the panel, or lets it lie under their feet again. Only the price: a whole
    /// panel over her would sink the hero into the ground.
    /// </summary>
    public void ShowPriceOverHero(bool over) => moneyIcon.Material = Money.Material = over ? s_OverHero : null;

    public void SetPrecent(float precent, int remain)
    {
        Money.Text = $"{remain}";
        FillBg.FillAmount = precent;
    }
}
