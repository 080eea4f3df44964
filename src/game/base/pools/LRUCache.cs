namespace DIRida;

/// <summary>A map of bounded size that drops the entry used longest ago. A call that fails changes nothing.</summary>
public sealed class LRUCache<TKey, TValue>(int capacity)
    where TKey : notnull
{
    private readonly LinkedList<TKey> List = new();
    private readonly Dictionary<TKey, TValue> Dic = [];
    private readonly int MaxCount = Math.Max(1, capacity);

    public bool ContainsKey(TKey key) => Dic.ContainsKey(key);

    /// <summary>Throws when the key is held already.</summary>
    public void Add(TKey key, TValue value)
    {
        Dic.Add(key, value);
        List.AddFirst(key);
        if (List.Count > MaxCount)
        {
            Dic.Remove(List.Last!.Value);
            List.RemoveLast();
        }
    }

    /// <summary>Throws when the key is not held.</summary>
    public TValue Get(TKey key)
    {
        TValue value = Dic[key];
        LinkedListNode<TKey> node = List.Find(key)!;
        List.Remove(node);
        List.AddFirst(node);
        return value;
    }
}
