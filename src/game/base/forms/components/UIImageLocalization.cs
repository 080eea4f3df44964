namespace DIRida;

/// <summary>Gives the image beside it the current language's picture, if there is one.</summary>
public sealed class UIImageLocalization : Component
{
    public string localizationKey = "";

    protected override void OnCreate()
    {
        string path = $"LocalizationImage/{GameEntry.Localization.Language}/{localizationKey}";
        if (Get<Image>() is { } image && AssetLibrary.Current.Load<Sprite>(path) is { } sprite)
            image.Sprite = sprite;
    }
}
