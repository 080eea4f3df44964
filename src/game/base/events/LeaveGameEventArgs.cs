namespace DIRida;

/// <summary>Asks the procedures to leave the level for the map.</summary>
public sealed record LeaveGameEventArgs : GameEvent<LeaveGameEventArgs>, IPooled
{
    public static LeaveGameEventArgs Create() => ReferencePool.Take<LeaveGameEventArgs>();

    public void Clear() { }
}
