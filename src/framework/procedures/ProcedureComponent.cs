namespace Keep.Framework;

/// <summary>Runs the application's phases as one state machine.</summary>
public sealed class ProcedureComponent : FrameworkComponent
{
    private StateMachine? m_Machine;

    /// <summary>Every procedure of the run, beginning with the one that is entered first.</summary>
    public Procedure[] Procedures { get; init; } = [];

    public Procedure? CurrentProcedure => (Procedure?)m_Machine?.Current;

    protected override void OnStart() => StartRoutine(Begin());

    private IEnumerator<Wait> Begin()
    {
        // By then every component of the launch scene has started, wherever it stands on the root.
        yield return Wait.EndOfFrame;
        m_Machine = Require<FsmComponent>().CreateMachine([.. Procedures]);
        if (Procedures is [var entrance, ..])
            m_Machine.ChangeState(entrance.GetType());
    }
}
