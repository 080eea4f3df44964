/*
 * Tells the inherited lookups which list to search and what an effect's id and name are, so
 * GetPrefab and the labels work on effectList.
 */
namespace DIRida;

/// <summary>The templates of status effects.</summary>
public sealed class Effect_DB : TemplateDatabase<Effect_DB, Effect>, IBuiltInAsset
{
    public List<Effect> effectList = [];

    public static string AssetPath => "DB/EffectDB";

    protected override List<Effect> Entries => effectList;

    protected override int IdOf(Effect entry) => entry.prefabID;

    protected override string NameOf(Effect entry) => entry.name;

    protected override void TakeFromObsolete() => effectList = [.. EffectDB.GetList1()];
}
