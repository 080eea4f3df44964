namespace DIRida;

// Missions: for each thing that is measured, a chain of ever higher goals.
public sealed partial class TaskProxy
{
    private ILookup<TaskType, DRMission> m_Chains = null!;

    /// <summary>Missions for spending money are never offered, so they must not light a red point either.</summary>
    private IEnumerable<IEnumerable<DRMission>> OfferedChains =>
        m_Chains.Where(chain => chain.Key != TaskType.Purchase);

    /// <summary>Of each chain the first mission that is unclaimed, or else its last.</summary>
    public List<MissionCellUIData> GetMissionList() =>
        [
            .. OfferedChains.Select(chain =>
                Describe(chain.FirstOrDefault(mission => !IsClaimedMission(mission.Id)) ?? chain.Last())
            ),
        ];

    /// <summary>Null after the last of a chain.</summary>
    public MissionCellUIData? GetNextMission(DRMission mission) =>
        m_Chains[(TaskType)mission.TaskType].SkipWhile(other => other != mission).ElementAtOrDefault(1) is { } next
            ? Describe(next)
            : null;

    public bool IsClaimedMission(int missionId) => Mission.claimedList.Contains(missionId);

    public void ClaimMission(int missionId) => RecordClaim(Mission.claimedList, missionId);

    public bool MissionHasRedPoint() => OfferedChains.Any(chain => chain.Any(mission => Describe(mission).CanClaim));

    private MissionCellUIData Describe(DRMission mission)
    {
        var goal = (TaskType)mission.TaskType;
        return new(mission, IsClaimedMission(mission.Id), GetNumerator(goal), GetDenominator(goal, mission.TaskValue));
    }
}
