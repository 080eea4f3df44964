using System.IO.Compression;

namespace Keep.Framework;

/// <summary>Many named files in one zip file, open for reading.</summary>
[NotCopied]
public sealed class FileArchive
{
    private readonly ZipArchive m_Zip;

    internal FileArchive(string path) => m_Zip = ZipFile.OpenRead(path);

    public bool Has(string name) => m_Zip.GetEntry(name) is not null;

    /// <summary>The file's bytes, or null when the archive has none of that name.</summary>
    public byte[]? Read(string name)
    {
        if (m_Zip.GetEntry(name) is not { } entry)
            return null;
        using Stream content = entry.Open();
        using var bytes = new MemoryStream();
        content.CopyTo(bytes);
        return bytes.ToArray();
    }

    internal void Close() => m_Zip.Dispose();
}
