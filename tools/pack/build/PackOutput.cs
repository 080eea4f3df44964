using System.Collections.Concurrent;
using System.IO.Compression;
using System.Text;

namespace Keep.Pack;

/// <summary>The files of the content pack while it is being made. Steps add to it from any thread.</summary>
public sealed class PackOutput
{
    // A fixed date makes the same content give the same bytes.
    private static readonly DateTimeOffset s_Date = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly ConcurrentDictionary<string, byte[]> m_Files = [];

    public int Count => m_Files.Count;

    public void Add(string name, byte[] bytes) => m_Files[name] = bytes;

    public void Add(string name, string text) => Add(name, Encoding.UTF8.GetBytes(text));

    /// <summary>The files as the game will see them.</summary>
    public ContentPack AsPack() => new([.. m_Files.Keys.Order(StringComparer.Ordinal)], name => m_Files[name]);

    /// <summary>Leaves an equal file alone, so that a change of code does not copy the pack to every program again.</summary>
    public void Save(string path)
    {
        using var archive = new MemoryStream();
        Write(archive);
        byte[] bytes = archive.ToArray();
        if (!File.Exists(path) || !File.ReadAllBytes(path).SequenceEqual(bytes))
            WholeFile.Write(path, bytes);
    }

    private void Write(Stream stream)
    {
        using var archive = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true);
        foreach (string name in AsPack().Names)
        {
            ZipArchiveEntry entry = archive.CreateEntry(name, CompressionLevel.NoCompression);
            entry.LastWriteTime = s_Date;
            using Stream file = entry.Open();
            file.Write(m_Files[name]);
        }
    }
}
