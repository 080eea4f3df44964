/*
 * Reads the built-in dictionary and the topic files into entries, checks their keys together, and
 * records the texts in the build. Ship handles the two launch files, parsing each to check it and
 * passing its text on unchanged. Only the topic entries go into the game dictionary, since the
 * built-in ones ship in their own file.
 */
namespace Keep.Pack;

/// <summary>Joins the topic files into the game dictionary, and ships the two files that the launch scene carries.</summary>
internal sealed class TextStep(ContentBuild build)
{
    private const Language Shipped = Language.English;

    public void Run()
    {
        List<Entry> builtin = [];
        Ship(
            "text/DefaultDictionary.xml",
            BuiltinData.DictionaryPath,
            (text, path) =>
                builtin.AddRange(
                    new XmlLocalizationHelper().Entries(text, Shipped).Select(e => new Entry(e.Key, e.Value, path))
                )
        );
        // The parsed value is discarded, as reading it serves only to prove that the JSON holds an
        // object and not null.
        Ship(
            "tables/BuildInfo.json",
            BuiltinData.BuildInfoPath,
            (text, _) => ArgumentNullException.ThrowIfNull(Json.Read<BuildInfo>(text), "build information")
        );

        // The two dictionaries share one set of keys, and the game refuses a key that it already has.
        List<Entry> topics = [.. build.Sources.Find($"text/{Shipped}", "*.txt").SelectMany(ReadTopic)];
        // Built-in entries must be collected by now, so the first Ship call has to come before
        // this check.
        foreach (Entry entry in build.Problems.Unique(builtin.Concat(topics), e => $"The key '{e.Key}'", e => e.Where))
            build.Texts.Add(entry.Key, new(entry.Text, entry.Where));

        build.Output.Add(
            AssetUtility.GetDictionaryAsset($"uiText_{Shipped}", fromBytes: false),
            string.Join('\n', topics.Select(entry => $"{entry.Key}|{entry.Text}").Prepend("Key|Text"))
        );
    }

    private void Ship(string source, string name, Action<string, string> read)
    {
        string path = build.Sources.PathOf(source);
        if (!build.Problems.Require(path, Path.GetFileName(path)))
            return;
        string text = File.ReadAllText(path);
        build.Problems.Try(path, "The file cannot be read", () => read(text, path));
        build.Output.Add(name, text);
    }

    /// <summary>
    /// Runs only when enumerated. The caller stores the result in a list, so a bad line is reported
    /// once although the topics are used twice.
    /// </summary>
    private IEnumerable<Entry> ReadTopic(string path)
    {
        foreach ((string line, SourceLine where) in ContentFolder.Lines(path))
        {
            // "play | Play now" gives the key "play" and the text "Play now". An empty text is
            // accepted, but an empty key or a second "|" is not.
            if (line.Split('|', StringSplitOptions.TrimEntries) is [not "" and var key, var text])
                yield return new Entry(key, text, where);
            else
                build.Problems.Add(where, "A line must be \"key|text\", with no other \"|\".");
        }
    }

    private sealed record Entry(string Key, string Text, SourceLine Where);
}
