namespace Keep.Framework;

/// <summary>The device has gained or lost its network.</summary>
public sealed record NetworkChanged(bool IsReachable) : GameEvent<NetworkChanged>;

/// <summary>Says whether there is a network, and announces when that changes.</summary>
public sealed class NetworkComponent : FrameworkComponent
{
    private bool m_WasReachable;

    public bool IsReachable => Web.Current.IsReachable;

    protected override void OnCreate() => m_WasReachable = IsReachable;

    protected override void OnFrame()
    {
        if (m_WasReachable == IsReachable)
            return;
        m_WasReachable = IsReachable;
        Events.Fire(this, new NetworkChanged(m_WasReachable));
    }
}
