namespace Keep.Engine;

/// <summary>What the primary pointer did, as handlers hear it. Positions are screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position)
{
    /// <summary>The move since the event before.</summary>
    public Vector2 Delta { get; init; }

    public Vector2 PressPosition { get; init; }

    /// <summary>Notches of the wheel; away from the player is +y.</summary>
    public Vector2 Wheel { get; init; }

    /// <summary>The foremost graphic under the pointer.</summary>
    public Graphic? Hit { get; init; }
}
