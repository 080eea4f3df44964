using DIRida;

namespace Keep.Content;

/// <summary>The SDK's settings and text tables. No outside service is real here, so none has an id or a key.</summary>
public sealed class SdkContent : IContentSource
{
    public void Register(Catalog catalog)
    {
        catalog.Resource(
            TwSettings.Path,
            () => new TwSettings { icon = Sprites.Get("icon_sword"), languageCSV = Table("language") }
        );
        catalog.Resource(TwIapSettings.Path, () => new TwIapSettings());
        catalog.Resource(TwSignSettings.Path, () => new TwSignSettings());
        catalog.Resource(LanguageManager.SystemTablePath, () => Table("system_language"));
    }

    private static TextAsset Table(string name) => new(DataFiles.Read($"sdk/{name}.txt"));
}
