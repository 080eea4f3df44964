namespace DIRida;

/// <summary>One of the SDK's texts in every language. The fields are named after the table's columns.</summary>
public sealed class LanguageSData : StaticData
{
    public string key = "";
    public string en = "";
    public string de = "";
    public string es = "";
    public string fr = "";
    public string id = "";
    public string jp = "";
    public string kr = "";
    public string pt = "";
    public string ru = "";
    public string th = "";
    public string vi = "";

    /// <summary>The text in the device's language, whichever the game is played in.</summary>
    public string CurrentLanguage() =>
        Ports.Current.Device.Language switch
        {
            Language.German => de,
            Language.Spanish => es,
            Language.French => fr,
            Language.Indonesian => id,
            Language.Japanese => jp,
            Language.Korean => kr,
            Language.Portuguese => pt,
            Language.Russian => ru,
            Language.Thai => th,
            Language.Vietnamese => vi,
            _ => en,
        };

    /// <summary>The text in the column of this name; English for any other name.</summary>
    public string GetLanguageOf(string language) =>
        language switch
        {
            nameof(de) => de,
            nameof(es) => es,
            nameof(fr) => fr,
            nameof(id) => id,
            nameof(jp) => jp,
            nameof(kr) => kr,
            nameof(pt) => pt,
            nameof(ru) => ru,
            nameof(th) => th,
            nameof(vi) => vi,
            _ => en,
        };
}
