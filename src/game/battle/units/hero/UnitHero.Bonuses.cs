/*
 * Answers Unit's questions about bonuses by passing them on: the card buffs come from
 * CardBuffManager, the equipment's values from the user proxy. Nothing is kept here, so each call
 * asks the source again.
 */
namespace DIRida;

// What the player's cards and equipment add to the hero's stats.
public sealed partial class UnitHero
{
    public override float GetSpeedMulCardBuff() => CardBuffManager.GetHeroMoveSpeedBuff();

    /// <summary>
    /// Both ends of the damage range take the same buff, so keep this in step with
    /// GetMulDmgMaxCardBuff.
    /// </summary>
    public override float GetMulDmgMinCardBuff() => CardBuffManager.GetHeroAttackDamageBuff();

    public override float GetMulDmgMaxCardBuff() => CardBuffManager.GetHeroAttackDamageBuff();

    public override float GetMulAttackRangeCardBuff() => CardBuffManager.GetHeroAttackRangeBuff();

    /// <summary>
    /// The attack speed buff serves as the cooldown's factor, just as the equipment's attack speed
    /// does in GetModCDByEquipment.
    /// </summary>
    public override float GetMulCDCardBuff() => CardBuffManager.GetHeroAttackSpeedBuff();

    public override float GetCritChanceMulCardBuff() => CardBuffManager.GetHeroCriticalChanceBuff();

    public override float GetCritMulCardBuff() => CardBuffManager.GetHeroCriticalDamageBuff();

    public override float GetModHPByEquipment() => ProxyManager.UserProxy.GetEquipmentValueHp();

    public override float GetModSpeedByEquipments() => ProxyManager.UserProxy.GetEquipmentSpeed();

    public override float GetModDmgByEquipment() => ProxyManager.UserProxy.GetEquipmentValueAtk();

    public override float GetModCDByEquipment() => ProxyManager.UserProxy.GetEquipmentAtkSpeed();
}
