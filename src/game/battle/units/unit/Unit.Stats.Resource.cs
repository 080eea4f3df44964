using static DIRida.PerkManager;

namespace DIRida;

// The pay-out of a resource tower.
public partial class Unit
{
    private static readonly StatRule s_CooldownRsc = new(
        stats => stats.cooldown_Rsc,
        GetModUnitCD_Rsc,
        GetMulUnitCD_Rsc
    );

    /// <summary>A new list, with one entry for each kind of resource.</summary>
    public List<float> GetRscGain()
    {
        List<float> gain = [.. LevelStats.rscGain];
        RscManager.ApplyModifier(gain, activeEffectMod.stats.rscGain);
        RscManager.ApplyModifier(gain, GetModUnitRscGain(prefabID));
        RscManager.ApplyMultiplier(gain, activeEffectMul.stats.rscGain);
        return RscManager.ApplyMultiplier(gain, GetMulUnitRscGain(prefabID));
    }

    public float GetCooldown_Rsc() => Fold(s_CooldownRsc);

    public float GetModCD_Rsc() => Mod(s_CooldownRsc);

    public float GetMulCD_Rsc() => Mul(s_CooldownRsc);
}
