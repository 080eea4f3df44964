/*
 * Checks the procedures as a state machine: the first in the list is entered at launch, moves on
 * in its first update, and the last is left when the world is disposed. Both procedures write to
 * one shared list, which gives the order of the calls.
 */
namespace Keep.Framework.Tests;

public sealed class ProcedureTests : FrameworkWorld
{
    [Fact]
    public void The_first_procedure_is_entered_hands_data_on_and_the_last_is_left_at_quitting()
    {
        var calls = new List<string>();
        ProcedureComponent procedures = Launch(
            new ProcedureComponent { Procedures = [new Boot(calls), new Play(calls)] }
        );
        Assert.IsType<Boot>(procedures.CurrentProcedure);

        Frames(3);
        World.Dispose();

        Assert.Equal(["enter Boot ", "leave Boot False", "enter Play Level_1", "leave Play True"], calls);
    }

    private class Play(List<string> calls) : Procedure
    {
        /// <summary>
        /// Boot inherits this, hence the runtime type name. Without data under "Next" the line ends
        /// in a space, as in "enter Boot ".
        /// </summary>
        protected override void OnEnter(StateMachine machine) =>
            calls.Add($"enter {GetType().Name} {machine.GetData<string>("Next")}");

        protected override void OnLeave(StateMachine machine, bool isShutdown) =>
            calls.Add($"leave {GetType().Name} {isShutdown}");
    }

    private sealed class Boot(List<string> calls) : Play(calls)
    {
        protected override void OnUpdate(StateMachine machine, float elapseSeconds, float realElapseSeconds)
        {
            // Has to come before the change of state, since Play reads it on entering.
            machine.SetData("Next", "Level_1");
            machine.ChangeState<Play>();
        }
    }
}
