namespace DIRida;

// How tall the unit is, where it stands, and the bar above it.
public partial class Unit
{
    /// <summary>The asset of its hit-point bar; a negative id means no bar.</summary>
    public int HpAssetId = -1;

    private float m_height = -1;

    [NotCopied]
    private LifeBarOrder? m_SpareBarOrder;

    /// <summary>The top of its collider above its origin, or -1 without one.</summary>
    public float height => m_height > 0 ? m_height : m_height = MeasureHeight();

    /// <summary>Puts the unit on the ground, if there is any within a unit of its feet.</summary>
    public void ResetHeights()
    {
        Vector3 position = GetPos();
        if (GroundProbe.HeightAt(position) is { } ground)
            Transform.Position = position with { Y = ground };
    }

    /// <summary>Gives the unit a bar for this life, as soon as the level's main form is there to hold it.</summary>
    public void InitHpUI()
    {
        if (HpAssetId < 0)
            return;
        LifeBarOrder order = m_SpareBarOrder ?? new LifeBarOrder(this);
        m_SpareBarOrder = null;
        GameControl.Run(order.Begin());
    }

    /// <summary>Keeps the steps of a bar that has been bound or given up, for the next life's.</summary>
    internal void TakeBackBarOrder(LifeBarOrder order) => m_SpareBarOrder = order;

    private float MeasureHeight()
    {
        if (Get<BoxCollider>() is { } box)
            return box.Size.Y / 2 + box.Center.Y;
        if (SceneObject.GetBelow<SphereCollider>() is { } sphere)
            return sphere.Radius + sphere.Center.Y;
        return Get<CapsuleCollider>() is { } capsule ? capsule.Height / 2 + capsule.Center.Y : m_height;
    }
}
