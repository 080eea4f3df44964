namespace Keep.Framework;

/// <summary>News that travels through the <see cref="EventComponent"/>. Derive from <see cref="GameEvent{TSelf}"/>.</summary>
public abstract record GameEvent
{
    private static int s_LastId;

    internal abstract int Key { get; }

    private protected static int NextId() => Interlocked.Increment(ref s_LastId);

    internal abstract void Deliver(Delegate handler, object? sender);
}

/// <summary>One kind of event. A kind that is <see cref="IPooled"/> goes back to the pool once it has been heard.</summary>
public abstract record GameEvent<TSelf> : GameEvent
    where TSelf : GameEvent<TSelf>
{
    /// <summary>The number that stands for this kind during the run.</summary>
    public static readonly int Id = NextId();

    internal sealed override int Key => Id;

    internal sealed override void Deliver(Delegate handler, object? sender) =>
        ((Action<object?, TSelf>)handler)(sender, (TSelf)this);
}
