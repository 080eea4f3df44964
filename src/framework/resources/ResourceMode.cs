namespace Keep.Framework;

/// <summary>How a manager's content is delivered to the player.</summary>
public enum ResourceMode
{
    Unspecified = 0,

    /// <summary>All of it ships with the program.</summary>
    Package = 1,
}
