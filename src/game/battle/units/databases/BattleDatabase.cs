namespace DIRida;

/// <summary>A list of entries that the whole run shares. Callers copy what they mean to change.</summary>
public abstract class BattleDatabase<TSelf, TEntry> : BattleAsset<TSelf>
    where TSelf : BattleDatabase<TSelf, TEntry>, IBuiltInAsset
    where TEntry : class
{
    public static string[] label = [];

    protected abstract List<TEntry> Entries { get; }

    public static List<TEntry> GetList() => Init()?.Entries ?? [];

    public static TEntry? GetItem(int index) => GetList().ElementAtOrDefault(index);

    protected abstract string NameOf(TEntry entry);

    protected override void BuildLabels() => label = Labels(Entries, NameOf);
}
