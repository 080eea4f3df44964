namespace Keep.Framework;

/// <summary>What forms and entities share: the root component of a pooled copy of a template, used again and again.</summary>
public abstract class PooledLogic : Component
{
    private protected PooledLogic() { }

    [field: NotCopied]
    public string AssetName { get; internal set; } = "";

    /// <summary>True while the form is open or the entity shown.</summary>
    [field: NotCopied]
    public bool Available { get; internal set; }

    public string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    /// <summary>The object's own switch; an instance that is not in use can not be made visible.</summary>
    public bool Visible
    {
        get => Available && SceneObject.Active;
        set => SceneObject.Active = value && Available;
    }

    /// <summary>Once for each instance, before its first use.</summary>
    protected internal virtual void OnInit(object? userData) { }

    /// <summary>Every frame while in use.</summary>
    protected internal virtual void OnUpdate(float elapseSeconds, float realElapseSeconds) { }

    /// <summary>After each use, when the instance goes back to its pool.</summary>
    protected internal virtual void OnRecycle() { }

    /// <summary>Runs one of the game's hooks, whose fault must not leave the framework's books half done.</summary>
    internal void Guard(Action hook) => Guarded.Run(hook, AssetName);

    /// <inheritdoc cref="Guard(Action)"/>
    /// <remarks>With what the hook needs passed in, a hook that runs at every use makes no closure.</remarks>
    internal void Guard<T>(Action<T> hook, T argument) => Guarded.Run(hook, argument, AssetName);

    internal void Update() =>
        Guarded.Run(static logic => logic.OnUpdate(Time.Delta, Time.UnscaledDelta), this, AssetName);
}
