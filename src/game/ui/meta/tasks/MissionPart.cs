/*
 * Sorts the missions once when shown and stages a row for each; a row that has turned reports back
 * by index.
 */
namespace DIRida;

/// <summary>The current mission of every chain.</summary>
public sealed class MissionPart : GoalPart
{
    public MissionCell missionCellTemplate = null!;

    [NotCopied]
    private readonly List<MissionCell> missionCells = [];

    private List<MissionCellUIData> missions = [];

    public override void OnShow()
    {
        missions = Sorted(ProxyManager.TaskProxy.GetMissionList());
        Stage(missionCells, missionCellTemplate, missions.Count, (cell, i) => cell.Init(missions[i], this, i));
    }

    public void RefreshMissionList(int index, MissionCellUIData newMission)
    {
        // The list keeps its order, so the indices held by the rows stay valid; only the layout
        // moves.
        missions[index] = newMission;
        Resort(missions);
    }
}
