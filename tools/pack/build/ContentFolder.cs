namespace Keep.Pack;

/// <summary>The authored files under the content folder.</summary>
public sealed class ContentFolder(string root)
{
    private readonly string m_Root = Path.GetFullPath(root);

    /// <summary>The text files that no step compiles, by their paths under the folder. They ship as they are.</summary>
    public IEnumerable<string> DataFiles =>
        Find("", "*.txt").Select(Relative).Where(file => file.Split('/')[0] is not ("tables" or "text"));

    public string PathOf(string relative) => Path.GetFullPath(Path.Combine(m_Root, relative));

    /// <summary>The matching files at any depth of a subfolder, in the same order on every machine.</summary>
    public IEnumerable<string> Find(string folder, string pattern) =>
        Directory.Exists(PathOf(folder))
            ? Directory
                .EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
                .OrderBy(Relative, StringComparer.Ordinal)
            : [];

    /// <summary>A file's lines, without the empty ones and the "#" comments.</summary>
    public static IEnumerable<Sourced<string>> Lines(string path) =>
        File.ReadLines(path)
            .Select((line, index) => new Sourced<string>(line, new SourceLine(path, index + 1)))
            .Where(line => line.Value is not ("" or ['#', ..]));

    public string Relative(string path) => Path.GetRelativePath(m_Root, path).Replace('\\', '/');
}
