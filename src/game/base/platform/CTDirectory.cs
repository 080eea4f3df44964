namespace DIRida;

/// <summary>Folder operations for the caches. Errors of the file system pass to the caller.</summary>
public static class CTDirectory
{
    public static bool Exists(string path) => Directory.Exists(path);

    public static void CreateDirectory(string path) => Directory.CreateDirectory(path);

    /// <returns>False when there was no such folder.</returns>
    public static bool Delete(string path, bool recursive)
    {
        if (!Exists(path))
            return false;
        Directory.Delete(path, recursive);
        return true;
    }
}
