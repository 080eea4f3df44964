/*
 * Checks how the asset databases behave when their asset is missing, incomplete or out of step
 * with its objects. The first test asks before any asset is registered and then registers them, so
 * the order of its calls decides the result. The second lets Tower_DB repair its two parallel
 * lists.
 */
namespace DIRida.Tests;

public sealed class DatabaseTests : TestWorld
{
    [IsolatedFact]
    public void A_missing_database_acts_as_empty_and_is_looked_for_again_but_the_damage_table_is_not()
    {
        Assert.Equal((null, -1, 0), (Effect_DB.GetPrefab(1), Effect_DB.GetPrefabIndex(1), Rsc_DB.GetCount()));
        // This first call fails to load the table, and the failure is remembered: the modifier
        // stays 1 although the table registered later says 2.
        Assert.Equal(1, DamageTable.GetModifier(0, 0));

        Effect first = new() { prefabID = 1, name = "First" },
            twin = new() { prefabID = 1 };
        World.Assets.Register(Effect_DB.AssetPath, () => new Effect_DB { effectList = [null!, first, twin] });
        World.Assets.Register(
            DamageTable_DB.AssetPath,
            () => new DamageTable_DB { armorTypeList = [new() { modifiers = [2] }], damageTypeList = [new()] }
        );

        // The index is looked up by prefabID, so the twin gets the position of the first entry
        // with its id. The null entry is passed over.
        Assert.Equal((first, 1), (Effect_DB.GetPrefab(1), Effect_DB.GetPrefabIndex(twin)));
        Assert.Equal([null, twin, null], [Effect_DB.GetItem(-1), Effect_DB.GetItem(2), Effect_DB.GetItem(3)]);
        Assert.Equal(["0 - ", "1 - First", "2 - Item"], Effect_DB.label);
        Assert.Equal(1, DamageTable.GetModifier(0, 0));
        Assert.Single(Lines, line => line.Message == "Loading Damage Table failed");
    }

    [IsolatedFact]
    public void Verifying_repairs_a_unit_from_its_object_and_drops_an_entry_that_has_neither()
    {
        UnitTower[] towers = [Plain.Tower(1), Plain.Tower(2), Plain.Tower(3)];
        var database = new Tower_DB
        {
            towerList = [towers[0], null!, null!, towers[2]],
            objList = [null!, towers[1].SceneObject, new("Empty"), new("Stale"), new("Surplus")],
        };
        World.Assets.Register(Tower_DB.AssetPath, () => database);

        // Entry 1 is restored from its object, entry 2 is dropped, and the stale and surplus
        // objects give way to those of the towers.
        Assert.Equal(towers, Tower_DB.GetList(verify: true));
        Assert.Equal(towers.Select(tower => tower.SceneObject), database.objList);
    }
}
