namespace DIRida;

/// <summary>The cards, by what each improves in a battle.</summary>
public enum CardBuffId
{
    TowerAttackDamage = 1,
    TowerAttackSpeed,
    TowerAttackRange,
    TowerCriticalDamage,
    TowerCriticalChance,
    HeroAttackDamage,
    HeroAttackSpeed,
    HeroAttackRange,
    HeroCriticalDamage,
    HeroCriticalChance,
    HeroMoveSpeed,
    HeroAttackBoss,
    WaveCoin,
    EnemySpeedDown,
    DoubleCoinChance,
    BaseHp,
}
