namespace DIRida;

/// <summary>Loads and installs the settings that all labels share.</summary>
public static class TextSettingsHelper
{
    public const string SettingsAsset = AssetTable.ART_RESOURCE_ASSETS_PATH + "Fonts/TextSettings.asset";

    /// <summary>A failed load is logged and does not complete.</summary>
    public static void LoadSetting(Action? complete)
    {
        GameEntry.Resource.LoadAsset(
            SettingsAsset,
            new AssetCallbacks(Install, (_, _, message, _) => Log.Error($"==> Text settings load failed : {message}"))
        );

        void Install(string name, object asset, float duration, object? userData)
        {
            if (asset is TextSettings settings)
                TextSettings.Current = settings;
            complete?.Invoke();
        }
    }
}
