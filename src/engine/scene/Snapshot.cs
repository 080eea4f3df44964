namespace Keep.Engine;

/// <summary>A borrowed list, for walking a collection that the walk itself may change. Each thread has its own spares.</summary>
public readonly ref struct Snapshot<T>
{
    [ThreadStatic]
    private static Stack<List<T>>? s_Spare;

    public Snapshot() => Items = s_Spare?.TryPop(out List<T>? list) == true ? list : [];

    public Snapshot(List<T> source)
        : this() => Items.AddRange(source);

    public List<T> Items { get; }

    public void Dispose()
    {
        Items.Clear();
        (s_Spare ??= new()).Push(Items);
    }
}
