namespace DIRida;

/// <summary>A stack of reusable objects, with optional callbacks on taking and returning.</summary>
public sealed class ObjectPool<T>(Action<T>? actionOnGet = null, Action<T>? actionOnRelease = null)
    where T : class, new()
{
    private readonly Stack<T> m_Stack = new();
    private readonly Action<T>? m_ActionOnGet = actionOnGet;
    private readonly Action<T>? m_ActionOnRelease = actionOnRelease;

    public int countAll { get; private set; }
    public int countActive => countAll - countInactive;
    public int countInactive => m_Stack.Count;

    public T Get()
    {
        if (!m_Stack.TryPop(out T? element))
        {
            element = new T();
            countAll++;
        }
        m_ActionOnGet?.Invoke(element);
        return element;
    }

    /// <summary>A second return is refused, however deep the first lies, or two borrowers would share the object.</summary>
    public void Release(T element)
    {
        foreach (T idle in m_Stack)
        {
            if (ReferenceEquals(idle, element))
            {
                Log.Error("Internal error. Trying to destroy object that is already released to pool.");
                return;
            }
        }
        m_ActionOnRelease?.Invoke(element);
        m_Stack.Push(element);
    }
}
