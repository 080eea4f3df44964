/*
 * Passes subscriptions on to the framework's event component and records each id and handler pair,
 * so that one or all can be ended later. Call UnSubscribeAll before Clear: once the records are
 * gone, nothing here can end those subscriptions.
 */
namespace DIRida;

/// <summary>One owner's subscriptions to the framework's events, so that they can be ended together.</summary>
public sealed class EventSubscriber : IPooled
{
    private readonly List<(int Id, Action<object?, GameEvent> Handler)> dicEventHandler = [];

    public object? Owner { get; private set; }

    public static EventSubscriber Create(object owner)
    {
        EventSubscriber subscriber = ReferencePool.Take<EventSubscriber>();
        subscriber.Owner = owner;
        return subscriber;
    }

    public void Subscribe(int id, Action<object?, GameEvent> handler)
    {
        // A null handler throws before anything is subscribed, and a pair is recorded only once
        // the framework call has returned.
        GameEntry.Event.Subscribe(id, handler ?? throw new FrameworkException("Event handler is invalid."));
        dicEventHandler.Add((id, handler));
    }

    public void UnSubscribe(int id, Action<object?, GameEvent> handler)
    {
        // Delegates compare by target and method, so passing the same method again finds its
        // entry. An unrecorded pair throws before the framework is asked.
        if (!dicEventHandler.Remove((id, handler)))
            throw new FrameworkException($"Event '{id}' not exists specified handler.");
        GameEntry.Event.Unsubscribe(id, handler);
    }

    public void UnSubscribeAll()
    {
        foreach ((int id, Action<object?, GameEvent> handler) in dicEventHandler)
            GameEntry.Event.Unsubscribe(id, handler);
        // Emptied so that a second call ends nothing twice.
        dicEventHandler.Clear();
    }

    /// <summary>Forgets the subscriptions without ending them.</summary>
    public void Clear()
    {
        dicEventHandler.Clear();
        Owner = null;
    }
}
