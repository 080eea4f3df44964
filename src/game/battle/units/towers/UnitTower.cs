namespace DIRida;

/// <summary>A tower on a slot or a grid node. Its five flags say what it does, and it may do several things.</summary>
public sealed partial class UnitTower : Unit
{
    public _TowerType towerType;
    public bool isTurret = true;
    public bool isAOE;
    public bool isSupport;
    public bool isResource;
    public bool isMine;
    public _TargetGroup targetGroup;

    /// <summary>A resource tower produces between waves too.</summary>
    public bool activeBetweenWave;
    public bool isPreview;
    public bool prebuilt;
    public bool disableSelling;
    public int lifeCostOnDestroyed;

    /// <summary>Keeps the template out of the level's buildable towers.</summary>
    public bool hideInInspector;
    public int limitInScene;
    public int typeID = -1;

    /// <summary>A mine is used up by its first blast.</summary>
    public bool destroyOnTrigger = true;

    public VisualObject effectBuilding = new();
    public VisualObject effectBuilt = new();
    public VisualObject effectSold = new();
    public VisualObject effectDestroyed = new();
    public SoundClip? soundBuilding;

    /// <summary>A row of the sound table; 0 is silent.</summary>
    public int soundBuilt;
    public SoundClip? soundUpgrading;
    public SoundClip? soundUpgraded;
    public SoundClip? soundSold;
    public SoundClip? soundDestroyed;

    /// <summary>The footprint that placing by drag and drop keeps clear.</summary>
    public float radius = 0.5f;
    public BuildPlatform? buildPlatform;
    public int nodeID;

    public enum _TowerType
    {
        Turret = 0,
        AOE = 1,
        Support = 2,
        Resource = 3,
        Mine = 4,
        Block = 5,
    }

    public enum _TargetGroup
    {
        All = 0,
        Ground = 1,
        Air = 2,
    }

    public override _UnitType GetUnitType() => _UnitType.Tower;

    public override bool IsTower() => true;

    public override UnitTower GetTower() => this;

    public override bool IsPreview() => isPreview;

    public override bool IsTurret() => isTurret;

    public override bool IsAOE() => isAOE;

    public override bool IsSupport() => isSupport;

    public override bool IsResource() => isResource;

    public override bool IsMine() => isMine;

    public bool IsBlock() => !(isTurret || isAOE || isSupport || isResource || isMine);

    public override _TargetGroup GetTargetGroup() => targetGroup;

    public override float GetMulDmgMinCardBuff() => CardBuffManager.GetTowerAttackDamageBuff();

    public override float GetMulDmgMaxCardBuff() => CardBuffManager.GetTowerAttackDamageBuff();

    public override float GetMulAttackRangeCardBuff() => CardBuffManager.GetTowerAttackRangeBuff();

    public override float GetMulCDCardBuff() => CardBuffManager.GetTowerAttackSpeedBuff();

    public override float GetCritChanceMulCardBuff() => CardBuffManager.GetTowerCriticalChanceBuff();

    public override float GetCritMulCardBuff() => CardBuffManager.GetTowerCriticalDamageBuff();

    public int GetTypeID() => typeID >= 0 ? typeID : prefabID;

    public void SetTypeID(int ID) => typeID = ID;

    public void SetBuildPoint(BuildPlatform? platform, int ID) => (buildPlatform, nodeID) = (platform, ID);

    public void Init()
    {
        if (!isPreview)
        {
            // Only a tower that was placed in the scene has no number yet.
            if (instanceID < 0)
                TowerManager.PreBuildTower(this);
            else
                Build(isUpgrade: false);
        }
        if (isResource)
            cooldown = GetCooldown_Rsc();
        hp = GetFullHP();
        sh = GetFullSH();
        Orlo.OnNewUnit(this);
        typeID = GetTypeID();
    }

    public override void Destroyed(bool spawnEffDestroyed, bool destroyedByAttack)
    {
        Collapse(spawnEffDestroyed);
        if (destroyedByAttack && lifeCostOnDestroyed >= 1)
            GameControl.LostLife(lifeCostOnDestroyed);
        float delay = destroyedByAttack ? AnimPlayDestroyed() : 0;

        TowerManager.RemoveTower(this);
        if (buildPlatform.IsAlive())
        {
            buildPlatform.RemoveTower(nodeID, true);
            if (TowerManager.UseFreeFormMode())
                buildPlatform.Transform.SetParent(Transform, keepWorldPose: true);
        }

        if (delay > 0)
            SceneObject.Destroy(delay);
        else
            SceneObject.Destroy();
    }

    protected override void OnStep()
    {
        if (isPreview)
            return;
        base.OnStep();
        Construction();
        TowerFunction();
    }

    private void Collapse(bool withEffects)
    {
        base.Destroyed(withEffects, false);

        // The object lingers to the end of the frame at least, and must not act in the steps that are left.
        hp = 0;
        if (!withEffects)
            return;
        effectDestroyed.Spawn(GetPos());
        AudioManager.PlaySound(soundDestroyed);
    }
}
