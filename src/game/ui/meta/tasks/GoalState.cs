namespace DIRida;

/// <summary>How far the player has come with a task, a mission or a chest.</summary>
public enum GoalState
{
    InProgress,
    Claimable,
    Claimed,
}
