namespace DIRida;

/// <summary>What the screens show of a goal.</summary>
/// <param name="numerator">The progress.</param>
/// <param name="denominator">The target.</param>
public abstract class GoalUIData(bool isClaimed, float numerator, float denominator)
{
    public bool isClaimed { get; set; } = isClaimed;
    public float numerator { get; } = numerator;
    public float denominator { get; } = denominator;

    public abstract int Id { get; }

    public bool isComplete => numerator >= denominator;

    public bool CanClaim => isComplete && !isClaimed;
}

/// <summary>A daily or weekly task with its progress.</summary>
public sealed class TaskCellUIData(DRTask task, bool isClaimed, float numerator, float denominator)
    : GoalUIData(isClaimed, numerator, denominator)
{
    public DRTask task { get; } = task;

    public override int Id => task.Id;
}

/// <summary>A mission with its progress.</summary>
public sealed class MissionCellUIData(DRMission mission, bool isClaimed, float numerator, float denominator)
    : GoalUIData(isClaimed, numerator, denominator)
{
    public DRMission mission { get; } = mission;

    public override int Id => mission.Id;
}
