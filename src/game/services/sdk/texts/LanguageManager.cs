/*
 * Turns keys into texts from two CSV tables, each loaded into its own dictionary when the instance
 * is created. The settings' table serves GetString and GetStringOf, and the system table serves
 * GetSystemString; neither falls back to the other.
 */
namespace DIRida;

/// <summary>The texts of the SDK's own screens. A key that is missing reads as itself.</summary>
public sealed class LanguageManager : Singleton<LanguageManager>
{
    public const string SystemTablePath = "system_language";

    private static readonly Dictionary<string, LanguageSData> _systemLanguage = [];

    private readonly Dictionary<string, LanguageSData> _languageDict = [];

    public LanguageManager()
    {
        // Without a table in the settings the dictionary stays empty, and GetString returns its
        // keys unchanged.
        if (TwSettings.Load().languageCSV is { } table)
            AddRows(StaticDataManager.Instance.LoadCSV(table), _languageDict);
        _InitGlintCsv();
    }

    public LanguageSData? GetLanguateItem(string key) => _languageDict.GetValueOrDefault(key);

    /// <summary>
    /// Only a missing row falls back to the key; a row with an empty column gives an empty text.
    /// </summary>
    public string GetString(string key) => GetLanguateItem(key)?.CurrentLanguage() ?? key;

    public string GetStringOf(string key, string languageType) =>
        GetLanguateItem(key)?.GetLanguageOf(languageType) ?? key;

    public string GetSystemString(string key) => _systemLanguage.GetValueOrDefault(key)?.CurrentLanguage() ?? key;

    private static void _InitGlintCsv() =>
        AddRows(StaticDataManager.Instance.LoadCSV(SystemTablePath), _systemLanguage);

    private static void AddRows(CSV.Content table, Dictionary<string, LanguageSData> texts)
    {
        // Assigning by index lets a later row replace an earlier one with the same key, where Add
        // would throw.
        foreach (LanguageSData row in DataParser.ParseCSVToList(typeof(LanguageSData), table).Cast<LanguageSData>())
            texts[row.key] = row;
    }
}
