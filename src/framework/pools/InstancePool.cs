namespace Keep.Framework;

/// <summary>Idle copies of templates by asset name. Those beyond the capacity, or idle for too long, are destroyed.</summary>
[NotCopied]
public sealed class InstancePool
{
    private readonly List<(string AssetName, Component Instance, float Since)> m_Idle = [];
    private readonly HashSet<Component> m_Locked = [];

    internal InstancePool(int capacity, float expirySeconds) => (Capacity, ExpirySeconds) = (capacity, expirySeconds);

    public int Capacity { get; }
    public float ExpirySeconds { get; }

    /// <summary>The instance of the asset that was returned last, or null.</summary>
    public Component? Take(string assetName)
    {
        for (int i = m_Idle.Count - 1; i >= 0; i--)
        {
            (string name, Component instance, _) = m_Idle[i];
            if (name == assetName && instance.IsAlive())
            {
                m_Idle.RemoveAt(i);
                return instance;
            }
        }
        return null;
    }

    public void Return(string assetName, Component instance) => m_Idle.Add((assetName, instance, Time.Unscaled));

    /// <summary>A locked instance is still handed out, but never destroyed.</summary>
    public void SetLocked(Component instance, bool locked)
    {
        if (locked)
            m_Locked.Add(instance);
        else
            m_Locked.Remove(instance);
    }

    internal void Trim()
    {
        for (int i = 0; i < m_Idle.Count; i++)
        {
            (_, Component instance, float since) = m_Idle[i];

            // Oldest first, so nothing after one that may stay has to go.
            if (m_Idle.Count <= Capacity && Time.Unscaled - since < ExpirySeconds)
                return;
            if (m_Locked.Contains(instance))
                continue;
            m_Idle.RemoveAt(i--);
            instance.IfAlive()?.SceneObject.Destroy();
        }
    }
}
