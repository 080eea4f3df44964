namespace DIRida;

/// <summary>Deferred work in one line. An action outlives its caller and can not be cancelled, so it has to check.</summary>
public static class YieldHepler
{
    public static readonly Wait WaitForEndOfFrame = Wait.EndOfFrame;

    /// <summary>Unlike <see cref="Wait.Seconds"/>, it counts the current frame, and ends at once for no time.</summary>
    public static IEnumerator<Wait> WaitForSeconds(float totalTime, bool ignoreScaleTime = false)
    {
        float elapsed = 0;
        while (elapsed < totalTime)
        {
            elapsed += ignoreScaleTime ? Time.UnscaledDelta : Time.Delta;
            yield return Wait.NextFrame;
        }
    }

    public static IEnumerator<Wait> WaitForFrame(int frame)
    {
        for (int count = 0; count < frame; count++)
            yield return Wait.NextFrame;
    }

    public static void CallAfterOnFrame(Action? action) => Scheduler.Run(CallAfterOnFrameIE(action));

    /// <summary>In game time, which stands still at time scale 0.</summary>
    public static void CallAfterOnSeconds(Action? action, float times) =>
        Scheduler.Run(CallAfterOnSecondsIE(action, times));

    /// <summary>A condition that holds already runs the action inside the call.</summary>
    public static void CallUntilTrue(Func<bool> func, Action? action) => Scheduler.Run(CallUntilTrueIE(func, action));

    public static IEnumerator<Wait> CallAfterOnFrameIE(Action? action) => CallAfter(Wait.NextFrame, action);

    public static IEnumerator<Wait> CallAfterOnSecondsIE(Action? action, float times) =>
        CallAfter(Wait.Seconds(times), action);

    public static IEnumerator<Wait> CallUntilTrueIE(Func<bool> func, Action? action) =>
        CallAfter(Wait.Until(func), action);

    private static IEnumerator<Wait> CallAfter(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
