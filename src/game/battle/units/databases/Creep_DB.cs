/*
 * Plugs creepList into the inherited id lookup, the labels and the repair against objList.
 */
namespace DIRida;

/// <summary>The templates of creeps.</summary>
public sealed class Creep_DB : UnitDatabase<Creep_DB, UnitCreep>, IBuiltInAsset
{
    public List<UnitCreep> creepList = [];

    public static string AssetPath => "DB/CreepDB";

    protected override List<UnitCreep> Entries => creepList;

    public static void CheckPrefabID() => _CheckPrefabID("creep");

    /// <summary>
    /// Takes only the units; VerifyList can then fill objList from them.
    /// </summary>
    protected override void TakeFromObsolete() => creepList = [.. CreepDB.GetList1(verify: false)];
}
