using DIRida;

namespace Keep.Content;

/// <summary>What every battle has in common: its resources, its damage table and its status effects.</summary>
internal sealed class CombatDatabases : IContentSource
{
    public void Register(Catalog catalog)
    {
        catalog.Resource(Rsc_DB.AssetPath, Resources);
        catalog.Resource(DamageTable_DB.AssetPath, Damage);
        catalog.Resource(Effect_DB.AssetPath, Effects);

        // No level offers perks or abilities, but their managers look for the lists.
        catalog.Resource(Perk_DB.AssetPath, () => new Perk_DB());
        catalog.Resource(Ability_DB.AssetPath, () => new Ability_DB());
    }

    private static Rsc_DB Resources() =>
        new()
        {
            rscList =
            [
                new RscItem { name = "Coins", icon = Sprites.Get("icon_coin") },
                new RscItem { name = "Chips", icon = Sprites.Get("icon_chip") },
            ],
        };

    private static DamageTable_DB Damage()
    {
        var sheet = Sheet.Read("units/damage.txt");
        string[] damageTypes = [.. sheet.Columns.Skip(1)];
        return new DamageTable_DB
        {
            damageTypeList = [.. damageTypes.Select(name => new DamageType { name = name })],
            armorTypeList = [.. sheet.Rows.Select(Armor)],
        };

        ArmorType Armor(Sheet.Row row) =>
            new() { name = row.Get<string>("Armor"), modifiers = [.. damageTypes.Select(row.Get<float>)] };
    }

    private static Effect_DB Effects() =>
        new() { effectList = [.. Sheet.Read("units/effects.txt").Rows.Select(Effect)] };

    private static Effect Effect(Sheet.Row row)
    {
        // Neutral first, so that it changes only the stats that its row names.
        var effect = new Effect { effType = row.Get<Effect._EffType>("effType") };
        effect.Reset();
        row.Fill(effect, effect.stats);
        if (row.Has("@visual"))
            effect.activeVisualEffect = Templates
                .Named<SceneObject>(typeof(Visuals), row.Get<string>("@visual"))
                .Transform;
        return effect;
    }
}
