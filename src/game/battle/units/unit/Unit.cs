namespace DIRida;

/// <summary>An actor of the battle: a tower, a creep, the hero, a pet or a castle.</summary>
public partial class Unit : Component
{
    /// <summary>The id of the unit's template in its database, by which perks know it.</summary>
    public int prefabID = -1;
    public int instanceID = -1;
    public string unitName = "";
    public string unitNameInShort = "";
    public Sprite? icon;
    public string desp = "unit description";

    public bool canBeAttacked = true;
    public bool canBeTargeted = true;
    public float unitRadius = 0.25f;

    public float hp = 10;
    public float sh;
    public float shStagger;

    // The seconds left until each kind of action is ready.
    public float cooldown;
    public float cooldownAOE;
    public float cooldownMine;
    public float cooldownRsc;

    public int level;
    public List<Stats> statsList = [new()];

    [NotCopied]
    public SceneObject thisObj = null!;

    [NotCopied]
    public Transform thisT = null!;

    public enum _UnitType
    {
        Tower,
        Creep,
    }

    /// <summary>
    /// How often the unit has been destroyed. Creeps come back from the pool and the hero is revived, so whatever
    /// waits on a unit compares this to know that it is still the same one.
    /// </summary>
    [field: NotCopied]
    public int Deaths { get; private set; }

    public Unit GetUnit() => this;

    public SceneObject GetObj() => thisObj;

    public Transform GetT() => thisT;

    public Vector3 GetPos() => Transform.Position;

    public float GetRadius() => unitRadius;

    public float GetHP() => hp;

    public float GetSH() => sh;

    public float GetHPRatio() => Ratio(hp, GetFullHP());

    public float GetSHRatio() => Ratio(sh, GetFullSH());

    public bool IsDestroyed() => hp <= 0 || !SceneObject.IsActiveInScene;

    /// <summary>Lets go of everything that hangs on the unit, except its status effects.</summary>
    public virtual void Destroyed(bool spawnEffDestroyed = true, bool destroyedByAttack = true)
    {
        Deaths++;
        ClearAttachedShootObject();
        ClearDebuff();
        ClearSkill();
        ClearEffect();
        ClearPreAttackInfo();
    }

    /// <summary>Forgets what a pooled unit has kept from its last life, or has picked up since.</summary>
    protected void ResetForReuse()
    {
        ClearPreAttackInfo();
        ClearTarget();
        ClearDebuff();
        ClearAllEffect();
        ClearOneShotVisuals();
        attackAnimating = resetingAim = false;
    }

    protected override void OnCreate()
    {
        (thisT, thisObj) = (Transform, SceneObject);

        if (statsList.Count == 0)
            statsList.Add(new Stats());
        bool checkCD = IsTurret() || IsAOE() || IsResource() || IsSpawner();
        bool checkHit = IsTurret() || IsAOE() || IsMine();
        foreach (Stats stats in statsList)
            stats.VerifyBaseStats(checkHP: true, checkCD, checkHit);

        shootPoint.RemoveAll(point => !point.IsAlive());
        if (shootPoint.Count == 0)
            shootPoint.Add(thisT);

        UpdateActiveEffect();
        if (IsTurret())
            targetCountPerAttack = Math.Max(1, targetCountPerAttack);
        InitAim();
        InitAnimation();
    }

    protected override void OnStart()
    {
        if (IsTower() && !IsHero())
            StartRoutine(YieldHepler.CallAfterOnFrameIE(() => GetTower()?.Init()));
    }

    protected override void OnFrame()
    {
        aimCD -= Time.Delta;
        if (aimCD < 0 && (IsTurret() || IsPet()) && !IsPreview() && CanAct())
            Aim();

        if (IsDestroyed() || !GameControl.instance.IsAlive())
            return;
        UpdateBuff();
        UpdateSkill();
    }

    protected override void OnStep()
    {
        if (IsPreview())
            return;
        IterateEffect();
        if (!GameControl.IsGamePlaying() || !CanAct())
            return;

        CountDown(ref cooldown);
        CountDown(ref cooldownAOE);
        CountDown(ref cooldownMine);
        if (cooldownRsc > 0 && !SpawnManager.IsBetweenWaves())
            CountDown(ref cooldownRsc);

        if (IsTurret() || IsSelfScanPet())
            ScanForTarget();
        if (IsTurret() || IsPet())
            Attack();
    }

    protected bool CanAct() => !IsStunned() && !InConstruction() && !IsDestroyed();

    private static float Ratio(float value, float full) => full > 0 ? value / full : 0;

    private static void CountDown(ref float seconds)
    {
        if (seconds > 0)
            seconds -= Time.Step;
    }
}
