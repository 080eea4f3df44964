namespace Keep.Framework;

/// <summary>Values that any code can leave for any other, in a tree of paths such as "Player/Name".</summary>
public sealed class DataNodeComponent : FrameworkComponent
{
    private readonly Dictionary<string, object?> m_Values = [];

    public T? GetData<T>(string path) => m_Values.GetValueOrDefault(path) is T value ? value : default;

    public void SetData(string path, object? value) => m_Values[path] = value;
}
