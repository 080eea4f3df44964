namespace DIRida;

// Built-in content is never verified, patched or downloaded. That may be watched for, but nothing is ever heard.
public sealed partial class BuiltinResourceComponent
{
    public event Action? VerifyStarted
    {
        add { }
        remove { }
    }
    public event Action? VerifySucceeded
    {
        add { }
        remove { }
    }
    public event Action? VerifyFailed
    {
        add { }
        remove { }
    }
    public event Action? ApplyStarted
    {
        add { }
        remove { }
    }
    public event Action? ApplySucceeded
    {
        add { }
        remove { }
    }
    public event Action? ApplyFailed
    {
        add { }
        remove { }
    }
    public event Action? UpdateStarted
    {
        add { }
        remove { }
    }
    public event Action? UpdateChanged
    {
        add { }
        remove { }
    }
    public event Action? UpdateSucceeded
    {
        add { }
        remove { }
    }
    public event Action? UpdateFailed
    {
        add { }
        remove { }
    }
    public event Action? AllUpdatesCompleted
    {
        add { }
        remove { }
    }

    public int UpdatesDeferredWhilePlaying => 0;

    /// <summary>The loads that wait for their content to arrive. Those that wait for a slot are not among them.</summary>
    public int QueuedAssetLoads => 0;
}
