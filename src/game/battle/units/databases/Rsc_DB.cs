namespace DIRida;

/// <summary>The kinds of resource. A kind's index is its id all through the battle: coins first, then chips.</summary>
public sealed class Rsc_DB : BattleDatabase<Rsc_DB, RscItem>, IBuiltInAsset
{
    public List<RscItem> rscList = [];

    public static string AssetPath => "DB/RscDB";

    public static string[] rsclb => label;

    protected override List<RscItem> Entries => rscList;

    public static int GetCount() => GetList().Count;

    public static string GetName(int idx) => GetItem(idx)?.name ?? "";

    public static Sprite? GetIcon(int idx) => GetItem(idx)?.icon;

    protected override string NameOf(RscItem entry) => entry.name;

    protected override void TakeFromObsolete() => rscList = [.. RscDB.GetList1()];
}
