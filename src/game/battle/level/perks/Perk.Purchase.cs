/*
 * Prices a perk, takes the payment and puts its effect into the running level. Purchase spends
 * first, then marks the perk as bought, and calls Apply only in a game scene. Apply branches on
 * type: some kinds push their values straight into the static managers, while the kinds that
 * modify towers, abilities, effects or perk costs hand prefabID to PerkManager. Kinds with no case
 * there go on to ApplyAsFactor or ApplyAsAmount, as effType decides. Purchase does not look at the
 * old status, so a second call in a game scene applies the values a second time.
 */
namespace DIRida;

public sealed partial class Perk
{
    public bool HasSufficientRsc() =>
        PerkManager.UseRscManagerForCost() ? RscManager.HasSufficientRsc(costRsc) : PerkManager.HasSufficientRsc(cost);

    /// <summary>
    /// Scales the point price by the product of the factors from the bought cost perks, then rounds
    /// to whole points: a cost of 10 with a product of 0.4 comes to 4.
    /// </summary>
    public int GetPurchaseCost() => Maths.Round(cost * PerkManager.GetPerkCostMul(prefabID));

    /// <summary>
    /// The spread makes a new list, so the multiplication cannot reach costRsc, which has to stay
    /// the unscaled price for the next call.
    /// </summary>
    public List<float> GetPurchaseCostRsc() =>
        RscManager.ApplyMultiplier([.. costRsc], PerkManager.GetPerkCost(prefabID));

    /// <summary>For the manager, which has checked the price.</summary>
    public _Status Purchase(bool useRsc)
    {
        // With useRsc false both branches are skipped and the perk is free. Otherwise exactly one
        // currency is charged, the wallet or the perk points, never both.
        if (useRsc && PerkManager.UseRscManagerForCost())
            RscManager.SpendRsc(GetPurchaseCostRsc());
        else if (useRsc)
            PerkManager.SpendRsc(GetPurchaseCost());

        // Set before Apply, so that code reached from there already sees IsPurchased as true.
        // UpdateStatus returns early on this value and therefore keeps it.
        status = _Status.Purchased;
        // Outside a game scene the purchase is only recorded in status, and the managers of a
        // level are left alone.
        if (PerkManager.InGameScene())
            Apply();
        return status;
    }

    /// <summary>Heals the towers that stand already, of whatever type.</summary>
    public void OnModifyTowerPurchased()
    {
        // A null tower list counts as empty, so buying the perk before any tower stands does
        // nothing here.
        foreach (UnitTower tower in TowerManager.GetActiveTowerList() ?? [])
        {
            // Read for each tower, because a factor works on the stats of the level that tower has
            // reached.
            Stats own = tower.statsList[tower.level];
            tower.hp += Raise(own.hp, effect.stats.hp);
            tower.sh += Raise(own.sh, effect.stats.sh);
        }

        // Turns a perk value into the points to add. A negative amount counts as 0 and a factor of
        // 1 or less adds nothing, so a perk that lowers these stats takes no points from standing
        // towers.
        float Raise(float own, float value) =>
            !IsMultiplier() ? MathF.Max(0, value)
            : value > 1 ? own * value
            : 0;
    }

    private void Apply()
    {
        switch (type)
        {
            case _PerkType.NewTower:
                TowerManager.AddBuildable(newTowerPID, replaceTowerPID);
                break;
            case _PerkType.NewAbility:
                AbilityManager.AddAbility(newAbilityPID, replaceAbilityPID);
                break;
            case _PerkType.ModifyTower:
                // The ID is registered before the callback setup and the healing, so both run with
                // the perk already known to PerkManager.
                PerkManager.AddUnitPerkID(prefabID);
                SetupCallback();
                OnModifyTowerPurchased();
                break;
            case _PerkType.ModifyAbility:
                PerkManager.AddAbilityPerkID(prefabID);
                SetupCallback();
                break;
            case _PerkType.ModifyEffect:
                PerkManager.AddEffectPerkID(prefabID);
                SetupCallback();
                break;
            case _PerkType.ModifyPerkCost:
                PerkManager.AddPerkPerkID(prefabID);
                break;
            case _PerkType.UnlockTowerUpgrade:
                PerkManager.AddTowerUpgradePerkID(prefabID);
                break;
            case _PerkType.GainLife:
                // The cast drops the fraction: a gain of 2.7 gives 2 lives.
                GameControl.GainLife((int)gain);
                break;
            case _PerkType.LifeCap:
                GameControl.ModifyLifeCap((int)gain);
                break;
            case _PerkType.GainRsc:
                RscManager.GainRsc(gainList);
                break;
            // The kinds above do not consult effType in this switch. Only those that reach this
            // point are split into a factor and an amount version.
            default:
                if (IsMultiplier())
                    ApplyAsFactor();
                else
                    ApplyAsAmount();
                break;
        }
    }

    private void ApplyAsFactor()
    {
        // A type without a case passes through silently. A new gain kind therefore needs a case
        // both here and in ApplyAsAmount, or one of its two versions does nothing.
        switch (type)
        {
            case _PerkType.LifeRegen:
                GameControl.ModifyLifeRegenMultiplier(gain);
                break;
            case _PerkType.LifeGainWaveCleared:
                // Factors pile up as a product, so 1 is the neutral gain. A gain of 0 turns the
                // total to 0, and no later factor can bring it back.
                PerkManager.lifeGainOnWaveClearedMul *= gain;
                break;
            case _PerkType.RscRegen:
                RscManager.ModifyRegenMulRate(gainList);
                break;
            case _PerkType.RscGain:
                // The single gain counts for all resources and gainList for one resource each.
                // Both are recorded and later multiplied together, so a perk meant to use only one
                // of them needs 1 in the other.
                PerkManager.AddRscGainMul(gain);
                PerkManager.AddRscGainMulList(gainList);
                break;
            case _PerkType.RscGainCreepDestroyed:
                PerkManager.AddRscGainMulCreepKilled(gain);
                PerkManager.AddRscGainMulCreepKilledList(gainList);
                break;
            case _PerkType.RscGainWaveCleared:
                PerkManager.AddRscGainMulWaveCleared(gain);
                PerkManager.AddRscGainMulWaveClearedList(gainList);
                break;
            case _PerkType.RscGainResourceTower:
                PerkManager.AddRscGainMulRscTower(gain);
                PerkManager.AddRscGainMulRscTowerList(gainList);
                break;
            case _PerkType.AbilityRscCap:
                AbilityManager.MultiplyRscCap(Maths.Round(gain));
                break;
            case _PerkType.AbilityRscRegen:
                AbilityManager.ModifyRscRegenMultiplier(gain);
                break;
            case _PerkType.AbilityRscGainWaveCleared:
                PerkManager.abRscGainOnWaveClearedMul *= gain;
                break;
        }
    }

    private void ApplyAsAmount()
    {
        switch (type)
        {
            case _PerkType.LifeRegen:
                GameControl.ModifyLifeRegen(gain);
                break;
            case _PerkType.LifeGainWaveCleared:
                // The total is a whole number, so the gain is rounded before it is added, and
                // fractions do not build up over several purchases.
                PerkManager.lifeGainOnWaveClearedMod += Maths.Round(gain);
                break;
            case _PerkType.RscRegen:
                RscManager.ModifyRegenModRate(gainList);
                break;
            case _PerkType.RscGain:
                // The cast cuts the single gain to a whole number, while gainList is passed on
                // with its fractions. Here 0 is the neutral value for either of them.
                PerkManager.AddRscGainMod((int)gain);
                PerkManager.AddRscGainModList(gainList);
                break;
            case _PerkType.RscGainCreepDestroyed:
                PerkManager.AddRscGainModCreepKilled((int)gain);
                PerkManager.AddRscGainModCreepKilledList(gainList);
                break;
            case _PerkType.RscGainWaveCleared:
                PerkManager.AddRscGainModWaveCleared((int)gain);
                PerkManager.AddRscGainModWaveClearedList(gainList);
                break;
            case _PerkType.RscGainResourceTower:
                PerkManager.AddRscGainModRscTower((int)gain);
                PerkManager.AddRscGainModRscTowerList(gainList);
                break;
            case _PerkType.AbilityRscCap:
                AbilityManager.ModifyRscCap(Maths.Round(gain));
                break;
            case _PerkType.AbilityRscRegen:
                AbilityManager.ModifyRscRegen(gain);
                break;
            case _PerkType.AbilityRscGainWaveCleared:
                PerkManager.abRscGainOnWaveClearedMod += Maths.Round(gain);
                break;
        }
    }
}
