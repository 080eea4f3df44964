namespace DIRida;

/// <summary>One of today's deals.</summary>
[Shared]
public sealed class DailyDealsData
{
    public int Id;

    /// <summary>What it gives; random equipment has been drawn already.</summary>
    public ItemData ItemData = new();
    public bool bought;

    public DRDailyDeals DRDailyDeals => field ??= GameEntry.DataTable.Table<DRDailyDeals>()[Id];
}
