namespace DIRida;

/// <summary>The count of the coins that the hero carries.</summary>
public sealed class InGameCurrencyCell : Component
{
    public Label m_currenty = null!;

    // As a number, which the label lays out without a string for every coin that comes in.
    public void OnCurrencyChange(List<int>? amounts) => m_currenty.ShowNumber(amounts is [var coins, ..] ? coins : 0);

    public void Refresh() => OnCurrencyChange(RscManager.GetResourceList());

    public void OnCurrencyClick() { }

    protected override void OnCreate() => Orlo.onRscChangedE += OnCurrencyChange;

    // The form is used again in the next level, whose starting coins are announced by nobody.
    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => Orlo.onRscChangedE -= OnCurrencyChange;
}
