namespace Keep.Engine;

/// <summary>Where a scene object is: relative to its parent, and from that in the world.</summary>
public partial class Transform : Component
{
    private Vector3 m_LocalPosition;
    private Quaternion m_LocalRotation = Quaternion.Identity;
    private Vector3 m_LocalScale = Vector3.One;

    [NotCopied]
    private Matrix4x4 m_WorldMatrix;

    [NotCopied]
    private bool m_Stale = true;

    [NotCopied]
    private int m_Version;

    // Every child has been marked stale since any of them was last read, so a move need not visit them again.
    [NotCopied]
    private bool m_ChildrenStale;

    // The first two listeners have places of their own, and each is told once until it has caught up, so that a unit
    // that moves in a step and turns in the frame reaches its collider and its grid only when they need to hear.
    [NotCopied]
    private Listening m_First;

    [NotCopied]
    private Listening m_Second;

    [NotCopied]
    private List<Listening>? m_MoreListeners;

    public Vector3 LocalPosition
    {
        get => m_LocalPosition;
        set
        {
            if (m_LocalPosition == value)
                return;
            m_PositionTrail.Leave(m_LocalPosition);
            m_LocalPosition = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => m_LocalRotation;
        set
        {
            if (m_LocalRotation == value)
                return;
            m_RotationTrail.Leave(m_LocalRotation);
            m_LocalRotation = value;
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => m_LocalScale;
        set
        {
            if (m_LocalScale == value)
                return;
            m_LocalScale = value;
            Moved();
        }
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? m_LocalPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? m_LocalRotation : Parent.Rotation * m_LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The product of the scales down to here; exact unless a turned child lies under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? m_LocalScale : Parent.WorldScale * m_LocalScale;

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>From this transform's space to its parent's.</summary>
    public Matrix4x4 LocalMatrix => Compose(m_LocalPosition, m_LocalRotation, m_LocalScale);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (m_Stale)
                Recompute();
            return ref m_WorldMatrix;
        }
    }

    /// <summary>Changes whenever the world matrix may have; keep it to learn later whether the object has moved.</summary>
    public int Version
    {
        get
        {
            if (m_Stale)
                Recompute();
            return m_Version;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this transform's space; zero when a scale of 0 has flattened that space.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns +z toward a world point; stays as it is when already there.</summary>
    public void LookAt(Vector3 target)
    {
        if (target != Position)
            Rotation = Quaternion.Facing(target - Position);
    }

    /// <summary>
    /// Tells a listener of the first change of the world matrix after it has caught up (<see cref="CaughtUp"/>), and
    /// maybe of later ones too, handing it the tag given here. One listener may hear many transforms, each once.
    /// </summary>
    public void AddDisplacementListener(IDisplacementListener listener, int tag = 0)
    {
        if (m_First.Listener is null)
            m_First = new Listening(listener, tag);
        else if (m_Second.Listener is null)
            m_Second = new Listening(listener, tag);
        else
            (m_MoreListeners ??= []).Add(new Listening(listener, tag));
    }

    /// <summary>Stops telling a listener; the others keep their order.</summary>
    public void RemoveDisplacementListener(IDisplacementListener listener)
    {
        if (ReferenceEquals(m_First.Listener, listener))
            (m_First, m_Second) = (m_Second, default);
        else if (ReferenceEquals(m_Second.Listener, listener))
            m_Second = default;
        else
        {
            // A loop, since a search with a predicate would make its closure at every removal, even of the first two.
            for (int index = 0; index < (m_MoreListeners?.Count ?? 0); index++)
            {
                if (ReferenceEquals(m_MoreListeners![index].Listener, listener))
                {
                    m_MoreListeners.RemoveAt(index);
                    break;
                }
            }
            return;
        }
        if (m_Second.Listener is null && m_MoreListeners is [var next, ..])
        {
            m_Second = next;
            m_MoreListeners.RemoveAt(0);
        }
    }

    /// <summary>A listener has taken in the move that it was told of: the world matrix as it is now, read here.</summary>
    public ref readonly Matrix4x4 CaughtUp(IDisplacementListener listener)
    {
        if (ReferenceEquals(m_First.Listener, listener))
            m_First.Told = false;
        else if (ReferenceEquals(m_Second.Listener, listener))
            m_Second.Told = false;
        return ref WorldMatrix;
    }

    /// <summary>After this transform's own position, rotation or scale has changed.</summary>
    private protected virtual void OnMoved() { }

    internal static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        matrix.X *= scale.X;
        matrix.Y *= scale.Y;
        matrix.Z *= scale.Z;
        matrix.Translation = position;
        return matrix;
    }

    private void Moved()
    {
        MarkStale();
        OnMoved();
    }

    private void MarkStale()
    {
        // Below a stale transform everything is stale already.
        if (m_Stale)
            return;
        m_Stale = true;
        if (m_First is { Listener: { } first, Told: false })
        {
            m_First.Told = true;
            first.OnDisplaced(m_First.Tag);
        }
        if (m_Second is { Listener: { } second, Told: false })
        {
            m_Second.Told = true;
            second.OnDisplaced(m_Second.Tag);
        }
        if (m_MoreListeners is { } more)
        {
            foreach (Listening listening in more)
                listening.Listener!.OnDisplaced(listening.Tag);
        }
        if (m_ChildrenStale)
            return;
        m_ChildrenStale = true;
        foreach (Transform child in Children)
            child.MarkStale();
    }

    private void Recompute()
    {
        Matrix4x4 local = Compose(m_LocalPosition, m_LocalRotation, m_LocalScale);
        m_WorldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        Parent?.m_ChildrenStale = false;
        m_Stale = false;
        m_Version++;
    }

    /// <summary>A listener, the tag that it is told with, and whether it has been told since it last caught up.</summary>
    private struct Listening(IDisplacementListener listener, int tag)
    {
        public readonly IDisplacementListener? Listener = listener;
        public readonly int Tag = tag;
        public bool Told;
    }
}
