namespace DIRida;

/// <summary>What the game's two dictionary readers share: they stop at the first key or text that fails.</summary>
public abstract class LocalizationHelper : DictionaryReader
{
    public sealed override bool ParseData(
        LocalizationComponent localizationManager,
        string dictionaryString,
        object? userData
    )
    {
        try
        {
            return Entries(dictionaryString, localizationManager.Language)
                .All(entry => Add(localizationManager, entry.Key, entry.Value));
        }
        catch (Exception exception)
        {
            Log.Warning($"Can not parse dictionary data with exception '{exception}'.");
            return false;
        }
    }

    /// <summary>The texts of a language, one at a time, so that those before a fault are kept.</summary>
    public abstract IEnumerable<(string Key, string Value)> Entries(string dictionary, Language language);
}
