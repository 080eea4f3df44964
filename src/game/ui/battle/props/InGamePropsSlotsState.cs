namespace DIRida;

/// <summary>What a slot of the machine is doing.</summary>
public enum InGamePropsSlotsState
{
    None,

    /// <summary>Spins for a chip.</summary>
    Normal,

    /// <summary>Spins for an advertisement.</summary>
    Ad,
    Disable,

    /// <summary>Has been paid, and starts to spin.</summary>
    Selected,

    /// <summary>Has stopped, on a prize or not.</summary>
    Success,
}
