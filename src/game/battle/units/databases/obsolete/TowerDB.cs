/*
 * Lends Tower_DB its old list to copy, which is empty when the old asset can not be loaded.
 */
namespace DIRida;

/// <summary>The old form of <see cref="Tower_DB"/>.</summary>
public sealed class TowerDB : ObsoleteDatabase<TowerDB>, IBuiltInAsset
{
    public List<SceneObject> objList = [];
    public List<UnitTower> towerList = [];

    public static string AssetPath => "DB/TowerDB_Obsolete";

    public static List<UnitTower> GetList1(bool verify = true) => Init()?.towerList ?? [];
}
