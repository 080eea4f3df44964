/*
 * Lends Creep_DB its old list to copy, which is empty when the old asset can not be loaded.
 */
namespace DIRida;

/// <summary>The old form of <see cref="Creep_DB"/>.</summary>
public sealed class CreepDB : ObsoleteDatabase<CreepDB>, IBuiltInAsset
{
    public List<SceneObject> objList = [];
    public List<UnitCreep> creepList = [];

    public static string AssetPath => "DB/CreepDB_Obsolete";

    public static List<UnitCreep> GetList1(bool verify = true) => Init()?.creepList ?? [];
}
