namespace Keep.Engine;

/// <summary>A borrowed list, for walking a collection that the walk itself may change. Main thread only.</summary>
public readonly ref struct Snapshot<T>
{
    private static readonly Stack<List<T>> s_Spare = new();

    public Snapshot() => Items = s_Spare.TryPop(out List<T>? list) ? list : [];

    public Snapshot(List<T> source)
        : this() => Items.AddRange(source);

    public List<T> Items { get; }

    public void Dispose()
    {
        Items.Clear();
        s_Spare.Push(Items);
    }
}
