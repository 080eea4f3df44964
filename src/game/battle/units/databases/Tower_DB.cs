/*
 * Plugs towerList into the inherited id lookup, the labels and the repair against objList.
 */
namespace DIRida;

/// <summary>The templates of towers.</summary>
public sealed class Tower_DB : UnitDatabase<Tower_DB, UnitTower>, IBuiltInAsset
{
    public List<UnitTower> towerList = [];

    public static string AssetPath => "DB/TowerDB";

    protected override List<UnitTower> Entries => towerList;

    public static void CheckPrefabID() => _CheckPrefabID("tower");

    /// <summary>
    /// Takes only the units; VerifyList can then fill objList from them.
    /// </summary>
    protected override void TakeFromObsolete() => towerList = [.. TowerDB.GetList1(verify: false)];
}
