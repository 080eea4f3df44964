namespace DIRida;

/// <summary>Which asset goes where in a level.</summary>
public class PoolTransform : ICloneable
{
    public int AssetId;
    public Vector3 WorldPos;
    public Quaternion WorldRotation = Quaternion.Identity;
    public Vector3 WorldScale = Vector3.One;
    public int Index;

    public object Clone() => MemberwiseClone();
}

/// <summary>Where a monster is placed.</summary>
public sealed class MonsterData : PoolTransform;

/// <summary>Where the player is placed.</summary>
public sealed class PlayerData : PoolTransform;
