/*
 * Works out how much a unit withstands, again on each call. Hit points follow their own formula,
 * with equipment added and a level bonus as the factor, while the other folded stats share static
 * rules. Dodge and the two reductions are bounded only in their final getters, so their Mod and
 * Mul parts can lie outside those bounds.
 */
using static DIRida.PerkManager;

namespace DIRida;

// What a unit can take: hit points, shield, armour and evasion.
public partial class Unit
{
    private static readonly StatRule s_SH = new(stats => stats.sh, GetModUnitSH, GetMulUnitSH);
    private static readonly StatRule s_SHRegen = new(stats => stats.shRegen, GetModUnitSHRegen, GetMulUnitSHRegen);
    private static readonly StatRule s_SHStagger = new(
        stats => stats.shStagger,
        GetModUnitSHStagger,
        GetMulUnitSHStagger
    );
    private static readonly StatRule s_Dodge = new(stats => stats.dodge, GetModUnitDodge, GetMulUnitDodge);
    private static readonly StatRule s_DmgReduc = new(stats => stats.dmgReduc, GetModUnitDmgReduc, GetMulUnitDmgReduc);
    private static readonly StatRule s_CritReduc = new(
        stats => stats.critReduc,
        GetModUnitCritReduc,
        GetMulUnitCritReduc
    );

    public float GetFullHP() => (LevelStats.hp + GetModHP()) * GetMulHP();

    public float GetModHP() => activeEffectMod.stats.hp + GetModUnitHP(prefabID) + GetModHPByEquipment();

    /// <summary>
    /// The level part is a bonus on top of 1, so 0.25 makes the factor 1.25 and 0 leaves hit points
    /// unscaled.
    /// </summary>
    public float GetMulHP() => 1 + GetMulHPLevel();

    /// <summary>
    /// UpdateActiveEffect also uses this to look up how strongly an effect's damage type modifies
    /// the unit.
    /// </summary>
    public int GetArmorType() => LevelStats.armorType;

    /// <summary>
    /// An infinite reduction in the level's stats marks immunity. Effects and perks are not
    /// consulted.
    /// </summary>
    public bool GetImmunedToCrit() => float.IsPositiveInfinity(LevelStats.critReduc);

    public float GetFullSH() => Fold(s_SH);

    public float GetModSH() => Mod(s_SH);

    public float GetMulSH() => Mul(s_SH);

    public float GetSHRegen() => Fold(s_SHRegen);

    public float GetModSHRegen() => Mod(s_SHRegen);

    public float GetMulSHRegen() => Mul(s_SHRegen);

    public float GetSHStagger() => Fold(s_SHStagger);

    public float GetModSHStagger() => Mod(s_SHStagger);

    public float GetMulSHStagger() => Mul(s_SHStagger);

    /// <summary>
    /// Has a floor but no ceiling: -0.1 becomes 0, while 1.2 stays.
    /// </summary>
    public float GetDodge() => MathF.Max(0, Fold(s_Dodge));

    public float GetModDodge() => Mod(s_Dodge);

    public float GetMulDodge() => Mul(s_Dodge);

    /// <summary>
    /// Bounded on both sides, so a sum of 1.3 counts as 1.
    /// </summary>
    public float GetDmgReduction() => Maths.Clamp01(Fold(s_DmgReduc));

    public float GetModDmgReduc() => Mod(s_DmgReduc);

    public float GetMulDmgReduc() => Mul(s_DmgReduc);

    public float GetCritReduction() => MathF.Max(0, Fold(s_CritReduc));

    public float GetModCritReduc() => Mod(s_CritReduc);

    public float GetMulCritReduc() => Mul(s_CritReduc);
}
