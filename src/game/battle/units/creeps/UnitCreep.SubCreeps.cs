namespace DIRida;

// The creeps that a spawner releases as it walks, and those that any creep may burst into.
public sealed partial class UnitCreep
{
    private const float SubCreepScatter = 0.5f;

    public UnitCreep? spawnerPrefab;
    public int spawnerCount = 1;

    /// <summary>Seconds between releases, and before the first.</summary>
    public float cooldown_Spawner = 5;
    public float cooldownSpawner;
    public SubUnitOverride spawnerOverride = new();

    public UnitCreep? spawnOnDestroyed;
    public int sodCount = 1;
    public SubUnitOverride sodOverride = new();

    /// <summary>Releases one creep where this one walks. A negative value or null keeps the template's.</summary>
    public void SpawnSubCreep(UnitCreep template, float orHP, float orSH, float orSpd, int orRscExp, List<int>? orRsc)
    {
        if (path is null)
            return;

        Vector3 ahead = subWpIdx < subPath.Count ? (subPath[subWpIdx] - GetPos()).Normalized() : Vector3.Zero;
        Vector3 position = GetPos() + ahead * Rng.Range(-SubCreepScatter, SubCreepScatter);
        UnitCreep child = ObjectPoolManager
            .Spawn(template.SceneObject, position, Transform.Rotation, -1)!
            .Require<UnitCreep>();

        // The hit points are full ones, with the level's factor in them, and the child applies that factor itself.
        child.SetHP(orHP / child.GetMulHP());
        child.SetSH(orSH);
        child.SetSpeed(orSpd);
        child.SetRscGainOnDestroy(orRsc);
        child.Init(waveIdx, path, wpIdx, subWpIdx, resetPos: false, reverse, prevPathList, subPath);
        SpawnManager.SubUnitSpawned(child);
    }

    private void Breed()
    {
        if (spawnerPrefab is null || spawnerCount < 1)
            return;
        if (cooldownSpawner > 0)
        {
            cooldownSpawner -= Time.Step;
            return;
        }
        Release(spawnerPrefab, spawnerCount, spawnerOverride);
        cooldownSpawner = cooldown_Spawner;
    }

    private void Release(UnitCreep template, int count, SubUnitOverride shares)
    {
        (float life, float shield, float speed) = (shares.GetHP(this), shares.GetSH(this), shares.GetSpd(this));
        (int experience, List<int>? rewards) = (shares.GetExp(this), shares.GetRsc(this));
        for (int i = 0; i < count; i++)
            SpawnSubCreep(template, life, shield, speed, experience, rewards);
    }

    /// <summary>The shares of its parent's values that a released creep gets. A negative share keeps its own value.</summary>
    public sealed class SubUnitOverride
    {
        public float mulHP = 0.5f;
        public float mulSH = 0.5f;
        public float mulSpd = 0.5f;
        public float mulExp = 0.5f;
        public float mulRsc = 0.5f;

        public float GetHP(UnitCreep u) => mulHP < 0 ? -1 : u.GetFullHP() * mulHP;

        public float GetSH(UnitCreep u) => mulSH < 0 ? -1 : u.GetFullSH() * mulSH;

        public float GetSpd(UnitCreep u) => mulSpd < 0 ? -1 : u.GetSpeed() * mulSpd;

        public int GetExp(UnitCreep u) => mulExp < 0 ? -1 : Maths.Round(u.expGainOnDestroyed * mulExp);

        public List<int>? GetRsc(UnitCreep u, List<int>? overrideList = null) =>
            mulRsc < 0 ? null : RscManager.ApplyMultiplier(new List<int>(u.rscGainOnDestroyed), mulRsc);
    }
}
