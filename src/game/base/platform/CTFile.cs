namespace DIRida;

/// <summary>File operations for the caches. Errors of the file system pass to the caller.</summary>
public static class CTFile
{
    public static bool Exists(string path) => File.Exists(path);

    /// <returns>False when there was no such file.</returns>
    public static bool Delete(string path)
    {
        if (!Exists(path))
            return false;
        File.Delete(path);
        return true;
    }

    public static void Copy(string source, string destination) => File.Copy(source, destination);

    public static DateTime GetLastWriteTime(string path) => File.GetLastWriteTime(path);

    public static string ReadAllText(string path) => File.ReadAllText(path);

    public static void WriteAllText(string path, string text) => File.WriteAllText(path, text);

    public static byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public static void WriteAllBytes(string path, byte[] bytes) => File.WriteAllBytes(path, bytes);
}
