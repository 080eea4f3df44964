namespace DIRida;

/// <summary>What the slot machine's draw needs to know of the running level.</summary>
public interface IPropsLevel
{
    int PetCount { get; }

    /// <summary>For each tower slot, the id of its base tower and whether it has been raised as far as it goes.</summary>
    IEnumerable<(int TowerId, bool IsMaxLevel)> TowerSlots { get; }
}
