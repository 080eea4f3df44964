namespace Keep.Engine;

/// <summary>The hooks that the loop calls over and over.</summary>
internal enum Hook
{
    Step,
    Frame,
    LateFrame,
}
