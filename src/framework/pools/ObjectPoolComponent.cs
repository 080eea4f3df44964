namespace Keep.Framework;

/// <summary>Makes the instance pools of forms and entities, and keeps each within its limits.</summary>
public sealed class ObjectPoolComponent : FrameworkComponent
{
    private readonly List<InstancePool> m_Pools = [];

    public InstancePool CreatePool(int capacity, float expirySeconds = float.PositiveInfinity)
    {
        var pool = new InstancePool(capacity, expirySeconds);
        m_Pools.Add(pool);
        return pool;
    }

    protected override void OnLateFrame()
    {
        foreach (InstancePool pool in m_Pools)
            pool.Trim();
    }
}
