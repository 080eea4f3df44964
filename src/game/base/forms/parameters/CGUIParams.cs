namespace DIRida;

/// <summary>A named action among a form's parameters.</summary>
public delegate void CGUIParamsDelegate(params object?[] args);

/// <summary>What an opener hands to a form: named values, named actions and three callbacks. The form gives it back to the pool.</summary>
[NotCopied]
public sealed class CGUIParams : IPooled
{
    private readonly Dictionary<string, object?> ParamMaps = [];
    private readonly Dictionary<string, CGUIParamsDelegate?> ActionMaps = [];

    /// <summary>When the form has opened; for a dialog, when its opening animation ends.</summary>
    public Action<CGuiForm>? OnOpenCallback { get; set; }

    public Action? OnCloseCallback { get; set; }

    /// <summary>Hears the key of a bound button or image before the form does.</summary>
    public Action<object>? OnClickCallback { get; set; }

    // One overload for each set of callbacks, so that a call sets those that it names and no other.
    public static CGUIParams Create() => Create(null, null, null);

    public static CGUIParams Create(Action? closeCB) => Create(closeCB, null, null);

    public static CGUIParams Create(Action? closeCB, Action<object>? onclickCB) => Create(closeCB, null, onclickCB);

    public static CGUIParams Create(Action? closeCB, Action<CGuiForm>? openCallback) =>
        Create(closeCB, openCallback, null);

    public static CGUIParams Create(Action? closeCB, Action<CGuiForm>? openCallback, Action<object>? onclickCB)
    {
        CGUIParams parameters = ReferencePool.Take<CGUIParams>();
        parameters.OnCloseCallback = closeCB;
        parameters.OnOpenCallback = openCallback;
        parameters.OnClickCallback = onclickCB;
        return parameters;
    }

    public CGUIParams AddValue(string key, object? obj) => Add(ParamMaps, key, obj);

    public CGUIParams AddDelegage(string key, CGUIParamsDelegate? action) => Add(ActionMaps, key, action);

    public bool HasKey(string key) => ParamMaps.ContainsKey(key) || ActionMaps.ContainsKey(key);

    public int GetIntParams(string key) =>
        ParamMaps.TryGetValue(key, out object? value) ? (int)value! : Missing(key, 0);

    public float GetFloatParams(string key) => Exactly(key, 0f);

    public string GetStringParams(string key) => Exactly(key, "");

    public bool GetBoolParams(string key) => Exactly(key, false);

    public object? GetObjectParams(string key) => Find(ParamMaps, key);

    public T? GetAnyParams<T>(string key) => GetObjectParams(key) is { } value ? (T)value : default;

    public T? GetEnumParams<T>(string key) => GetAnyParams<T>(key);

    public CGUIParamsDelegate? GetDelegage(string key) => Find(ActionMaps, key);

    public void Clear()
    {
        (OnOpenCallback, OnCloseCallback, OnClickCallback) = (null, null, null);
        ParamMaps.Clear();
        ActionMaps.Clear();
    }

    private static T? Find<T>(Dictionary<string, T?> map, string key)
        where T : class => map.TryGetValue(key, out T? found) ? found : Missing<T?>(key, null);

    private static T Missing<T>(string key, T fallback)
    {
        Log.Error($"the key [{key}] not exists");
        return fallback;
    }

    private T Exactly<T>(string key, T fallback) =>
        ParamMaps.GetValueOrDefault(key) is T value ? value : Missing(key, fallback);

    private CGUIParams Add<T>(Dictionary<string, T> map, string key, T entry)
    {
        if (!map.TryAdd(key, entry))
            Log.Error($"the key [{key}] already exists");
        return this;
    }
}
