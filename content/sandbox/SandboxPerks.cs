/*
 * Builds nine perks in three branches and chains each branch, so that a perk needs the one before
 * it. Towers, Abilities and Realm say what the perks do, starting from Plain; Database alone gives
 * them ids, costs and prerequisites. The order within a branch is therefore the order of purchase.
 * ToolkitInterface draws its perk tree from the same prerequisites.
 */
using DIRida;

namespace Keep.Content;

/// <summary>The sandbox's perk tree: a branch each for towers, abilities and the realm, dearer at every step.</summary>
internal static class SandboxPerks
{
    /// <summary>
    /// The step starts again at 0 in each branch, while ids run on: towers get 1 to 3, abilities 4
    /// to 6, the realm 7 to 9, each branch at costs of 1, 2 and 3. The 6 points of the start thus
    /// buy one whole branch.
    /// </summary>
    public static Perk_DB Database()
    {
        Perk[][] branches = [Towers(), Abilities(), Realm()];
        List<Perk> perks = [];
        foreach ((int step, Perk perk) in branches.SelectMany(branch => branch.Index()))
        {
            (perk.prefabID, perk.cost) = (perks.Count + 1, step + 1);
            // Past step 0, the last perk added is the one before it in the same branch.
            perk.prereq = step == 0 ? [] : [perks[^1].prefabID];
            perks.Add(perk);
        }
        return new Perk_DB { rscIcon = Sprites.Get("perk_point"), perkList = perks };
    }

    private static Perk[] Towers()
    {
        Perk power = Plain(
            _PerkType.ModifyTower,
            "Whetstones",
            "prop_tower_power",
            "Shooting towers deal 8 more damage."
        );
        // Area damage stays at 0, so towers that strike an area gain nothing from this.
        power.effect.stats.damageMin = power.effect.stats.damageMax = 8;

        Perk range = Plain(
            _PerkType.ModifyTower,
            "Lookouts",
            "prop_tower_range",
            "Shooting towers reach a cell further."
        );
        // One cell of the sandbox's grid, kept equal to SandboxLevel's by hand.
        range.effect.stats.attackRange = 1.5f;

        Perk storm = Plain(_PerkType.NewTower, "Storm Craft", "tower_storm", "Lets you build the Storm tower.");
        storm.newTowerPID = SandboxTowers.Storm;
        return [power, range, storm];
    }

    private static Perk[] Abilities()
    {
        Perk well = Plain(_PerkType.AbilityRscCap, "Deep Well", "item_energy", "Holds 50 more energy.");
        well.gain = 50;

        Perk meteor = Plain(
            _PerkType.ModifyAbility,
            "Star Iron",
            "ability_meteor",
            "The meteor deals twice the damage."
        );
        (meteor.applyToAll, meteor.abilityPIDList) = (false, [SandboxAbilities.Meteor]);
        // Plain has made this a modifier, so both the perk's type and its effect have to be
        // switched. The reset comes before the damage is set, or it would wipe the 2 out.
        meteor.effType = Perk._EffType.Multiplier;
        meteor.effect.SetAsMultiplier(reset: true);
        meteor.effect.stats.damageMin = meteor.effect.stats.damageMax = 2;

        Perk rally = Plain(_PerkType.NewAbility, "War Banner", "prop_war_banner", "Lets you rally all your towers.");
        rally.newAbilityPID = SandboxAbilities.Rally;
        return [well, meteor, rally];
    }

    private static Perk[] Realm()
    {
        Perk tribute = Plain(_PerkType.RscRegen, "Tribute", "prop_purse", "Brings in 3 more coins a second.");
        // Coins first, then the second resource, as in the level's wallet.
        tribute.gainList = [3, 0];

        Perk walls = Plain(_PerkType.LifeCap, "Thick Walls", "prop_stone_wall", "The keep has 10 more life.");
        walls.gain = 10;

        // The gain is per second: 0.2 for 5 seconds makes 1 life. It is on offer from wave 3.
        Perk masons = Plain(
            _PerkType.LifeRegen,
            "Masons",
            "prop_master_builder",
            "The keep regains 1 life in 5 seconds."
        );
        (masons.gain, masons.minWave) = (0.2f, 3);
        return [tribute, walls, masons];
    }

    /// <summary>A perk that adds its values, to all of its kind. They are 0 until it is told otherwise.</summary>
    private static Perk Plain(_PerkType type, string name, string icon, string description)
    {
        var perk = new Perk
        {
            type = type,
            name = name,
            icon = Sprites.Get(icon),
            desp = description,
            effType = Perk._EffType.Modifier,
            applyToAll = true,
        };
        perk.effect.SetAsModifier(reset: true);
        return perk;
    }
}
