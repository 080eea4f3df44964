namespace DIRida;

/// <summary>Shows the units of one entity group by asset id, under entity ids of its own range.</summary>
/// <typeparam name="T">The logic that every one of its entities carries.</typeparam>
/// <typeparam name="R">The creator itself.</typeparam>
public abstract class BaseCreator<T, R> : Singleton<R>
    where T : TUnit
    where R : class, new()
{
    private const string preloadKey = "Preload";

    protected string groupName = "";
    protected (int x, int y) entityIdRange = (1000, 2000);
    protected int priority;

    private readonly List<T> units = [];
    private readonly List<T> preloadUnits = [];
    private int entityId;
    private EntityGroup? entityGroup;

    /// <summary>The units that are ready and not yet hidden.</summary>
    public IReadOnlyList<T> Units => units;

    public virtual void Init()
    {
        entityId = entityIdRange.x;
        GameEntry.Event.Subscribe<EntityShown>(OnShowUnit);
        GameEntry.Event.Subscribe<EntityHidden>(OnHideUnit);
        entityGroup = GameEntry.Entity.FindGroup(groupName);
    }

    /// <summary>Has one instance of each asset wait, locked, in the group. A missing asset ends the whole preload.</summary>
    public virtual void Preload(params IEnumerable<int> assetIds)
    {
        foreach (int assetId in assetIds)
        {
            if (ResourceExtension.PathOrError(assetId) is not { } path || !SkipIdsInUse())
                return;
            int id = entityId;
            AdvanceId();
            GameEntry.Entity.ShowEntity(id, typeof(T), path, groupName, priority, preloadKey);
        }
    }

    /// <summary>The user data reaches the unit's show hook.</summary>
    public void CreateUnit(int assetId, object? userData)
    {
        if (ResourceExtension.PathOrError(assetId) is not { } path)
            return;
        AdvanceId();
        if (SkipIdsInUse())
            GameEntry.Entity.ShowEntity(entityId, typeof(T), path, groupName, priority, userData);
    }

    public virtual void HideUnit(T? unit)
    {
        if (unit is null)
            return;
        units.Remove(unit);
        GameEntry.Entity.HideEntity(unit);
    }

    /// <summary>Hidden units go back under their group, wherever they were put.</summary>
    public void HideAllUnits()
    {
        T[] shown = [.. units];
        units.Clear();
        foreach (T unit in shown)
            GameEntry.Entity.HideEntity(unit);
    }

    public void ClearAllPreloadUnits()
    {
        foreach (T unit in preloadUnits)
            entityGroup?.SetInstanceLocked(unit, false);
        preloadUnits.Clear();
    }

    /// <summary>Logs the first unit whose object has been destroyed.</summary>
    public void PrintUnits()
    {
        if (units.Find(unit => !unit.IsAlive()) is { } gone)
            Log.Error($"Unit {gone.Id} is not alive");
    }

    protected virtual void OnHideUnit(object? sender, EntityHidden e) { }

    private void OnShowUnit(object? sender, EntityShown e)
    {
        if (e.EntityId < entityIdRange.x || e.EntityId > entityIdRange.y)
            return;

        // The news is a frame old, and the show that it tells of may be over.
        var unit = (T)e.Entity;
        if (!unit.Available || unit.Id != e.EntityId)
            return;

        unit.SetIsReady();
        if (e.UserData is not preloadKey)
        {
            units.Add(unit);
            return;
        }
        entityGroup?.SetInstanceLocked(unit, true);
        GameEntry.Entity.HideEntity(unit);
        preloadUnits.Add(unit);
    }

    private void AdvanceId() => entityId = entityId < entityIdRange.y ? entityId + 1 : entityIdRange.x;

    // The cursor comes round to ids that are still taken: a castle's bar lasts the whole level.
    private bool SkipIdsInUse()
    {
        for (int left = entityIdRange.y - entityIdRange.x + 1; left > 0; left--)
        {
            if (!GameEntry.Entity.IsIdInUse(entityId))
                return true;
            AdvanceId();
        }
        Log.Warning($"Entity group '{groupName}' has no free id.");
        return false;
    }
}
