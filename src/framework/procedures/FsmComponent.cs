namespace Keep.Framework;

/// <summary>Updates the state machines every frame, and destroys them at quitting, while all else is still alive.</summary>
public sealed class FsmComponent : FrameworkComponent
{
    private readonly List<StateMachine> m_Machines = [];

    /// <summary>A machine that runs from its first <see cref="StateMachine.ChangeState{T}"/>.</summary>
    public StateMachine CreateMachine(params State[] states)
    {
        var machine = new StateMachine(states);
        m_Machines.Add(machine);
        return machine;
    }

    protected override void OnCreate() => App.Current.Quitting += DestroyMachines;

    protected override void OnFrame()
    {
        for (int i = 0; i < m_Machines.Count; i++)
            Guarded.Run(static machine => machine.Update(), m_Machines[i], "State update");
    }

    protected override void OnDestroy()
    {
        App.Current.Quitting -= DestroyMachines;
        DestroyMachines();
    }

    private void DestroyMachines()
    {
        foreach (StateMachine machine in m_Machines)
            Guarded.Run(machine.Destroy, "State shutdown");
    }
}
