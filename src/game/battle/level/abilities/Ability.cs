/*
 * Runs one ability from the readiness check through payment to the strike. A caller asks IsReady
 * and then calls Activate, which counts the use, starts the cooldown, pays, and hands
 * AbilityEffect to the ability manager as a routine. That routine waits out the delay, gathers
 * targets and attacks them. Init must come before play, as it resets the counters, and
 * IterateCooldown must be called once each step for the cooldown to run down.
 */
namespace DIRida;

/// <summary>A special action of the player's, which strikes the units around a picked point or on the whole field.</summary>
public partial class Ability : TDItem
{
    public bool requireTargetSelection = true;
    public bool requireUnitAsTarget;
    public _TargetType targetType;

    /// <summary>The uses in one level, before perks; 0 or less is no limit.</summary>
    public int useLimit = -1;
    public int useCount;
    /// <summary>
    /// Seconds left; 0 or slightly below means ready.
    /// </summary>
    public float currentCD;

    /// <summary>In energy. The price in resources is that of the stats.</summary>
    public float cost = 10;
    public _EffectType effectType;
    public float effectDelay;
    public Stats stats = new();
    public Transform? tgtSelectIndicator;
    public VisualObject effectOnActivate = new();
    public VisualObject effectOnTarget = new();
    public SoundClip? soundOnActivate;

    /// <summary>Keeps it out of a level until a perk brings it in.</summary>
    public bool hideInInspector;

    public enum _TargetType
    {
        Hostile,
        Friendly,
        All,
    }

    public enum _EffectType
    {
        Default,
        Custom,
    }

    public enum _Status
    {
        Ready,
        OnCooldown,
        InsufficientRsc,
        UseLimitReached,
    }

    public void Init(int ID, Transform abManagerT)
    {
        (instanceID, useCount, currentCD) = (ID, 0, 0);
        stats.VerifyBaseStats(checkHP: false, checkCD: false, checkHit: true);
        if (requireTargetSelection)
            tgtSelectIndicator = AbilityManager.HiddenCopy(tgtSelectIndicator, abManagerT);
    }

    public Ability Clone()
    {
        // A shallow copy, so what is not cloned below stays shared with the source. The use count
        // carries over until Init sets it to 0.
        var clone = (Ability)MemberwiseClone();
        clone.currentCD = 0;
        clone.stats = stats.Clone();
        clone.effectOnActivate = effectOnActivate.Clone();
        clone.effectOnTarget = effectOnTarget.Clone();
        return clone;
    }

    public bool CanTargetAll() => targetType == _TargetType.All;

    public bool MustTargetHostile() => targetType == _TargetType.Hostile;

    public bool MustTargetFriendly() => targetType == _TargetType.Friendly;

    public bool OnCooldown() => currentCD > 0;

    /// <summary>
    /// Runs from 0 just after use to 1 when ready: 4 seconds left of 10 gives 0.6. Without a
    /// cooldown it is 1, which avoids dividing by zero.
    /// </summary>
    public float GetCDRatio() => GetCooldown() > 0 ? 1 - currentCD / GetCooldown() : 1;

    public void IterateCooldown()
    {
        // The last step may take it below 0, where it then stays.
        if (currentCD >= 0)
            currentCD -= Time.Step;
    }

    /// <summary>
    /// Tests the base limit first, so a perk can raise a limit but never impose one on an unlimited
    /// ability.
    /// </summary>
    public bool UseLimitReached() => useLimit > 0 && useCount >= GetUseLimit();

    public string GetUseLimitText() => useLimit > 0 ? $"{GetUseLimit() - useCount}/{GetUseLimit()}" : "";

    public _Status IsReady()
    {
        // The first obstacle found is the one reported: cooldown, then use limit, then price.
        if (OnCooldown())
            return _Status.OnCooldown;
        if (UseLimitReached())
            return _Status.UseLimitReached;
        bool affordable = AbilityManager.UseRscManagerForCost()
            ? RscManager.HasSufficientRsc(GetCostRsc())
            : AbilityManager.HasSufficientRsc(GetCost());
        return affordable ? _Status.Ready : _Status.InsufficientRsc;
    }

    /// <summary>Pays and strikes. Whether it is ready is for the caller to ask first.</summary>
    public void Activate(Vector3 pos)
    {
        useCount++;
        currentCD = GetCooldown();
        if (AbilityManager.UseRscManagerForCost())
            RscManager.SpendRsc(GetCostRsc());
        else
            AbilityManager.SpendRsc(GetCost());

        effectOnActivate.Spawn(pos);
        AudioManager.PlaySound(soundOnActivate);
        // A Custom ability still pays and shows its activation effect, but strikes nothing from
        // here.
        if (effectType == _EffectType.Default)
            AbilityManager.GetInstance()?.StartRoutine(AbilityEffect(pos));
    }

    public IEnumerator<Wait> AbilityEffect(Vector3 pos)
    {
        if (effectDelay > 0)
            yield return Wait.Seconds(effectDelay);

        // Targets are picked after the delay, so units are judged by where they stand then, not at
        // activation. The list is this call's own, so an attack that changes a manager's list does
        // not disturb the loop.
        foreach (Unit target in TargetsAround(pos))
        {
            effectOnTarget.Spawn(target.GetTargetPoint());
            target.ApplyAttack(new AttackInfo(this, target, useAOE: false));
        }
    }

    /// <summary>
    /// Hostile takes from SpawnManager, Friendly from TowerManager, and All from both. Without
    /// target selection the position is ignored and the whole active list is taken.
    /// </summary>
    private List<Unit> TargetsAround(Vector3 pos)
    {
        List<Unit> targets = [];
        if (!MustTargetFriendly())
        {
            targets.AddRange(
                requireTargetSelection
                    ? SpawnManager.GetUnitsWithinRange(pos, stats.aoeRange, UnitTower._TargetGroup.All)
                    : SpawnManager.GetActiveUnitList()
            );
        }
        if (!MustTargetHostile())
        {
            targets.AddRange(
                requireTargetSelection
                    ? TowerManager.GetUnitsWithinRange(pos, stats.aoeRange)
                    : TowerManager.GetActiveUnitList()
            );
        }
        return targets;
    }
}
