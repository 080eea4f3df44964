using System.Text;

namespace Keep.Server;

/// <summary>A folder of small secrets that only its owner can read. A file in it is either whole or absent.</summary>
public sealed class PrivateFolder(string path)
{
    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>The file's text; null when there is no such file.</summary>
    public string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)).Trim() : null;

    public void Write(string name, string text) => Write(name, text, replace: true);

    /// <summary>The file's text. A file that is missing or fails its check is made anew.</summary>
    public string ReadOrCreate(string name, Func<string, bool> isSound, Func<string> create)
    {
        string? stored = Read(name);
        if (stored is not null && isSound(stored))
            return stored;

        // The game and a server may start on one folder together: the first to write a new file decides for both.
        Write(name, create(), replace: stored is not null);
        return Read(name)!;
    }

    /// <summary>Makes the folder if need be, and closes it to everyone but its owner.</summary>
    public void Create()
    {
        Directory.CreateDirectory(path);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, OwnerFile | UnixFileMode.UserExecute);
    }

    public string PathOf(string name) => Path.Combine(path, name);

    private void Write(string name, string text, bool replace)
    {
        Create();
        string temporary = PathOf($"{name}.{Guid.NewGuid():N}.tmp");
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerFile;
        try
        {
            using (var file = new FileStream(temporary, options))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, PathOf(name), replace);
        }
        catch (IOException) when (!replace && File.Exists(PathOf(name)))
        {
            // Someone else was first.
        }
        finally
        {
            File.Delete(temporary);
        }
    }
}
