/*
 * Gives each card's battle buff a getter of its own, which passes the matching CardBuffId to Of,
 * and Of asks the user proxy. No value is kept here, so each call reads the proxy anew.
 */
namespace DIRida;

/// <summary>What the player's cards add in a battle; 0 for a card that is not owned.</summary>
public sealed class CardBuffManager : Singleton<CardBuffManager>
{
    public static float GetTowerAttackDamageBuff() => Of(CardBuffId.TowerAttackDamage);

    public static float GetTowerAttackSpeedBuff() => Of(CardBuffId.TowerAttackSpeed);

    public static float GetTowerAttackRangeBuff() => Of(CardBuffId.TowerAttackRange);

    public static float GetTowerCriticalDamageBuff() => Of(CardBuffId.TowerCriticalDamage);

    public static float GetTowerCriticalChanceBuff() => Of(CardBuffId.TowerCriticalChance);

    public static float GetHeroAttackDamageBuff() => Of(CardBuffId.HeroAttackDamage);

    public static float GetHeroAttackSpeedBuff() => Of(CardBuffId.HeroAttackSpeed);

    public static float GetHeroAttackRangeBuff() => Of(CardBuffId.HeroAttackRange);

    public static float GetHeroCriticalDamageBuff() => Of(CardBuffId.HeroCriticalDamage);

    public static float GetHeroCriticalChanceBuff() => Of(CardBuffId.HeroCriticalChance);

    public static float GetHeroMoveSpeedBuff() => Of(CardBuffId.HeroMoveSpeed);

    public static float GetHeroAttackBossBuff() => Of(CardBuffId.HeroAttackBoss);

    /// <summary>
    /// The cast cuts the fraction off toward zero instead of rounding, so a buff of 2.9 gives 2.
    /// </summary>
    public static int GetWaveCoinBuff() => (int)Of(CardBuffId.WaveCoin);

    public static float GetEnemySpeedDownBuff() => Of(CardBuffId.EnemySpeedDown);

    public static float GetDoubleCoinChanceBuff() => Of(CardBuffId.DoubleCoinChance);

    public static float GetBaseHpBuff() => Of(CardBuffId.BaseHp);

    /// <summary>
    /// The proxy is asked by the enum's number, from 1 for TowerAttackDamage to 16 for BaseHp, so
    /// reordering CardBuffId would make the getters read other cards.
    /// </summary>
    private static float Of(CardBuffId card) => ProxyManager.UserProxy.GetCardBuff((int)card);
}
