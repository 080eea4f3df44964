/*
 * Checks every stats entry of every unit against the damage table and the effect list. Both are
 * loaded once in Check and handed to Faults, which yields a message for each broken reference.
 */
namespace Keep.Pack;

/// <summary>Every unit's stats name armour, damage and effects that exist, and its critical hits deal damage.</summary>
internal sealed class UnitStats : IContentRule
{
    public void Check(ContentCheck content)
    {
        // Loaded afresh, since the databases' own caches would outlive this check's world.
        DamageTable_DB table = DamageTable_DB.LoadDB() ?? new();
        HashSet<int> effects = [.. (Effect_DB.LoadDB()?.effectList ?? []).Select(effect => effect.prefabID)];

        content.ReportUnits<Unit>(unit => unit.statsList.SelectMany(stats => Faults(stats, table, effects)));
    }

    private static IEnumerable<string> Faults(Stats stats, DamageTable_DB table, HashSet<int> effects)
    {
        // The type is an index: with four armour types, 3 passes and 4 is reported. Index 0 passes
        // even if the table is empty.
        if (stats.armorType > 0 && stats.armorType >= table.armorTypeList.Count)
            yield return $"has the unknown armour type {stats.armorType}";
        if (stats.damageType > 0 && stats.damageType >= table.damageTypeList.Count)
            yield return $"has the unknown damage type {stats.damageType}";

        // Each chance is judged with its own multiplier, and a chance of 0 leaves the multiplier
        // unchecked. A multiplier of exactly 1 passes.
        if (
            stats
            is { critChance: > 0, critMultiplier: < 1 }
                or { critChance_AOE: > 0, critMultiplier_AOE: < 1 }
                or { critChance_Mine: > 0, critMultiplier_Mine: < 1 }
        )
            yield return "has critical hits that deal less than its plain ones";

        int[] named =
        [
            .. stats.effectOnHitIDList,
            .. stats.effectOnHitIDList_AOE,
            .. stats.effectOnHitIDList_Mine,
            .. stats.effectOnHitIDList_Support,
        ];
        // Except also drops duplicates, so an id named in several lists is reported once for each
        // stats entry.
        foreach (int id in named.Except(effects))
            yield return $"names the unknown effect {id}";
    }
}
