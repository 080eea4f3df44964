namespace DIRida;

/// <summary>The progress of a day or a week, whose tasks earn experience towards a row of chests.</summary>
public abstract class PeriodTaskModel : TaskModelBase
{
    public int exp;

    /// <summary>The positions of the chests that have been opened.</summary>
    public List<int> claimedExpRewardList = [];

    public override void Reset()
    {
        base.Reset();
        exp = 0;
        claimedExpRewardList.Clear();
    }
}

/// <summary>Today's progress.</summary>
public sealed class DailyTaskModel : PeriodTaskModel;

/// <summary>This week's progress.</summary>
public sealed class WeeklyTaskModel : PeriodTaskModel;
