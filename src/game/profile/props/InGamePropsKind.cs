namespace DIRida;

/// <summary>What a prize of the slot machine acts on.</summary>
public enum InGamePropsKind
{
    Pet = 1,
    TowerBuff = 2,
    HeroBuff = 3,
    CastleBuff = 4,
    GlobalBuff = 5,
}
