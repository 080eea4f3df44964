/*
 * Parses tables through CSV.Parser and DataParser and stores the records in m_Tables. LoadCSV<T>
 * files a table under the type's full name and notes that name in m_TableNames, which lets the
 * typed lookups find it. LoadCSVMul files it under its path id only, so such a table is reached by
 * GetDict with that id. Tables must be loaded before they are looked up.
 */
namespace DIRida;

/// <summary>Loads comma-separated tables and keeps their records for the run, by table name and id.</summary>
public class StaticDataManager
{
    private const string Folder = "CSV/";

    private readonly Dictionary<string, Dictionary<int, StaticData>> m_Tables = [];
    private readonly Dictionary<Type, string> m_TableNames = [];
    private bool m_Initialized;

    public StaticDataManager() => Init();

    public static StaticDataManager Instance => field ??= new StaticDataManager();

    /// <summary>True the first time only.</summary>
    public virtual bool Init()
    {
        // The constructor has already run this, so a later call returns false and leaves the
        // loaded tables alone.
        if (m_Initialized)
            return false;
        m_Tables.Clear();
        m_TableNames.Clear();
        return m_Initialized = true;
    }

    public CSV.Content LoadCSV(TextAsset csvTextAsset) => CSV.Parser.Run(csvTextAsset.Text, ',');

    public CSV.Content LoadCSV(string path) =>
        LoadCSV(
            AssetLibrary.Current.Load<TextAsset>(path) ?? throw new FileNotFoundException($"No table at '{path}'.")
        );

    /// <summary>Loads the one table of a record type.</summary>
    public void LoadCSV<T>(string pathID)
        where T : StaticData => AddTableOf<T>(LoadCSV(Folder + pathID));

    /// <inheritdoc cref="LoadCSV{T}(string)"/>
    public void LoadCSV<T>(TextAsset? csvTextAsset)
        where T : StaticData
    {
        if (csvTextAsset is not null)
            AddTableOf<T>(LoadCSV(csvTextAsset));
    }

    /// <summary>Loads one of several tables of a record type, to be found under <paramref name="pathID"/>.</summary>
    public void LoadCSVMul<T>(string pathID)
        where T : StaticData => m_Tables.Add(pathID, DataParser.ParseCSVToDict(typeof(T), LoadCSV(Folder + pathID)));

    /// <summary>
    /// Throws KeyNotFoundException for a table that is not loaded, whereas getDictCount answers 0.
    /// </summary>
    public Dictionary<int, StaticData> GetDict(string tableName) => m_Tables[tableName];

    public Dictionary<int, StaticData> GetDict<T>(string tableName)
        where T : StaticData => GetDict(tableName);

    /// <summary>
    /// Null when no table was loaded by LoadCSV&lt;T&gt;, even if LoadCSVMul has loaded some for
    /// the same type.
    /// </summary>
    public Dictionary<int, StaticData>? GetDict<T>()
        where T : StaticData => m_TableNames.TryGetValue(typeof(T), out string? name) ? GetDict(name) : null;

    /// <summary>
    /// Returns null both for a type without a table, which is logged as information, and for an
    /// unknown id, which is logged as an error.
    /// </summary>
    public T? GetDictData<T>(int id)
        where T : StaticData
    {
        if (!m_TableNames.TryGetValue(typeof(T), out string? name))
            Log.Info("找不到表：" + typeof(T).Name);
        else if (GetDict(name).TryGetValue(id, out StaticData? record))
            return (T)record;
        else
            Log.Error($"找不到表：{name}中的key：{id}");
        return null;
    }

    public int getDictCount(string tableName) => m_Tables.GetValueOrDefault(tableName)?.Count ?? 0;

    private void AddTableOf<T>(CSV.Content content)
    {
        string name = typeof(T).FullName!;
        // Add throws if the type's table is already loaded, which leaves the first table and its
        // name in place.
        m_Tables.Add(name, DataParser.ParseCSVToDict(typeof(T), content));
        m_TableNames.Add(typeof(T), name);
    }
}
