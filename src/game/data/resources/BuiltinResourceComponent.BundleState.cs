/*
 * Answers requests for bundle state by throwing what Refused returns, from getters and setters
 * alike. The properties hold no state, and the exception comes when one is used, not when the
 * component is created. Code that walks through the component's properties must therefore expect
 * it.
 */
namespace DIRida;

// Versions, updates, agents and pools belong to bundled content. Asking built-in content for them is a fault.
public sealed partial class BuiltinResourceComponent
{
    /// <summary>
    /// A throw expression fits any type, so these need no placeholder value.
    /// </summary>
    public object ShippedListSerializer => throw Refused();
    public object RemoteListSerializer => throw Refused();
    public object ReadOnlyListSerializer => throw Refused();
    public object ReadWriteListSerializer => throw Refused();
    public object PackListSerializer => throw Refused();
    public string SuitedGameVersion => throw Refused();
    public int ContentVersion => throw Refused();
    public int AssetCount => throw Refused();
    public int ResourceCount => throw Refused();
    public int GroupCount => throw Refused();
    public string PackBeingApplied => throw Refused();
    /// <summary>
    /// A count of 0 would read as nothing left to do; the exception keeps a caller from mistaking
    /// built-in content for bundles that are up to date.
    /// </summary>
    public int PendingApplies => throw Refused();
    public int PendingUpdates => throw Refused();
    public int UpdateCandidates => throw Refused();
    public int RunningUpdates => throw Refused();
    public string GroupBeingUpdated => throw Refused();
    public int LoadAgents => throw Refused();
    public int IdleLoadAgents => throw Refused();
    public int BusyLoadAgents => throw Refused();
    public int QueuedLoadTasks => throw Refused();

    /// <summary>
    /// The setter throws too, so a setting that would have no effect is not silently accepted.
    /// </summary>
    public string UpdateAddressPrefix
    {
        get => throw Refused();
        set => throw Refused();
    }
    public int ReadWriteListLength
    {
        get => throw Refused();
        set => throw Refused();
    }
    public int UpdateRetries
    {
        get => throw Refused();
        set => throw Refused();
    }
    /// <summary>
    /// A compound assignment such as += already fails in the getter, before the setter is reached.
    /// </summary>
    public float AssetPoolReleaseInterval
    {
        get => throw Refused();
        set => throw Refused();
    }
    public int AssetPoolCapacity
    {
        get => throw Refused();
        set => throw Refused();
    }
    public float AssetPoolExpiry
    {
        get => throw Refused();
        set => throw Refused();
    }
    public int AssetPoolPriority
    {
        get => throw Refused();
        set => throw Refused();
    }
    public float ResourcePoolReleaseInterval
    {
        get => throw Refused();
        set => throw Refused();
    }
    public int ResourcePoolCapacity
    {
        get => throw Refused();
        set => throw Refused();
    }
    public float ResourcePoolExpiry
    {
        get => throw Refused();
        set => throw Refused();
    }
    /// <summary>
    /// Code shared with bundled content has to find out which kind it has before it sets pool
    /// options such as this.
    /// </summary>
    public int ResourcePoolPriority
    {
        get => throw Refused();
        set => throw Refused();
    }
}
