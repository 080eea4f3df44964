using DIRida;

namespace Keep.Content;

/// <summary>The two files that the launch scene carries.</summary>
public static class BuiltinData
{
    public const string BuildInfoPath = AssetTable.ART_RESOURCE_ASSETS_PATH + "Configs/BuildInfo.txt";
    public const string DictionaryPath = AssetTable.ART_RESOURCE_ASSETS_PATH + "Localization/DefaultDictionary.xml";

    /// <summary>The component for the launch scene's root.</summary>
    public static BuiltinDataComponent Build() =>
        new() { BuildInfoTextAsset = Load(BuildInfoPath), DefaultDictionaryTextAsset = Load(DictionaryPath) };

    private static TextAsset? Load(string path) => AssetLibrary.Current.Load<TextAsset>(AssetNames.ResourcePath(path));
}
