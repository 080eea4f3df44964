namespace Keep.Framework;

/// <summary>The behaviour of a screen or dialog: the root component of its template. No hook runs once the game is quitting.</summary>
public abstract class FormLogic : PooledLogic
{
    /// <summary>The number of the current open, or of the last.</summary>
    [field: NotCopied]
    public int SerialId { get; internal set; }

    [field: NotCopied]
    public FormGroup Group { get; internal set; } = null!;

    /// <summary>The place in the group, from 1 at the back.</summary>
    [field: NotCopied]
    public int DepthInGroup { get; internal set; }

    [field: NotCopied]
    internal bool PausesCovered { get; set; }

    [field: NotCopied]
    internal bool IsCovered { get; set; }

    [field: NotCopied]
    internal bool IsPaused { get; set; }

    protected internal virtual void OnOpen(object? userData) => Visible = true;

    /// <summary>The form has left its group already, so it no longer counts as open.</summary>
    protected internal virtual void OnClose(bool isShutdown, object? userData) => Visible = false;

    /// <summary>A form that pauses those behind it has opened in front. A paused form is not updated.</summary>
    protected internal virtual void OnPause() => Visible = false;

    protected internal virtual void OnResume() => Visible = true;

    /// <summary>The form is no longer the front one of its group.</summary>
    protected internal virtual void OnCover() { }

    protected internal virtual void OnReveal() { }

    /// <summary>The form, open already, has been brought to the front.</summary>
    protected internal virtual void OnRefocus(object? userData) { }

    /// <summary>After each open, and whenever the form's place changes.</summary>
    protected internal virtual void OnDepthChanged(int uiGroupDepth, int depthInUIGroup) { }
}
