namespace DIRida;

/// <summary>The old form of <see cref="Rsc_DB"/>.</summary>
public sealed class RscDB : ObsoleteDatabase<RscDB>, IBuiltInAsset
{
    public List<RscItem> rscList = [];

    public static string AssetPath => "DB/RscDB_Obsolete";

    public static List<RscItem> GetList1() => Init()?.rscList ?? [];
}
