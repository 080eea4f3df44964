/*
 * Turns text assets set on the component into build information and a first dictionary. The two
 * init methods are independent of each other; each logs and returns when its text is missing or
 * unreadable, so neither failure stops the caller.
 */
namespace DIRida;

/// <summary>The data that the launch scene carries itself, because it is needed before anything has loaded.</summary>
public sealed class BuiltinDataComponent : FrameworkComponent
{
    public TextAsset? BuildInfoTextAsset { get; init; }
    public TextAsset? DefaultDictionaryTextAsset { get; init; }
    public SceneObject? UpdateResourceFormTemplate { get; init; }

    public BuildInfo? BuildInfo { get; private set; }

    public void InitBuildInfo()
    {
        // The pattern turns away both a missing asset and an empty text, and BuildInfo then stays
        // null.
        if (BuildInfoTextAsset is not { Text: not "" and var text })
        {
            Log.Info("Build info can not be found or empty.");
            return;
        }

        BuildInfo = Json.ReadOrNull<BuildInfo>(text);
        if (BuildInfo is null)
            Log.Warning("Parse build info failure.");
    }

    public void InitDefaultDictionary()
    {
        if (DefaultDictionaryTextAsset is not { Text: not "" and var text })
        {
            Log.Info("Default dictionary can not be found or empty.");
            return;
        }

        // The XML helper is put in place first, for ParseData to read the text with it.
        LocalizationComponent localization = Require<LocalizationComponent>();
        localization.ChangeToXmlLocalizationHelper();
        if (!localization.ParseData(text))
            Log.Warning("Parse default dictionary failure.");
    }
}
