using System.Runtime.CompilerServices;
using DIRida;

namespace Keep.Content;

/// <summary>The list of the assets that are made by code, with one way to add each kind, which fixes its path.</summary>
/// <param name="dataFiles">The designer's text files, by their paths under the content folder.</param>
public sealed class Catalog(IEnumerable<string> dataFiles)
{
    private const string Art = AssetTable.ART_RESOURCE_ASSETS_PATH;

    private readonly List<CatalogEntry> m_Entries = [];
    private readonly string[] m_DataFiles = [.. dataFiles.Order(StringComparer.Ordinal)];

    public IReadOnlyList<CatalogEntry> Entries => m_Entries;

    /// <summary>Asks every <see cref="IContentSource"/> of this project for its assets.</summary>
    public static Catalog Discover(IEnumerable<string> dataFiles)
    {
        var catalog = new Catalog(dataFiles);
        IEnumerable<Type> sources = typeof(Catalog)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IContentSource)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal);
        foreach (Type source in sources)
            ((IContentSource)Activator.CreateInstance(source, nonPublic: true)!).Register(catalog);
        return catalog;
    }

    /// <summary>The data files under a folder such as "levels", each as <see cref="DataFiles.Read"/> takes it.</summary>
    public IEnumerable<string> DataFilesIn(string folder) =>
        m_DataFiles.Where(file => file.StartsWith(folder + "/", StringComparison.Ordinal));

    /// <summary>Any asset, by its whole project path. A file name that ends in "#" and a number gives it that id.</summary>
    public void Add(string projectPath, Func<object> build, [CallerFilePath] string source = "") =>
        m_Entries.Add(new CatalogEntry(projectPath, build, source));

    /// <summary>A form's template, named after its id unless a name is given. It also needs a row in "UIForm".</summary>
    public void Form(UIFormType id, Func<object> build, string? name = null, [CallerFilePath] string source = "")
    {
        name ??= id.ToString();
        Template($"UI/{name}", name, (int)id, build, source);
    }

    /// <summary>A template that is loaded by asset id: a unit, an effect, a bar. The builder returns its root.</summary>
    public void Template(string folder, string name, int id, Func<object> build, [CallerFilePath] string source = "") =>
        Add($"{Art}Prefabs/{folder}/{name}#{id}.prefab", build, source);

    /// <summary>A sound whose recipe, kept in the "sounds" folder, the build plays into a file on any thread.</summary>
    public void Sound(string name, int id, Func<SoundClip> recipe, [CallerFilePath] string source = "") =>
        Add($"{Art}Sounds/{name}#{id}.wav", recipe, source);

    /// <summary>A scene, whose roots are built afresh at every load.</summary>
    public void Scene(string name, Func<IEnumerable<SceneObject>> build, [CallerFilePath] string source = "") =>
        Add(AssetUtility.GetSceneAsset(name), () => new SceneAsset(build), source);

    /// <summary>
    /// A template database, which is loaded by the name of its type. Its models take long to build, and are built on
    /// another thread while the launch page shows.
    /// </summary>
    public void Database<T>(Func<T> build, [CallerFilePath] string source = "")
        where T : DBBase<T> => m_Entries.Add(new CatalogEntry(DBBase<T>.AssetPath, build, source, AnyThread: true));

    /// <summary>An asset that is loaded straight from the library by a short path such as "DB/TowerDB".</summary>
    public void Resource(string path, Func<object> build, [CallerFilePath] string source = "") =>
        Add($"{AssetTable.RESOURCE_ASSETS_PATH}{path}.asset", build, source);
}
