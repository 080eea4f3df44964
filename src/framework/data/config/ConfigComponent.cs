using System.Globalization;

namespace Keep.Framework;

/// <summary>Named tuning values. Each is parsed once, as every type; a reading that does not parse is 0 or false.</summary>
public sealed class ConfigComponent : DataComponent<ConfigComponent>
{
    private readonly Dictionary<string, Entry> m_Entries = [];

    /// <summary>The game's <see cref="ConfigReader"/>.</summary>
    public Type? ReaderType { get; init; }

    public IReadOnlyCollection<string> Names => m_Entries.Keys;

    /// <summary>Ends in <see cref="ConfigLoaded"/> or <see cref="ConfigLoadFailed"/>.</summary>
    public void ReadData(string assetName, int priority = 0, object? userData = null) =>
        Load(this, assetName, priority, userData);

    /// <summary>False when the name is taken: the first value stays.</summary>
    public bool AddConfig(string name, string value)
    {
        var entry = new Entry(
            value,
            bool.TryParse(value, out bool flag) && flag,
            int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int whole) ? whole : 0,
            float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : 0
        );
        return m_Entries.TryAdd(Checked(name), entry);
    }

    public bool RemoveConfig(string name) => m_Entries.Remove(name);

    public bool HasConfig(string name) => Find(name) is not null;

    public bool GetBool(string name) => Demand(name).Bool;

    public bool GetBool(string name, bool fallback) => Find(name)?.Bool ?? fallback;

    public int GetInt(string name) => Demand(name).Int;

    public int GetInt(string name, int fallback) => Find(name)?.Int ?? fallback;

    public float GetFloat(string name) => Demand(name).Float;

    public float GetFloat(string name, float fallback) => Find(name)?.Float ?? fallback;

    public string GetString(string name) => Demand(name).Text;

    public string GetString(string name, string fallback) => Find(name)?.Text ?? fallback;

    protected override void OnCreate()
    {
        if (ReaderType is not null && !InstallReader(ReaderType, "Config Helper"))
            Log.Error("Can not create config helper.");
    }

    private protected override GameEvent Success(string assetName, object? userData) =>
        new ConfigLoaded(assetName, userData);

    private protected override GameEvent Failure(string assetName, string message, object? userData) =>
        new ConfigLoadFailed(assetName, message, userData);

    private static string Checked(string name) =>
        string.IsNullOrEmpty(name) ? throw new FrameworkException("Config name is invalid.") : name;

    private Entry? Find(string name) => m_Entries.GetValueOrDefault(Checked(name));

    private Entry Demand(string name) =>
        Find(name) ?? throw new FrameworkException($"Config name '{name}' is not exist.");

    private sealed record Entry(string Text, bool Bool, int Int, float Float);
}
