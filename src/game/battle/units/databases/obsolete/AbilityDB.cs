/*
 * Source for Ability_DB.TakeFromObsolete: the getters load the old asset on first use, and without
 * it give an empty list and no icon.
 */
namespace DIRida;

/// <summary>The old form of <see cref="Ability_DB"/>.</summary>
public sealed class AbilityDB : ObsoleteDatabase<AbilityDB>, IBuiltInAsset
{
    public Sprite? rscIcon;
    public List<Ability> abilityList = [];

    public static string AssetPath => "DB/AbilityDB_Obsolete";

    public static List<Ability> GetList1() => Init()?.abilityList ?? [];

    public static Sprite? GetRscIcon1() => Init()?.rscIcon;
}
