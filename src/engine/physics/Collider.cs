namespace Keep.Engine;

/// <summary>
/// A volume that follows its transform, for rays and overlaps to find on its object's layer. Nothing pushes anything:
/// the only reaction is that a trigger tells each <see cref="IContactListener"/> what has come into it.
/// </summary>
public abstract class Collider : Component, IDisplacementListener
{
    [NotCopied]
    internal ColliderGrid.Listing Listing;

    [NotCopied]
    private (Shape Shape, Bounds Bounds) m_Placed;

    [NotCopied]
    private int? m_PlacedVersion;

    /// <summary>The middle of the volume in the transform's space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A trigger senses solid colliders, those that are not triggers. Queries find both kinds.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!IsRunning)
                return;
            World.Current.Colliders.Remove(this);
            World.Current.Colliders.Add(this);
        }
    }

    /// <summary>The layers that a trigger senses. Narrow it on triggers that come by the hundred.</summary>
    public LayerMask Senses { get; set; } = LayerMask.All;

    /// <summary>The axis-aligned box around the volume in the world.</summary>
    public Bounds Bounds => Placed.Bounds;

    /// <summary>Rises with each collider switched on, and so puts results in a repeatable order; 0 while off.</summary>
    [field: NotCopied]
    internal long Serial { get; set; }

    internal ref readonly Shape Shape => ref Placed.Shape;

    private ref readonly (Shape Shape, Bounds Bounds) Placed
    {
        get
        {
            if (m_PlacedVersion != Transform.Version)
            {
                Shape shape = Place(Transform.ToWorld(Center), Transform.Rotation, Vector3.Abs(Transform.WorldScale));
                (m_Placed, m_PlacedVersion) = ((shape, shape.MeasureBounds()), Transform.Version);
            }
            return ref m_Placed;
        }
    }

    /// <summary>
    /// Whether the volume is plainly apart from every box of a list. One that has moved since it was placed, and is
    /// apart, is not placed for this, which spares the box around its turned shape.
    /// </summary>
    internal bool IsFarFromAll(List<Bounds> boxes)
    {
        int version = Transform.Version;
        bool isPlaced = m_PlacedVersion == version;
        Shape shape = isPlaced
            ? m_Placed.Shape
            : Place(Transform.ToWorld(Center), Transform.Rotation, Vector3.Abs(Transform.WorldScale));
        foreach (Bounds box in boxes)
        {
            if (shape.IsFarFrom(box))
                continue;
            if (!isPlaced)
                (m_Placed, m_PlacedVersion) = ((shape, shape.MeasureBounds()), version);
            return false;
        }
        return true;
    }

    /// <summary>The point of the volume nearest to a world point, which is that point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    protected sealed override void OnEnable()
    {
        Transform.AddDisplacementListener(this);
        World.Current.Colliders.Add(this);
    }

    protected sealed override void OnDisable()
    {
        Transform.RemoveDisplacementListener(this);
        World.Current.Colliders.Remove(this);
    }

    internal override void OnLayerChanged()
    {
        if (IsRunning)
            World.Current.Colliders.ChangeLayer(this);
    }

    private protected abstract Shape Place(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        m_PlacedVersion = null;
        Relist();
    }

    void IDisplacementListener.OnDisplaced(int tag) => Relist();

    private void Relist() => Listing.Grid?.NoteMoved(this);
}
