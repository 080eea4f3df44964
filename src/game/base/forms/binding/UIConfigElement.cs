namespace DIRida;

/// <summary>A named text that a form is authored with.</summary>
public sealed class UIConfigElement
{
    public string cfgKey = "";
    public string cfgValue = "";
}
