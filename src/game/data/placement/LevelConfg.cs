namespace DIRida;

/// <summary>The placements of a level's monsters.</summary>
public sealed class LevelConfg : Asset
{
    public List<PoolTransform> allMonsterPool = [];
}
