namespace Keep.Framework;

/// <summary>
/// The queue of typed events. They are heard in the order fired, at the queue's next update and never inside the call,
/// so a listener may still subscribe after starting the work that fires one.
/// </summary>
public sealed class EventComponent : FrameworkComponent
{
    private readonly Dictionary<int, Delegate[]> m_Handlers = [];
    private readonly Queue<(object? Sender, GameEvent Event)> m_Fired = new();

    /// <summary>How many subscriptions there are in all.</summary>
    public int HandlerCount => m_Handlers.Values.Sum(handlers => handlers.Length);

    public void Subscribe<T>(Action<object?, T> handler)
        where T : GameEvent<T> => Add(GameEvent<T>.Id, handler);

    public void Subscribe(int id, Action<object?, GameEvent> handler) => Add(id, handler);

    /// <summary>Takes effect at once, even for the event that is being heard.</summary>
    public void Unsubscribe<T>(Action<object?, T> handler)
        where T : GameEvent<T> => Drop(GameEvent<T>.Id, handler);

    /// <inheritdoc cref="Unsubscribe{T}"/>
    public void Unsubscribe(int id, Action<object?, GameEvent> handler) => Drop(id, handler);

    public void Fire(object? sender, GameEvent e) => m_Fired.Enqueue((sender, e));

    protected override void OnFrame()
    {
        for (int due = m_Fired.Count; due > 0; due--)
        {
            (object? sender, GameEvent e) = m_Fired.Dequeue();
            Dispatch(sender, e);
            if (e is IPooled pooled)
                ReferencePool.Return(pooled);
        }
    }

    private void Dispatch(object? sender, GameEvent e)
    {
        foreach (Delegate handler in HandlersOf(e.Key))
        {
            if (!HandlersOf(e.Key).Contains(handler))
                continue;
            try
            {
                e.Deliver(handler, sender);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"Handler of {e.GetType().Name}");
            }
        }
    }

    private Delegate[] HandlersOf(int id) => m_Handlers.GetValueOrDefault(id, []);

    // The arrays are replaced and never changed, so a dispatch can walk the one that it began with.
    private void Add(int id, Delegate handler)
    {
        if (HandlersOf(id).Contains(handler))
            throw new FrameworkException($"'{handler.Method.Name}' is subscribed to event '{id}' already.");
        m_Handlers[id] = [.. HandlersOf(id), handler];
    }

    private void Drop(int id, Delegate handler) =>
        m_Handlers[id] = Array.FindAll(HandlersOf(id), other => !other.Equals(handler));
}
