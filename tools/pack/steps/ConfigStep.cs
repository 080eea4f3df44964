namespace Keep.Pack;

/// <summary>Ships the configuration table, which stays text, once its rows are known to be well formed.</summary>
internal sealed class ConfigStep(ContentBuild build)
{
    public const string Source = "tables/GlobalConfig.csv";

    public void Run()
    {
        string path = build.Sources.PathOf(Source);
        if (!build.Problems.Require(path, "The configuration table"))
            return;

        List<(string Name, Sourced<string> Value)> rows = [];
        foreach ((string line, SourceLine where) in ContentFolder.Lines(path))
        {
            if (line.Split(CsvConfigHelper.ColumnSplitSeparator) is [_, _, not "" and var name, var value])
                rows.Add((name, new(value, where)));
            else
                build.Problems.Add(where, "A row must be \"|note|name|value\".");
        }
        foreach (var row in build.Problems.Unique(rows, row => $"The name '{row.Name}'", row => row.Value.Where))
            build.Config.Add(row.Name, row.Value);

        // Read as text, to shed a byte-order mark that an editor may have added.
        build.Output.Add(AssetUtility.GetConfigAsset("GlobalConfig", fromBytes: false), File.ReadAllText(path));
    }
}
