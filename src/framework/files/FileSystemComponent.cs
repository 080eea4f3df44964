/*
 * Callers that ask for the same file share one archive, which stays open until OnDestroy.
 */
namespace Keep.Framework;

/// <summary>Opens archives, each once, and closes them when the run ends.</summary>
public sealed class FileSystemComponent : FrameworkComponent
{
    private readonly Dictionary<string, FileArchive> m_Open = [];

    public FileArchive Open(string path)
    {
        // Relative and absolute spellings of a path must meet at one key.
        path = Path.GetFullPath(path);
        // If opening throws, nothing is stored, so a later call tries again.
        if (!m_Open.TryGetValue(path, out FileArchive? archive))
            m_Open[path] = archive = new FileArchive(path);
        return archive;
    }

    protected override void OnDestroy()
    {
        foreach (FileArchive archive in m_Open.Values)
            archive.Close();
    }
}
