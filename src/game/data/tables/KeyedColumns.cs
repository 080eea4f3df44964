namespace DIRida;

/// <summary>Columns that share a name and differ by a number, found by that number or by position.</summary>
internal sealed class KeyedColumns<T>(string name, params int[] keys)
{
    private T[] m_Values = new T[keys.Length];

    public int Count => keys.Length;

    public void Fill(params T[] values) => m_Values = values;

    public T ByKey(int id) =>
        Array.IndexOf(keys, id) is >= 0 and var index
            ? m_Values[index]
            : throw new FrameworkException($"Get{name} with invalid id '{id}'.");

    public T At(int index) =>
        index >= 0 && index < Count
            ? m_Values[index]
            : throw new FrameworkException($"Get{name}At with invalid index '{index}'.");
}
