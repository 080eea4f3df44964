using System.Runtime.CompilerServices;

namespace Keep.Engine;

/// <summary>
/// One behaviour of a scene object. Subclasses override the hooks that they need, and have a constructor without
/// parameters so that they can be copied. An exception in a hook is logged and the frame goes on.
/// </summary>
public abstract partial class Component
{
    [NotCopied]
    internal Slots HookSlots;

    [NotCopied]
    private bool m_Created;

    [NotCopied]
    private bool m_Destroying;

    private bool m_Enabled = true;

    // An object keeps its transform for life, so a component keeps it too and reaches it without a step through the
    // object: in a crowd that step is a wait for the memory at nearly every use.
    [NotCopied]
    private Transform? m_Transform;

    [field: NotCopied]
    public SceneObject SceneObject
    {
        get;
        internal set
        {
            field = value;
            m_Transform = value.Transform;
        }
    } = null!;

    public Transform Transform => m_Transform ?? SceneObject.Transform;

    /// <summary>The component's own switch; it runs only while its object is active in a scene too.</summary>
    public bool Enabled
    {
        get => m_Enabled;
        set
        {
            if (m_Enabled == value)
                return;
            m_Enabled = value;
            Refresh();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    [field: NotCopied]
    public bool IsRunning { get; private set; }

    [field: NotCopied]
    internal bool HasStarted { get; private set; }

    [field: NotCopied]
    internal bool IsGone { get; private set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>()
        where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>()
        where T : class => SceneObject.Require<T>();

    /// <summary>Takes this component alone off its object, at the end of the frame.</summary>
    public void Remove() => World.Current.Scenes.DestroyLater(this);

    public override string ToString() => $"{GetType().Name} on '{SceneObject?.Name}'";

    /// <summary>Once, when the object is first active in a scene, even if the component is not enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step or frame that the component takes part in.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every fixed step.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after all frame hooks, routines and tweens.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy() { }

    internal virtual void OnLayerChanged() { }

    /// <summary>Runs the hooks that bring the component into line with its switch and its object.</summary>
    internal void Refresh()
    {
        if (!m_Created && !m_Destroying && SceneObject is { IsActiveInScene: true })
        {
            m_Created = true;
            Call(static self => self.OnCreate());
        }

        // Read after OnCreate, which may have switched either off.
        bool shouldRun = m_Created && m_Enabled && !m_Destroying && SceneObject.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Current.Hooks.Add(this);
            Call(static self => self.OnEnable());
        }
        else
        {
            World.Current.Hooks.Remove(this);
            Call(static self => self.OnDisable());
        }
    }

    internal void StartIfRunning()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Call(static self => self.OnStart());
    }

    internal void Run(Hook hook)
    {
        try
        {
            if (hook == Hook.Step)
                OnStep();
            else if (hook == Hook.Frame)
                OnFrame();
            else
                OnLateFrame();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, ToString());
        }
    }

    internal void TearDown()
    {
        if (m_Destroying)
            return;
        m_Destroying = true;
        Refresh();
        if (m_Created)
            Call(static self => self.OnDestroy());
        StopRoutines();
    }

    internal void MarkAsGone() => IsGone = true;

    private void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, ToString());
        }
    }

    /// <summary>The component's place in the list of each repeating hook.</summary>
    [InlineArray(3)]
    internal struct Slots
    {
        private int m_First;
    }
}
