namespace Keep.Framework;

/// <summary>One state of a <see cref="StateMachine"/>. It exists once and keeps its fields between visits.</summary>
public abstract class State
{
    /// <summary>Once, when the machine is made.</summary>
    protected internal virtual void OnInit(StateMachine machine) { }

    protected internal virtual void OnEnter(StateMachine machine) { }

    protected internal virtual void OnUpdate(StateMachine machine, float elapseSeconds, float realElapseSeconds) { }

    protected internal virtual void OnLeave(StateMachine machine, bool isShutdown) { }

    /// <summary>Once, when the machine is destroyed.</summary>
    protected internal virtual void OnDestroy(StateMachine machine) { }
}
