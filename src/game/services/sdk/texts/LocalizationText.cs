using DIRida;

namespace Tarnwick;

/// <summary>A label that reads as the SDK's text for its key, whatever it has been set to.</summary>
public sealed class LocalizationText : Label
{
    public string KeyString { get; set; } = "";

    public bool IsOpenLocalize { get; set; } = true;

    public override string Text
    {
        get => IsOpenLocalize && KeyString != "" ? base.Text = TwSDK.Language.GetString(KeyString) : base.Text;
        set => base.Text = value;
    }
}
