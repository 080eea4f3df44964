/*
 * Loads the packed content and holds it against the rules. Run opens a world, lets BuildEverything
 * load the entries and gather their roots in m_Trees, then creates and runs each IContentRule of
 * the assembly. The build's steps must have finished by then, because rows, texts and pack files
 * are read from the ContentBuild. Rules read through the properties, Rows and Components, and
 * their findings end in the build's Problems.
 */
namespace Keep.Pack;

/// <summary>The packed content as the rules see it: loaded into a bare world, with every builder run once.</summary>
public sealed partial class ContentCheck
{
    private readonly ContentBuild m_Build;
    private readonly List<Sourced<SceneObject>> m_Trees = [];

    private ContentCheck(ContentBuild build) => m_Build = build;

    public ContentFolder Sources => m_Build.Sources;
    public IReadOnlyList<CatalogEntry> Entries => m_Build.Entries;
    public IReadOnlyDictionary<string, Sourced<string>> Config => m_Build.Config;
    public IReadOnlyDictionary<string, Sourced<string>> Texts => m_Build.Texts;

    /// <summary>The roots of every template and scene of the catalog, all inert.</summary>
    public IReadOnlyList<Sourced<SceneObject>> Trees => m_Trees;

    public static void Run(ContentBuild build)
    {
        var check = new ContentCheck(build);
        // Disposed only when Run returns, so the rules look at the trees while their world still
        // exists.
        using var world = new World(new WorldSetup());
        // A failure here is recorded and the rules still run, on whatever trees were gathered
        // before it.
        build.Problems.Try(build.Sources.PathOf(""), "The content cannot be loaded", check.BuildEverything);

        foreach (Type type in typeof(IContentRule).Assembly.GetTypes())
        {
            // An interface counts as abstract, so this also leaves out IContentRule itself. A rule
            // needs a parameterless public constructor to be created here.
            if (!type.IsAbstract && type.IsAssignableTo(typeof(IContentRule)))
            {
                var rule = (IContentRule)Activator.CreateInstance(type)!;
                check.Guard(build.Sources.PathOf(""), $"{type.Name} failed", () => rule.Check(check));
            }
        }
    }

    public void Report(SourceLine where, string message) => m_Build.Problems.Add(where, message);

    public IEnumerable<(T Row, SourceLine Where)> Rows<T>()
        where T : TableRow => m_Build.Rows.Where(row => row.Value is T).Select(row => ((T)row.Value, row.Where));

    /// <summary>Every such component in every template and scene, with the file that registered its tree.</summary>
    public IEnumerable<(T Component, SourceLine Where)> Components<T>()
        where T : class =>
        m_Trees.SelectMany(tree =>
            tree.Value.GetAllBelow<T>(includeInactive: true).Select(found => (found, tree.Where))
        );

    private void BuildEverything()
    {
        AssetLibrary library = GameContent.AddTo(AssetLibrary.Current, m_Build.Output.AsPack(), Entries);
        // One Guard for each entry, so a builder that fails costs only its own trees and the rest
        // are still built.
        foreach (CatalogEntry entry in Entries.Where(entry => !entry.IsBaked))
            Guard(entry.SourceFile, $"'{entry.ProjectPath}' cannot be built", () => Build(library, entry));
    }

    private void Build(AssetLibrary library, CatalogEntry entry)
    {
        // Loading is itself the test for assets that are neither scene nor template: they add no
        // roots, but a null or an exception is still reported.
        SceneObject[] roots = library.Load(entry.ResourcePath) switch
        {
            null => throw new InvalidDataException("Its builder returned nothing."),
            SceneAsset scene => scene.Build(),
            SceneObject template => [template],
            _ => [],
        };
        m_Trees.AddRange(roots.Select(root => new Sourced<SceneObject>(root, entry.SourceFile)));
    }

    /// <summary>Reports what the work throws, and also what it only logs as an error.</summary>
    public void Guard(SourceLine where, string what, Action work)
    {
        // Note listens only while the work runs. Try catches what the work throws, so the removal
        // below is reached; a Note left behind would report later errors against this source.
        Log.Written += Note;
        m_Build.Problems.Try(where, what, work);
        Log.Written -= Note;

        void Note(LogEntry line)
        {
            if (line.Level >= LogLevel.Error)
                Report(where, $"{what}: {line.Message}");
        }
    }
}
