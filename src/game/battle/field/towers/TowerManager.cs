namespace DIRida;

/// <summary>The level's register of standing towers, and the one place that builds them.</summary>
public sealed partial class TowerManager : Component
{
    /// <summary>The edge of a platform's cell.</summary>
    public float gridSize = 1;
    public bool autoAdjustTextureToGrid = true;

    /// <summary>Towers stand anywhere on the terrain instead of on the nodes of platforms.</summary>
    public bool freeFormMode;

    /// <summary>Pointing for a place to build finds the terrain too.</summary>
    public bool raycastForTerrain = true;

    [NotCopied]
    private readonly List<UnitTower> activeTowerList = [];

    [NotCopied]
    private readonly List<UnitTower> supportTowerList = [];

    /// <summary>The type ids seen so far.</summary>
    [NotCopied]
    private readonly List<int> towerCounterTypeID = [];

    /// <summary>How many towers stand of each of those types.</summary>
    [NotCopied]
    private readonly List<int> towerCounterList = [];

    /// <summary>The next tower's instance id.</summary>
    private int towerCounter;

    public static TowerManager? instance { get; private set; }

    private static TowerManager Current =>
        instance ?? throw new InvalidOperationException("There is no tower manager.");

    /// <summary>Gives the platforms their nodes, so it comes before <see cref="Path.Init"/>.</summary>
    public static void Init()
    {
        instance = instance.IfAlive() ?? Scenes.Find<TowerManager>();
        if (instance is not null)
            Scenes.FindAll<BuildPlatform>().ForEach(FormatPlatform);
    }

    public static TowerManager? GetInstance() => instance.IfAlive();

    public static float GetGridSize() => GetInstance()?.gridSize ?? 1;

    public static bool UseFreeFormMode() => Current.freeFormMode;

    public static bool RaycastForTerrain() => Current.raycastForTerrain;

    public static void FormatPlatform(BuildPlatform platform) =>
        platform.Format(GetGridSize(), Current.autoAdjustTextureToGrid);

    public static void AddPlatform(SceneObject template, Vector3 position, Quaternion rotation)
    {
        if (template.Instantiate(position, rotation).Get<BuildPlatform>() is { } platform)
            FormatPlatform(platform);
    }

    /// <summary>The live list, in order of building; empty outside a level.</summary>
    public static List<UnitTower> GetActiveTowerList() => GetInstance()?.activeTowerList ?? [];

    public static List<UnitTower> GetSupportTowerList() => GetInstance()?.supportTowerList ?? [];

    public static List<Unit> GetActiveUnitList() => [.. GetActiveTowerList()];

    public static List<UnitTower> GetAllTowerOfType1(int prefabID) =>
        GetActiveTowerList().FindAll(tower => tower.prefabID == prefabID);

    /// <inheritdoc cref="GetUnitsWithinRange(Vector3, float, List{Unit})"/>
    public static List<Unit> GetUnitsWithinRange(Unit srcUnit, float range, List<Unit>? into = null) =>
        GetUnitsWithinRange(srcUnit.GetPos(), range, into);

    /// <summary>The towers nearer than the range plus their own radius, in the caller's list, which is emptied first.</summary>
    public static List<Unit> GetUnitsWithinRange(Vector3 position, float range, List<Unit>? into = null)
    {
        (into ??= []).Clear();
        foreach (UnitTower tower in GetActiveTowerList())
        {
            if (Vector3.Distance(position, tower.GetPos()) < range + tower.unitRadius)
                into.Add(tower);
        }
        return into;
    }

    /// <summary>Whether another tower of a type may stand; a limit of 0 or less is none.</summary>
    public static bool CheckTowerCounterLimit(int typeID, int limit) =>
        typeID < 0
        || limit <= 0
        || Current.towerCounterList.ElementAtOrDefault(Current.towerCounterTypeID.IndexOf(typeID)) < limit;

    /// <summary>Registers a tower, on a node of a platform if it is given one.</summary>
    public static void AddTower(
        UnitTower tower,
        BuildPlatform? platform = null,
        int nodeID = -1,
        bool updatePath = true
    )
    {
        TowerManager manager = Current;
        tower.isPreview = false;
        tower.instanceID = manager.towerCounter++;
        manager.activeTowerList.Add(tower);
        if (tower.IsSupport())
            manager.supportTowerList.Add(tower);

        if (nodeID >= 0 && platform.IsAlive())
        {
            tower.SetBuildPoint(platform, nodeID);
            platform.BuildTower(nodeID, tower, updatePath);
        }

        manager.Count(tower, 1);
        UnitTower.NewTower(tower);
        GiveBuffsOfSpot(tower);
        Orlo.OnNewTower(tower);
    }

    /// <summary>Takes a tower off the register. It frees its node itself.</summary>
    public static void RemoveTower(UnitTower tower)
    {
        // An upgrade removes the old tower and then destroys it, which removes it again.
        if (!Current.activeTowerList.Remove(tower))
            return;
        Current.supportTowerList.Remove(tower);
        UnitTower.RemoveTower(tower);
        Current.Count(tower, -1);
        Orlo.OnNewTower(null);
    }

    protected override void OnCreate()
    {
        instance = this;
        ListBuildables();
    }

    protected override void OnDestroy() => TowerBuffSpot.ClearList();

    private static void GiveBuffsOfSpot(UnitTower tower)
    {
        foreach (int effectID in TowerBuffSpot.GetBuffPIDList(tower.GetPos()))
        {
            if (Effect_DB.GetPrefab(effectID)?.Clone() is not { } effect)
                continue;
            effect.duration = float.PositiveInfinity;
            tower.ApplyEffect(effect);
        }
    }

    private void Count(UnitTower tower, int change)
    {
        if (towerCounterTypeID.IndexOf(tower.GetTypeID()) is >= 0 and var index)
        {
            towerCounterList[index] += change;
            return;
        }
        towerCounterTypeID.Add(tower.GetTypeID());
        towerCounterList.Add(change);
    }
}
