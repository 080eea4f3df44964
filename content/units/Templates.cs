namespace Keep.Content;

/// <summary>How one builder gets at a template that another has registered with <see cref="Catalog.Resource"/>.</summary>
public static class Templates
{
    /// <summary>The template itself, or a component of its root.</summary>
    public static T Get<T>(string path)
        where T : class =>
        AssetLibrary.Current.Load<T>(path)
        ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at '{path}'.");

    /// <summary>A template that only other templates refer to. It is built once, so that they all share its pool.</summary>
    public static SceneObject Shared(string path, Func<SceneObject> build)
    {
        if (!AssetLibrary.Current.Has(path))
            AssetLibrary.Current.Register(path, build);
        return Get<SceneObject>(path);
    }

    /// <summary>What a class offers under the name that a sheet gives: a model, a shot.</summary>
    public static T Named<T>(Type offers, string name) =>
        offers.GetProperty(name)?.GetValue(null) is T found
            ? found
            : throw new KeyNotFoundException($"{offers.Name} has no {typeof(T).Name} '{name}'.");
}
