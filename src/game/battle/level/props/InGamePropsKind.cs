namespace DIRida;

/// <summary>Whom a prize of the slot machine is for.</summary>
public enum InGamePropsKind
{
    Pet = 1,
    TowerBuff,
    HeroBuff,
    CastleBuff,
    GlobalBuff,
}
