namespace DIRida;

/// <summary>Gives the label beside it the text of a key, once, as it starts.</summary>
public sealed class LocalizationForUndeal : Component
{
    public string localizationKey = "";

    protected override void OnStart() => Get<Label>()?.Text = GameEntry.Localization.GetString(localizationKey);
}
