namespace Keep.Engine;

/// <summary>A load that finishes on a later frame.</summary>
[NotCopied]
public sealed class LoadRequest
{
    private readonly Func<object?> m_Load;

    internal LoadRequest(Func<object?> load) => m_Load = load;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : 0;

    /// <summary>The asset or the scene; null when there is none at the path or its builder threw.</summary>
    public object? Result { get; private set; }

    /// <summary>What the builder threw.</summary>
    public Exception? Error { get; private set; }

    internal void Run()
    {
        Build();
        Finish();
    }

    /// <summary>Makes the result, on whichever thread; it is seen only once the request is finished.</summary>
    internal void Build()
    {
        try
        {
            Result = m_Load();
        }
        catch (Exception exception)
        {
            Error = exception;
        }
    }

    internal void Finish() => IsDone = true;
}
