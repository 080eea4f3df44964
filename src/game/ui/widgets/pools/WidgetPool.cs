namespace DIRida;

/// <summary>A stack of reusable objects, with an optional call as each one leaves it and comes back.</summary>
public sealed class WidgetPool<T>(Action<T>? actionOnGet = null, Action<T>? actionOnRecycle = null)
    where T : class, new()
{
    private readonly Stack<T> _stack = new();
    private readonly Action<T>? _actionOnGet = actionOnGet;
    private readonly Action<T>? _actionOnRecycle = actionOnRecycle;

    /// <summary>How many elements the pool has made since it was last cleared.</summary>
    public int count { get; private set; }

    public int inactiveCount => _stack.Count;
    public int activeCount => count - inactiveCount;

    public T Get()
    {
        if (!_stack.TryPop(out T? element))
        {
            element = new T();
            count++;
        }
        _actionOnGet?.Invoke(element);
        return element;
    }

    public void Recycle(T element)
    {
        if (_stack.TryPeek(out T? top) && ReferenceEquals(top, element))
            throw new InvalidOperationException(
                "Internal error. Trying to destroy object that is already released to pool."
            );
        _actionOnRecycle?.Invoke(element);
        _stack.Push(element);
    }

    public void Clear()
    {
        _stack.Clear();
        count = 0;
    }
}
