namespace Keep.Engine;

/// <summary>What passes between the game and the program around it: focus, pause, quitting and the frame rate.</summary>
public sealed class App(string? dataFolder)
{
    public const int TopFrameRate = 60;

    public static App Current => World.Current.App;

    public event Action<bool>? FocusChanged;
    public event Action<bool>? PauseChanged;

    /// <summary>Raised once, while everything is still alive: the last chance to save.</summary>
    public event Action? Quitting;

    /// <summary>Set by the program around the game to show an address in the player's browser; says whether it could.</summary>
    public Func<string, bool>? LinkOpener { get; set; }

    /// <summary>Where the game may keep files from one run to the next.</summary>
    public string DataFolder => dataFolder ?? throw new InvalidOperationException("This world has no data folder.");

    public bool HasFocus { get; private set; } = true;

    /// <summary>While the window is minimised, game time and sounds stand still. Frames go on, so that saves finish.</summary>
    public bool IsPaused { get; private set; }

    public bool QuitRequested { get; private set; }
    public bool IsQuitting { get; private set; }

    public int FrameRate
    {
        get;
        set => field = value is > 0 and < TopFrameRate ? value : TopFrameRate;
    } = TopFrameRate;

    /// <summary>Asks for the run to end after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>False when the address could not be shown, as on a machine without a browser or in a run without a window.</summary>
    public bool OpenLink(string address) => LinkOpener?.Invoke(address) == true;

    public void NotifyFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        Guarded.Run(FocusChanged, focused, "Focus listener");
    }

    public void NotifyPause(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Guarded.Run(PauseChanged, paused, "Pause listener");
    }

    internal void NotifyQuitting()
    {
        IsQuitting = true;
        foreach (Action listener in Delegate.EnumerateInvocationList(Quitting))
            Guarded.Run(listener, "Quit listener");
    }
}
