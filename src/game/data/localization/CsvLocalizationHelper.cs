namespace DIRida;

/// <summary>Reads the game dictionary: a header line, then lines of "key|text" in which \n is a line break.</summary>
public sealed class CsvLocalizationHelper : LocalizationHelper
{
    public override IEnumerable<(string Key, string Value)> Entries(string dictionary, Language language)
    {
        using var reader = new StringReader(dictionary);
        reader.ReadLine();
        while (reader.ReadLine()?.Trim().Split('|') is { } parts)
        {
            if (parts.Length < 2)
            {
                Log.Error($"CsvLocalizationHelper.ParseDictionary() ERROR, why length < 2, length = {parts.Length}");
                continue;
            }
            string value = parts[1].Trim().Replace("\\n", "\n");
            yield return (parts[0], language == Language.Arabic ? ArabicShaper.Shape(value) : value);
        }
    }
}
