namespace Keep.Framework;

/// <summary>One phase of the application.</summary>
public abstract class Procedure : State;
