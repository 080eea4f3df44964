namespace Keep.Engine;

/// <summary>What passes between the game and the program around it: focus, pause, quitting and the frame rate.</summary>
public sealed class App(string? dataFolder, BackgroundWork background)
{
    public const int TopFrameRate = 60;

    public static App Current => World.Current.App;

    public event Action<bool>? FocusChanged;
    public event Action<bool>? PauseChanged;

    /// <summary>Raised once, while everything is still alive: the last chance to save.</summary>
    public event Action? Quitting;

    /// <summary>
    /// Set by the program around the game to show an address in the player's browser. Its task ends with whether it
    /// could, and may take its time: a desktop learns that only when its opener program has finished.
    /// </summary>
    public Func<string, Task<bool>>? LinkOpener { get; set; }

    /// <summary>Set by the program around the game to put text on the system's clipboard; says whether it could.</summary>
    public Func<string, bool>? ClipboardWriter { get; set; }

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

    /// <summary>
    /// Shows an address in the player's browser, and tells in a later frame whether it could: not on a machine
    /// without a browser, nor in a run without a window.
    /// </summary>
    public void OpenLink(string address, Action<bool>? answered = null)
    {
        Task<bool> opening = LinkOpener?.Invoke(address) ?? Task.FromResult(false);
        if (answered is not null)
            background.Watch(opening, opened => answered(opened.IsCompletedSuccessfully && opened.Result));
    }

    /// <summary>False when nothing took the text, as in a run without a window.</summary>
    public bool CopyText(string text) => ClipboardWriter?.Invoke(text) == true;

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
