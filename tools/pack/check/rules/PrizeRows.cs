namespace Keep.Pack;

/// <summary>A spin that wins finds a prize, whatever its quality and kind and however many were drawn before.</summary>
internal sealed class PrizeRows : IContentRule
{
    public void Check(ContentCheck content)
    {
        SourceLine table = content.Sources.PathOf("tables/InGameProps.txt");
        DRInGameProps[] prizes = [.. content.Rows<DRInGameProps>().Select(entry => entry.Row)];
        content.NeedRow<DRInGameProps>(table, UserProxy.GuidePropId);

        foreach (InGamePropsType quality in Enum.GetValues<InGamePropsType>())
        {
            foreach (InGamePropsKind kind in Enum.GetValues<InGamePropsKind>())
            {
                if (!prizes.Any(prize => prize.Quality == (int)quality && prize.Type == (int)kind && prize.Max == -1))
                    content.Report(table, $"No {quality} prize of the kind {kind} can be drawn without limit.");
            }
        }
    }
}
