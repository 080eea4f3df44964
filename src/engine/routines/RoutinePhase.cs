namespace Keep.Engine;

/// <summary>The points of a frame at which routines resume.</summary>
internal enum RoutinePhase
{
    Frame,
    Step,
    EndOfFrame,
}
