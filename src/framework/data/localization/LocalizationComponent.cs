namespace Keep.Framework;

/// <summary>The texts of the current language by key. Every dictionary that is read adds to the same keys.</summary>
public sealed class LocalizationComponent : DataComponent<LocalizationComponent>
{
    private readonly Dictionary<string, string> m_Texts = [];

    /// <summary>The game's usual <see cref="DictionaryReader"/>.</summary>
    public Type? ReaderType { get; init; }

    public Language Language { get; set; } = Language.English;

    public IReadOnlyCollection<string> Keys => m_Texts.Keys;

    /// <summary>Ends in <see cref="DictionaryLoaded"/> or <see cref="DictionaryLoadFailed"/>.</summary>
    public void ReadData(string assetName, int priority = 0, object? userData = null) =>
        Load(this, assetName, priority, userData);

    /// <summary>Reads a dictionary's text inside the call, without an event.</summary>
    public bool ParseData(string text, object? userData = null) => Reader.ParseData(this, text, userData);

    /// <summary>Goes back to a reader of the <see cref="ReaderType"/>.</summary>
    public void ResetDefaultLocalizationHelper() => ChangeReader(ReaderType);

    public void ChangeReader(Type? readerType)
    {
        if (!InstallReader(readerType, "Localization Helper"))
            Log.Error("Can not create localization helper.");
    }

    /// <summary>False when the key is taken: the first text stays.</summary>
    public bool AddRawString(string key, string value) =>
        m_Texts.TryAdd(string.IsNullOrEmpty(key) ? throw new FrameworkException("Key is invalid.") : key, value);

    public bool HasRawString(string key) => m_Texts.ContainsKey(key);

    public string GetString(string key) => m_Texts.GetValueOrDefault(key) ?? Missing(key);

    /// <summary>The text with its placeholders filled.</summary>
    public string GetString(string key, params ReadOnlySpan<object?> arguments)
    {
        if (!m_Texts.TryGetValue(key, out string? text))
            return Missing(key);
        try
        {
            return string.Format(text, arguments);
        }
        catch (FormatException exception)
        {
            return $"<Error>{key},{text},{string.Join(',', arguments)},{exception.Message}";
        }
    }

    protected override void OnCreate()
    {
        if (Base is { ResourceMode: not ResourceLoadMode.AssetBundle, EditorLanguage: not Language.Unspecified })
            Language = Base.EditorLanguage;
        if (ReaderType is not null)
            ResetDefaultLocalizationHelper();
    }

    private protected override GameEvent Success(string assetName, object? userData) =>
        new DictionaryLoaded(assetName, userData);

    private protected override GameEvent Failure(string assetName, string message, object? userData) =>
        new DictionaryLoadFailed(assetName, message, userData);

    private static string Missing(string key) => $"<NoKey>{key}";
}
