namespace Keep.Framework;

/// <summary>Keeps cleared records for reuse, by class. Main thread only.</summary>
public static class ReferencePool
{
    private static readonly Dictionary<Type, Stack<IPooled>> s_IdleByType = [];
    private static readonly HashSet<IPooled> s_Idle = new(ReferenceEqualityComparer.Instance);

    public static T Take<T>()
        where T : class, IPooled, new()
    {
        if (!IdleOf(typeof(T)).TryPop(out IPooled? record))
            return new T();
        s_Idle.Remove(record);
        return (T)record;
    }

    /// <summary>Clears a record and keeps it. A second return is refused, or two borrowers would share it.</summary>
    public static void Return(IPooled record)
    {
        if (!s_Idle.Add(record))
        {
            Log.Error($"This {record.GetType().Name} is in the reference pool already.");
            return;
        }
        record.Clear();
        IdleOf(record.GetType()).Push(record);
    }

    private static Stack<IPooled> IdleOf(Type type)
    {
        if (!s_IdleByType.TryGetValue(type, out Stack<IPooled>? idle))
            s_IdleByType[type] = idle = new Stack<IPooled>();
        return idle;
    }
}
