/*
 * Gives the inherited lookups their list, and the id and name of an entry. The icon goes through
 * Init as well, so whichever member is used first loads the asset.
 */
namespace DIRida;

/// <summary>The abilities that a level can offer, and the icon of their energy.</summary>
public sealed class Ability_DB : TemplateDatabase<Ability_DB, Ability>, IBuiltInAsset
{
    public Sprite? rscIcon;
    public List<Ability> abilityList = [];

    public static string AssetPath => "DB/AbilityDB";

    protected override List<Ability> Entries => abilityList;

    public static Sprite? GetRscIcon() => Init()?.rscIcon;

    /// <summary>
    /// Without the asset the icon is dropped silently, and GetRscIcon stays null.
    /// </summary>
    public static void SetRscIcon(Sprite? icon) => Init()?.rscIcon = icon;

    protected override int IdOf(Ability entry) => entry.prefabID;

    protected override string NameOf(Ability entry) => entry.name;

    /// <summary>
    /// The spread makes a new list, but both lists hold the same Ability objects.
    /// </summary>
    protected override void TakeFromObsolete() =>
        (abilityList, rscIcon) = ([.. AbilityDB.GetList1()], AbilityDB.GetRscIcon1());
}
