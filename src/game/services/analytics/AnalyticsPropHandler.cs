namespace DIRida;

/// <summary>Adds entries to a map of analytics properties.</summary>
public delegate void AnalyticsPropAction(Dictionary<string, object?> props);

/// <summary>Named sources of analytics properties, run in the order in which their names were added.</summary>
public sealed class AnalyticsPropHandler : IDisposable
{
    private readonly OrderedDictionary<string, AnalyticsPropAction?> handlers = [];

    public void AddPropHandler(string key, AnalyticsPropAction? callBack) =>
        handlers[key] = handlers.GetValueOrDefault(key) + callBack;

    public void RemovePropHandler(string key, AnalyticsPropAction? callBack)
    {
        if (handlers.GetValueOrDefault(key) - callBack is { } rest)
            handlers[key] = rest;
        else
            handlers.Remove(key);
    }

    public void Handle(Dictionary<string, object?> props)
    {
        foreach (AnalyticsPropAction? action in handlers.Values)
            action?.Invoke(props);
    }

    public void Dispose() => handlers.Clear();
}
