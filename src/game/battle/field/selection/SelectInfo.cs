namespace DIRida;

/// <summary>A place that the player points at, and which towers may be built there.</summary>
public sealed class SelectInfo
{
    public readonly BuildPlatform? platform;
    public readonly int nodeID = -1;
    public readonly bool invalidPoint;

    /// <summary>Invalid, yet somewhere in the world.</summary>
    public readonly bool hasWorldPoint;
    public readonly string invalidText = "";
    public readonly List<UnitTower> buildableList = [];
    public readonly Vector3 buildPoint;

    /// <summary>A free point of the terrain.</summary>
    public SelectInfo(Vector3 point) => buildPoint = point;

    public SelectInfo(string invalid) => (invalidPoint, invalidText) = (true, invalid);

    public SelectInfo(string invalid, Vector3 point)
        : this(invalid) => (hasWorldPoint, buildPoint) = (true, point);

    public SelectInfo(BuildPlatform platform, int ID)
    {
        (this.platform, nodeID) = (platform, ID);
        if (!AvailableForBuild())
            return;

        buildableList = TowerManager
            .GetBuildableList()
            .FindAll(tower => TowerManager.CheckTowerCounterLimit(tower.GetTypeID(), tower.limitInScene));
        foreach (int barred in platform.unavailablePrefabIDList)
        {
            if (buildableList.FindIndex(tower => tower.prefabID == barred) is >= 0 and var index)
                buildableList.RemoveAt(index);
        }

        // Creeps walk over mines, so a mine closes no route.
        if (PathBlocked())
            buildableList.RemoveAll(tower => !tower.IsMine());
    }

    public bool HasWorldPoint() => !invalidPoint || hasWorldPoint;

    public bool HasValidPoint() => !invalidPoint;

    public bool IsOccupied() => GetTower() is not null;

    public Vector3 GetPos() => TowerManager.UseFreeFormMode() || GetNode() is not { } node ? buildPoint : node.pos;

    public Quaternion GetRot() =>
        TowerManager.UseFreeFormMode() || platform is null
            ? Quaternion.Identity
            : Quaternion.FromEuler(0, platform.Transform.Euler.Y, 0);

    public bool AvailableForBuild() =>
        TowerManager.UseFreeFormMode()
            ? !invalidPoint
            : GetNode() is { } node && !node.IsBlockedForTower() && !node.IsOccupied();

    public bool CanBuildTower(int towerPID)
    {
        // A loop, since the drag's overlay asks in every frame.
        foreach (UnitTower tower in buildableList)
        {
            if (tower.prefabID == towerPID)
                return true;
        }
        return TowerManager.UseFreeFormMode();
    }

    /// <summary>Whether a tower here would leave some creeps no way through.</summary>
    public bool PathBlocked() => platform?.CheckForNode(nodeID) == false;

    public NodeTD? GetNode() => nodeID < 0 ? null : platform?.GetNode(nodeID);

    public UnitTower? GetTower() => GetNode()?.GetTower();

    public List<UnitTower> GetBuildableList() => buildableList;
}
