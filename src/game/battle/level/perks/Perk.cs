namespace DIRida;

/// <summary>An upgrade to buy within a level: its kind, its price, its conditions and its values.</summary>
public sealed partial class Perk : TDItem
{
    public enum _EffType
    {
        /// <summary>The values are added.</summary>
        Modifier,
        Multiplier,
    }

    public enum _Status
    {
        Ready,
        Purchased,
        PrereqNoMet,

        /// <summary>Too few perks have been bought.</summary>
        InsufficientPP,
        InsufficientWave,
        InsufficientLvl,
    }

    public _PerkType type;
    public int groupID;
    public bool hideInInspector;
    public int autoUnlockOnLevel = -1;

    /// <summary>Granted free when the waves before this one are cleared; never, unless it is above 0.</summary>
    public int autoUnlockOnWave = -1;

    /// <summary>The price in perk points.</summary>
    public int cost;

    /// <summary>The price in a level whose perks are paid from the wallet.</summary>
    public List<float> costRsc = [];

    public int minLevel;
    public int minWave;
    public int minPerkCount;

    /// <summary>The ids of the perks that have yet to be bought first.</summary>
    public List<int> prereq = [];
    public bool repeatable;
    public _EffType effType = _EffType.Multiplier;

    public int newTowerPID = -1;
    public int newAbilityPID = -1;
    public int replaceTowerPID = -1;
    public int replaceAbilityPID = -1;

    public bool applyToAll;
    public List<int> towerPIDList = [];
    public List<int> abilityPIDList = [];
    public List<int> perkPIDList = [];
    public List<int> effectPIDList = [];

    /// <summary>The values of a perk that changes stats.</summary>
    public Effect effect = new();

    /// <summary>The value for an ability's cost.</summary>
    public float costMul = 1;

    /// <summary>The value of a perk for life, energy, gains or a use limit.</summary>
    public float gain;
    public List<float> gainList = [];

    public bool unlockAllUpgrade;
    public List<int> towerUpgradeList = [];

    public _Status status;
    public int purchasedCount;

    public bool UseStats() => type is >= _PerkType.ModifyTower and <= _PerkType.ModifyEffect;

    public bool UseGainValue() =>
        type
            is (>= _PerkType.GainLife and <= _PerkType.LifeGainWaveCleared)
                or (>= _PerkType.RscGain and <= _PerkType.AbilityRscGainWaveCleared);

    public bool IsRscGain() => type is >= _PerkType.RscGain and <= _PerkType.RscGainResourceTower;

    public bool UseGainList() => type is >= _PerkType.GainRsc and <= _PerkType.RscGainResourceTower;

    public bool IsForPerk() => type == _PerkType.ModifyPerkCost;

    public bool IsMultiplier() => effType == _EffType.Multiplier;

    public bool SupportModNMul() =>
        type is not (_PerkType.NewTower or _PerkType.NewAbility or _PerkType.GainLife or _PerkType.GainRsc);

    /// <summary>Whether the perk applies to a tower, ability, effect or perk of its own family.</summary>
    public bool CheckID(int prefabID) =>
        applyToAll
        || type switch
        {
            _PerkType.ModifyTower or _PerkType.UnlockTowerUpgrade => towerPIDList.Contains(prefabID),
            _PerkType.ModifyAbility => abilityPIDList.Contains(prefabID),
            _PerkType.ModifyEffect => effectPIDList.Contains(prefabID),
            _PerkType.ModifyPerkCost => perkPIDList.Contains(prefabID),
            _ => false,
        };

    public bool IsPurchased() => status == _Status.Purchased;

    public bool IsAvailable() => UpdateStatus() == _Status.Ready;

    public void VerifyPrereq() => PerkManager.VerifyPerkPrereq(prereq);

    public _Status UpdateStatus()
    {
        if (IsPurchased())
            return status;
        VerifyPrereq();
        return status =
            prereq.Count > 0 ? _Status.PrereqNoMet
            : PerkManager.GetPurchasedPerkCount() < minPerkCount ? _Status.InsufficientPP
            : minWave > 0 && SpawnManager.GetCurrentWaveIndex() + 1 < minWave ? _Status.InsufficientWave
            : GameControl.highestLevelID < minLevel ? _Status.InsufficientLvl
            : _Status.Ready;
    }

    /// <summary>Why the perk could not be bought when its status was last updated.</summary>
    public string GetDespUnavailable() =>
        status switch
        {
            _Status.PrereqNoMet => "require " + string.Join(", ", prereq.Select(id => Perk_DB.GetPrefab(id)?.name)),
            _Status.InsufficientPP => $"available after {minPerkCount} perks has been purchased",
            _Status.InsufficientWave => $"available after wave {minWave}",
            _Status.InsufficientLvl => "available in later game",
            _ => "",
        };

    /// <summary>A copy that has not been bought.</summary>
    public Perk Clone()
    {
        var copy = (Perk)MemberwiseClone();
        copy.costRsc = [.. costRsc];
        copy.prereq = [.. prereq];
        copy.towerPIDList = [.. towerPIDList];
        copy.abilityPIDList = [.. abilityPIDList];
        copy.perkPIDList = [.. perkPIDList];
        copy.effectPIDList = [.. effectPIDList];
        copy.gainList = [.. gainList];
        copy.towerUpgradeList = [.. towerUpgradeList];
        copy.effect = effect.Clone();
        (copy.status, copy.purchasedCount, copy.m_Answers) = (_Status.Ready, 0, null);
        return copy;
    }
}
