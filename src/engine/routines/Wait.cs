namespace Keep.Engine;

/// <summary>What a routine yields: the thing that it waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double seconds = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, seconds, subject);

    public static Wait NextFrame => default;

    public static Wait NextStep => new(WaitKind.Step);

    /// <summary>Until after this frame's late hooks.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal double Duration { get; }
    internal object? Subject { get; }

    /// <summary>Game time, which stands still at time scale 0. Even a wait of no time lasts until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Real time, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Tested at once and then every frame, so a condition that already holds costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Until a tween has ended or been killed.</summary>
    public static Wait For(Tween tween) => Until(() => !tween.IsActive);

    /// <summary>Runs other steps as part of this routine, so that stopping it stops them too.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);
}

internal enum WaitKind
{
    Frame,
    Step,
    EndOfFrame,
    GameTime,
    RealTime,
    Condition,
    Nested,
}
