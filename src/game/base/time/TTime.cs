namespace DIRida;

/// <summary>The engine's clocks under the game's names, and a pause flag beside them.</summary>
public static class TTime
{
    private static bool pause;

    /// <summary>Only a flag: it stops no clock.</summary>
    public static bool PasueTime
    {
        get => pause;
        set => pause = value;
    }

    public static float timeScale
    {
        get => Time.Scale;
        set => Time.Scale = value;
    }

    public static float unscaledTime => Time.Unscaled;

    public static float realtimeSinceStartup => (float)Time.Real;

    public static void ResumeTimeScale() => Time.Scale = 1;
}
