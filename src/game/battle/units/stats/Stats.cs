namespace DIRida;

/// <summary>What a unit is at one level, or the changes that an effect, ability or perk brings.</summary>
public partial class Stats
{
    // Which families of attack an author has opened for editing.
    public bool editTurret;
    public bool editAOE;
    public bool editMine;

    public float buildDuration = 1;
    public float sellDuration = 1;
    public float expToNextUpgrade = 10;

    // These two and the resource gain hold one entry for each kind of resource.
    public List<float> cost = [];
    public List<float> sellValue = [];

    public float hp = 5;
    public float sh;
    public float shRegen = 0.5f;
    public float shStagger = 3;
    public float hpRate;
    public float shRate;

    // The row and the column of the damage table.
    public int armorType;
    public int damageType;

    public float speed = 3;
    public float dodge;
    public float dmgReduc;

    /// <summary>Positive infinity makes the unit immune to critical hits.</summary>
    public float critReduc;

    public float hit = 1;
    public float damageMin = 2;
    public float damageMax = 2;
    public float attackRange = 2;
    public float aoeRange;
    public float cooldown = 1;

    /// <summary>How far a bouncing shot looks for its next target.</summary>
    public float relateRange;

    /// <summary>The units that one shot hits, the first included.</summary>
    public int relateCount = 1;
    public float critChance;
    public float critMultiplier;
    public float effectOnHitChance = 1;
    public bool overrideExistingEffect;
    public List<int> effectOnHitIDList = [];

    public float hit_AOE = 1;
    public float damageMin_AOE = 2;
    public float damageMax_AOE = 2;
    public float attackRange_AOE = 2;
    public float cooldown_AOE = 1;
    public float critChance_AOE;
    public float critMultiplier_AOE;
    public float effectOnHitChance_AOE = 1;
    public bool overrideExistingEffect_AOE;
    public List<int> effectOnHitIDList_AOE = [];

    public float hit_Mine = 1;
    public float damageMin_Mine = 2;
    public float damageMax_Mine = 2;
    public float aoeRange_Mine;
    public float cooldown_Mine = 1;
    public float critChance_Mine;
    public float critMultiplier_Mine;
    public float effectOnHitChance_Mine = 1;
    public bool overrideExistingEffect_Mine;
    public List<int> effectOnHitIDList_Mine = [];

    public float attackRange_Support = 2;
    public bool overrideExistingEffect_Support;
    public List<int> effectOnHitIDList_Support = [];

    public float cooldown_Rsc = 1;
    public List<float> rscGain = [];

    /// <summary>Mends the values with which a unit could not fight, and says so.</summary>
    public virtual void VerifyBaseStats(bool checkHP, bool checkCD, bool checkHit)
    {
        if (checkHP)
            KeepPositive(ref hp, "Unit hp is set as 0. Adjust it to 1 instead");
        if (checkCD)
            KeepPositive(ref cooldown, "Unit cooldown is set to equal or less than 0. Adjust it to 1 instead");
        if (checkHit)
            KeepPositive(ref hit, "Unit/Item hit chance is set to equal or less than 0. Adjust it to 1 instead");
        VerifyRscList(0);
    }

    public void VerifyRscList(float fillValue)
    {
        RscManager.MatchRscList(cost, fillValue);
        RscManager.MatchRscList(rscGain, fillValue);
    }

    public Stats Clone()
    {
        var clone = (Stats)MemberwiseClone();
        clone.editTurret = clone.editAOE = clone.editMine = false;
        clone.cost = [.. cost];
        clone.sellValue = [.. sellValue];
        clone.rscGain = [.. rscGain];
        clone.effectOnHitIDList = [.. effectOnHitIDList];
        clone.effectOnHitIDList_AOE = [.. effectOnHitIDList_AOE];
        clone.effectOnHitIDList_Mine = [.. effectOnHitIDList_Mine];
        clone.effectOnHitIDList_Support = [.. effectOnHitIDList_Support];
        return clone;
    }

    private static void KeepPositive(ref float value, string warning)
    {
        if (value > 0)
            return;
        Log.Warning(warning);
        value = 1;
    }
}
