namespace DIRida;

/// <summary>What kind of thing a reward is.</summary>
public enum RewardType
{
    Item = 1,
    Card = 2,
    Equipment = 3,

    /// <summary>Equipment that has yet to be drawn; the reward's id is the grade.</summary>
    RandomEquipment = 4,
}
