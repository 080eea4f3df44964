namespace DIRida;

/// <summary>An enemy. It is taken from the pool, walks its path, and goes back when it is killed or has arrived.</summary>
public sealed partial class UnitCreep : Unit, IContactListener
{
    private const int SpecialEffectId = 40004;
    private const int Coins = 0;
    private const int Chips = 1;

    public _CreepType creepType;
    public bool isTurret;
    public bool isAOE;
    public bool isSupport;
    public bool isSpawner;
    public bool isBoss;
    public bool flying;

    public MeshView? meshRenderer;
    public Material? specialMat;
    public Material? normalMat;

    public int waveIdx;
    public float lifeGainedOnDestroyedChance;
    public int lifeGainedOnDestroyed;
    public int expGainOnDestroyed;

    /// <summary>What a kill pays of each resource. Only a wave's special creep has a chip.</summary>
    public List<int> rscGainOnDestroyed = [];

    /// <summary>The life that its arrival costs, and the damage that its touch does to the hero.</summary>
    public int lifeLostOnDestination = 1;

    public VisualObject effectSpawn = new();
    public VisualObject effectDestroyed = new();
    public VisualObject effectDestination = new();
    public SoundClip? soundSpawn;
    public SoundClip? soundDestroyed;
    public SoundClip? soundDestination;

    public enum _CreepType
    {
        Default = 0,
        Turret = 1,
        AOE = 2,
        Support = 3,
        Spawner = 4,
    }

    public override _UnitType GetUnitType() => _UnitType.Creep;

    public override bool IsCreep() => true;

    public override UnitCreep GetCreep() => this;

    public override bool IsTurret() => isTurret;

    public override bool IsAOE() => isAOE;

    public override bool IsSupport() => isSupport;

    public override bool IsSpawner() => isSpawner;

    public override bool IsFlying() => flying;

    /// <summary>Starts one use of a pooled creep. The lists are copied, and negative indices mean the path's start.</summary>
    public void Init(
        int waveIndex,
        Path p,
        int wpIndex = -1,
        int subWpIndex = -1,
        bool resetPos = true,
        bool rr = false,
        List<Path>? prevP = null,
        List<Vector3>? sPath = null
    )
    {
        ResetForReuse();
        ClearSupportLinks();
        waveIdx = waveIndex;
        (wpIdx, subWpIdx, reverse) = (Math.Max(0, wpIndex), Math.Max(0, subWpIndex), rr);
        prevPathList.Clear();
        if (prevP is not null)
            prevPathList.AddRange(prevP);
        EnterPath(p);
        Follow(sPath ?? p.GetWP(wpIdx, EnableBypass()));

        ChoosePathOffset(p.dynamicOffset);
        if (resetPos)
            StandAtStart(p);
        targetPos = lastTargetPos = GetPos();

        hp = GetFullHP();
        sh = GetFullSH();
        cooldown = GetCooldown();
        cooldownSpawner = cooldown_Spawner;

        effectSpawn.Spawn(GetPos());
        AudioManager.PlaySound(soundSpawn);
        AnimReset();
        AnimPlaySpawn();
        InitHpUI();
        Orlo.OnNewUnit(this);
        SetNormalMat();
    }

    /// <summary>
    /// Builds the look of the creep that carries a chip on the thread that builds away from the frames, so that the
    /// frame in which the first one is dressed finds it made. It is still loaded as before.
    /// </summary>
    public static void PrepareSpecialEffect()
    {
        if (AssetTable.AssetInfoByAssetID(SpecialEffectId)?.ProjectPath is { } path)
            Loading.Prepare(AssetNames.ResourcePath(path), static _ => { });
    }

    /// <summary>Makes this the creep of its wave that carries a chip.</summary>
    public void SetSpecialMat()
    {
        Dress(specialMat, chips: 1);
        ApplyEffect(SpecialEffectId, loop: true);
    }

    public void SetNormalMat() => Dress(normalMat, chips: 0);

    public override void Destroyed(bool spawnEffDestroyed, bool destroyedByAttack)
    {
        base.Destroyed(spawnEffDestroyed, destroyedByAttack);
        hp = 0;

        // One that has arrived is already out of the battle and on its way to the pool.
        if (path is null)
            return;

        path.OnCreepExit(this);
        if (spawnEffDestroyed)
        {
            effectDestroyed.Spawn(GetTargetPoint());
            AudioManager.PlaySound(soundDestroyed);
        }
        SupportClearAllTarget();
        if (destroyedByAttack && spawnOnDestroyed is not null)
            Release(spawnOnDestroyed, sodCount, sodOverride);
        PayRewards();
        LeaveBattle(AnimPlayDestroyed(), reachedDestination: false);
    }

    void IContactListener.OnContactEnter(Collider other)
    {
        if (other.SceneObject.Layer == Constant.Layer.PlayerId && !IsDestroyed() && GameControl.IsGamePlaying())
            other.Get<UnitHero>()?.ApplyAttack(new AttackInfo(lifeLostOnDestination));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        RscManager.MatchRscList(rscGainOnDestroyed, 0);
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (IsDestroyed())
            return;

        bool stunned = IsStunned();
        if (!stunned && GameControl.IsGamePlaying())
            Move(Time.Step);
        else
            AnimPlayMove(0);
        stopToAttackCD -= Time.Step;

        if (stunned || path is null || IsDestroyed())
            return;
        if (isTurret)
            StopOrWalkOn();
        CreepFunction();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        FaceTargetPos();
    }

    private void Dress(Material? material, int chips)
    {
        if (material is not null)
            meshRenderer?.Material = material;
        rscGainOnDestroyed[Chips] = chips;
    }

    private void PayRewards()
    {
        if (Rng.Chance(lifeGainedOnDestroyedChance))
            GameControl.GainLife(lifeGainedOnDestroyed);
        ProxyManager.TaskProxy.KillEnemy();

        float extraGold = InGamePropsControl.Instance.GetGlobalBuffMagnitude(UnitBuffType.ExtraGold);
        HeroControl.instance.CreateMoney(this, Maths.Round((1 + extraGold) * rscGainOnDestroyed[Coins]));
        HeroControl.instance.CreateChip(this, rscGainOnDestroyed[Chips]);
        GameControl.instance.DropEquipment(this);
    }

    private void ReachDestination(Path walked)
    {
        effectDestination.Spawn(GetPos());
        AudioManager.PlaySound(soundDestination);
        GameControl.LostLife(lifeLostOnDestination);
        if (walked.loop)
        {
            StartLap(walked);
            return;
        }

        walked.OnCreepExit(this);
        path = null;
        SupportClearAllTarget();
        AnimPlayMove(0);
        float seconds = AnimPlayDestination();
        base.Destroyed(true, true);
        LeaveBattle(seconds, reachedDestination: true);
    }

    private void LeaveBattle(float animationSeconds, bool reachedDestination)
    {
        // Or their visuals would go into the pool with it.
        ClearAllEffect();
        SpawnManager.CreepDestroyed(this, reachedDestination);
        ObjectPoolManager.Unspawn(SceneObject, animationSeconds);
    }
}
