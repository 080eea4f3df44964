namespace Keep.Content;

/// <summary>How one builder gets at a template that another has registered with <see cref="Catalog.Resource"/>.</summary>
public static class Templates
{
    /// <summary>The template itself, or a component of its root.</summary>
    public static T Get<T>(string path)
        where T : class =>
        AssetLibrary.Current.Load<T>(path)
        ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at '{path}'.");
}
