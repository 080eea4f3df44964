namespace DIRida;

/// <summary>A timed stream of like creeps within a wave.</summary>
[Serializable]
public sealed class SubWave
{
    /// <summary>As a stat: keep the template's. Any value of 0 or less does.</summary>
    public const float Unchanged = -1;

    public UnitCreep? prefab;

    /// <summary>Seconds from the start of the wave to the first creep.</summary>
    public float delay = 1;

    public int spawnCount = 1;
    public float spacing = 0.5f;

    public float HP = Unchanged;
    public float SH = Unchanged;
    public float speed = Unchanged;
    public bool overrideRscGain;
    public List<int> rscGain = [];

    /// <summary>Whether a sub-wave's stats and rewards replace the template's or multiply them.</summary>
    public enum _OverrideType
    {
        Override,
        Multiplier,
    }

    public SubWave Clone() => ObjectCopier.Clone(this);

    public float GetSpawnDuration() => delay + spacing * spawnCount;
}
