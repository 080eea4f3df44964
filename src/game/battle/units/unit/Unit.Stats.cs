namespace DIRida;

// Every stat is worked out when it is read: (the level's value + modifiers) × multipliers.
public partial class Unit
{
    /// <summary>The stat block of the current level, before effects, perks, buffs and cards.</summary>
    public Stats LevelStats => statsList[level];

    public float GetSpeed() => (LevelStats.speed + GetModSpeed()) * GetMulSpeed() * GetCreepSpeedMul();

    public float GetModSpeed() => activeEffectMod.stats.speed + GetModSpeedByEquipments();

    public float GetMulSpeed() => Boost(GetSpeedMulCardBuff(), UnitBuffType.Speed);

    public bool GetEffStun() => activeEffectMod.stun;

    public float GetEffHPRate() => activeEffectMod.stats.hpRate * activeEffectMul.stats.hpRate;

    public float GetEffSHRate() => activeEffectMod.stats.shRate * activeEffectMul.stats.shRate;

    public string GetStatsDescription() => $"Damage: {GetDamageMin()}-{GetDamageMax()}\nCooldown: {GetCooldown()}s\n";

    /// <summary>The factor by which a hit is multiplied as it lands on this unit.</summary>
    public virtual float GetFinalDamageBuff(AttackInfo aInfo) => 1;

    public virtual float GetSpeedMulCardBuff() => 0;

    public virtual float GetMulDmgMinCardBuff() => 0;

    public virtual float GetMulDmgMaxCardBuff() => 0;

    public virtual float GetMulAttackRangeCardBuff() => 0;

    public virtual float GetMulCDCardBuff() => 0;

    public virtual float GetCritChanceMulCardBuff() => 0;

    public virtual float GetCritMulCardBuff() => 0;

    public virtual float GetModHPByEquipment() => 0;

    public virtual float GetModSpeedByEquipments() => 0;

    public virtual float GetModDmgByEquipment() => 0;

    public virtual float GetModCDByEquipment() => 0;

    public virtual float GetMulHPLevel() => 0;

    private float Fold(StatRule stat) => (stat.Read(LevelStats) + Mod(stat)) * Mul(stat);

    private float Mod(StatRule stat) => stat.Read(activeEffectMod.stats) + stat.PerkMod(prefabID, 0);

    private float Mul(StatRule stat) => stat.Read(activeEffectMul.stats) * stat.PerkMul(prefabID, 1);

    private float Boost(float card, UnitBuffType buff) => 1 + card + GetBuffMagnitude(buff);
}
