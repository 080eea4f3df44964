namespace Keep.Framework;

/// <summary>A fixed set of states, one of them current, and the data that they pass to one another.</summary>
[NotCopied]
public sealed class StateMachine
{
    private readonly State[] m_States;
    private readonly Dictionary<string, object?> m_Data = [];

    internal StateMachine(State[] states)
    {
        m_States = states;
        foreach (State state in states)
            state.OnInit(this);
    }

    /// <summary>Null before the first change and once the machine is destroyed.</summary>
    public State? Current { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Leaves the current state, if any, and enters another, both inside the call.</summary>
    public void ChangeState<T>()
        where T : State => ChangeState(typeof(T));

    /// <inheritdoc cref="ChangeState{T}"/>
    public void ChangeState(Type type)
    {
        State next = StateOf(type);
        if (IsDestroyed)
            return;
        Current?.OnLeave(this, isShutdown: false);
        Current = next;
        next.OnEnter(this);
    }

    public T? GetData<T>(string key) => m_Data.GetValueOrDefault(key) is T value ? value : default;

    public void SetData(string key, object? value) => m_Data[key] = value;

    internal void Update() => Current?.OnUpdate(this, Time.Delta, Time.UnscaledDelta);

    internal void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Current?.OnLeave(this, isShutdown: true);
        Current = null;
        foreach (State state in m_States)
            state.OnDestroy(this);
    }

    private State StateOf(Type type) =>
        Array.Find(m_States, state => state.GetType() == type)
        ?? throw new FrameworkException($"The state machine has no state '{type.Name}'.");
}
