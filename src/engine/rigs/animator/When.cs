namespace Keep.Engine;

/// <summary>A condition of an animator's transition: a parameter lies in a range, or the state's clip has ended.</summary>
public readonly record struct When(string? Parameter, float Low, float High, bool IsTrigger = false)
{
    public static When Finished => default;

    public static When Above(string number, float limit) => new(number, MathF.BitIncrement(limit), float.MaxValue);

    public static When AtMost(string number, float limit) => new(number, float.MinValue, limit);

    public static When On(string flag) => new(flag, 1, 1);

    public static When Off(string flag) => new(flag, 0, 0);

    public static When Triggered(string trigger) => new(trigger, 1, 1, IsTrigger: true);
}
