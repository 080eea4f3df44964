namespace DIRida;

// What towers on a platform do to the paths that cross it.
public sealed partial class Path
{
    /// <summary>The sections that have no route at all.</summary>
    [NotCopied]
    internal readonly List<int> blockedSec = [];

    /// <summary>For each previous path, whether its route into this one is closed.</summary>
    [NotCopied]
    private readonly List<bool> blockedEntryPoint = [];

    /// <summary>Whether an end can still be reached from here.</summary>
    public bool hasValidDestination { get; private set; } = true;

    public static bool HasValidDestination(Path path, List<Path>? ignoreList = null) =>
        !path.IsBlocked()
        && (
            path.IsEnd()
            || path.nextPath.Exists(next => ignoreList?.Contains(next) != true && HasValidDestination(next, ignoreList))
        );

    /// <summary>Whether some fork before a path offers another open way to an end.</summary>
    public static bool HasAlternatePath(Path path, List<Path> ignoreList) =>
        path.prevPath.Exists(previous =>
            previous.nextPath.Exists(other =>
                other != path
                && !ignoreList.Contains(other)
                && other.hasValidDestination
                && !other.IsEntryBlocked(previous)
                && HasValidDestination(other, ignoreList)
            ) || HasAlternatePath(previous, ignoreList)
        );

    public bool IsBlocked() => blockedSec.Count > 0;

    public bool IsSecBlocked(int idx) => blockedSec.Contains(idx);

    public void AddBlockSec(int idx)
    {
        if (!IsSecBlocked(idx))
            blockedSec.Add(idx);
    }

    public void RemoveBlockSec(int idx) => blockedSec.Remove(idx);

    public bool IsEntryBlocked(Path previous) => blockedEntryPoint[prevPath.IndexOf(previous)];

    public void AddBlockedEntry(Path previous) => SetEntryBlocked(previous, true);

    public void RemoveBlockedEntry(Path previous) => SetEntryBlocked(previous, false);

    /// <summary>Whether every crossing of the platform would keep a route with a tower on the node.</summary>
    public bool CheckForNode(BuildPlatform platform, int nodeIdx) =>
        SectionsOn(platform).All(section => section.CheckForNode(nodeIdx));

    /// <summary>Whether the creeps could go another way if a tower on the node closed this path.</summary>
    public bool CheckForNodeAltPath(BuildPlatform platform, int nodeIdx, List<Path> ignoreList) =>
        SectionsOn(platform).All(section => section.CheckForNodeAlt(nodeIdx, ignoreList));

    /// <summary>Finds new routes after a tower was built on the platform or, given none, taken off it.</summary>
    public void UpdatePlatformPath(BuildPlatform platform, UnitTower? tower)
    {
        foreach (WPSection section in SectionsOn(platform))
        {
            if (tower.IsAlive() && !section.PassesBy(tower.GetPos()))
                continue;

            section.UpdatePlatformPath();
            if (IsSecBlocked(section.index))
                TurnBackCreepsBefore(section);
            else
                RerouteCreepsIn(section);
        }
    }

    private IEnumerable<WPSection> SectionsOn(BuildPlatform platform) =>
        wpSecList.Where(section => section.platform == platform);

    private void SetEntryBlocked(Path previous, bool blocked)
    {
        // A looping path is nobody's previous path.
        if (prevPath.IndexOf(previous) is >= 0 and var entry)
            blockedEntryPoint[entry] = blocked;
    }

    private void UpdateCreepPathInBranchingPlatformEnd()
    {
        if (HasBranchingPlatformEnd())
            RerouteCreepsIn(wpSecList[^1]);
    }

    private void RerouteCreepsIn(WPSection section)
    {
        foreach (UnitCreep creep in creepOnPath.FindAll(creep => creep.wpIdx == section.index))
            creep.ForceAltPath();
    }

    private void TurnBackCreepsBefore(WPSection section)
    {
        List<UnitCreep> cutOff = creepOnPath.FindAll(creep =>
            creep.IsAlive()
            && creep.wpIdx <= section.index
            && (creep.wpIdx == 0 || section.GetPathForUnit(creep, toExit: true).Count == 0)
        );
        foreach (UnitCreep creep in cutOff)
            creep.Reverse();
    }
}
