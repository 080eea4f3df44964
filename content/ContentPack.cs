using System.IO.Compression;
using System.IO.Hashing;

namespace Keep.Content;

/// <summary>The files that the build made, by name. A file is read when it is asked for, and not kept.</summary>
/// <param name="locate">Where a file lies whole in one file on the disk, for a pack that can tell.</param>
public sealed class ContentPack(
    IReadOnlyCollection<string> names,
    Func<string, byte[]> read,
    Func<string, StoredFile?>? locate = null
)
{
    public const string FileName = "content.pack";

    public IReadOnlyCollection<string> Names => names;

    /// <summary>Opens the archive that the build wrote.</summary>
    public static ContentPack Open(string path)
    {
        using ZipArchive archive = ZipFile.OpenRead(path);
        var stored = new Lazy<Dictionary<string, StoredFile>>(() => StoredFile.ReadAll(path));
        return new ContentPack(
            [.. archive.Entries.Select(entry => entry.FullName)],
            name => Read(path, name),
            name => stored.Value.GetValueOrDefault(name)
        );
    }

    public byte[] Read(string name) => read(name);

    /// <summary>Where a file lies in the pack as it is, uncompressed, so that it can be read in pieces; else null.</summary>
    public StoredFile? Locate(string name) => locate?.Invoke(name);

    // Reopening costs microseconds, and spares every run from owning a handle.
    private static byte[] Read(string path, string name)
    {
        using ZipArchive archive = ZipFile.OpenRead(path);
        ZipArchiveEntry entry = archive.GetEntry(name) ?? throw new FileNotFoundException($"'{path}' lacks '{name}'.");
        using Stream stream = entry.Open();
        byte[] bytes = new byte[entry.Length];
        stream.ReadExactly(bytes);
        // The archive does not check what it reads, and a damaged picture would not be found until it is drawn.
        if (Crc32.HashToUInt32(bytes) != entry.Crc32)
            throw new InvalidDataException($"'{path}' has a damaged '{name}'.");
        return bytes;
    }
}
