namespace DIRida;

/// <summary>Asks the procedures to start a level.</summary>
public sealed record EnterGameEventArgs : GameEvent<EnterGameEventArgs>, IPooled
{
    /// <summary>0 or less stands for the player's current level.</summary>
    public int level = -1;

    public static EnterGameEventArgs Create(int level = -1)
    {
        EnterGameEventArgs e = ReferencePool.Take<EnterGameEventArgs>();
        e.level = level;
        return e;
    }

    public void Clear() => level = -1;
}
