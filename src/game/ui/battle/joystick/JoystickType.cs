namespace DIRida;

/// <summary>Where a joystick's ring lies.</summary>
public enum JoystickType
{
    /// <summary>Always in its place.</summary>
    Fixed = 0,

    /// <summary>Where the finger came down.</summary>
    Floating = 1,

    /// <summary>Where the finger came down, and then trailing it.</summary>
    Dynamic = 2,
}
