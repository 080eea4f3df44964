/*
 * Writes a pack of two entries as a plain zip, flips one bit in one of them, and checks that the
 * pack still opens, that the other entry reads unchanged and that the damaged one throws with its
 * name.
 */
using System.IO.Compression;
using System.Text;

namespace Keep.Pack.Tests;

public class ContentPackTests
{
    [Fact]
    public void A_file_damaged_in_the_pack_is_named_when_it_is_read_and_the_others_read_as_they_were()
    {
        string path = Path.Combine(Directory.CreateTempSubdirectory("keep-pack-").FullName, ContentPack.FileName);
        using (ZipArchive archive = ZipFile.Open(path, ZipArchiveMode.Create))
        {
            foreach (
                (string name, string text) in new[] { ("whole.txt", "a whole file"), ("hit.txt", "a damaged file") }
            )
            {
                // Stored uncompressed, the text appears literally in the archive, so the search
                // below can find it.
                using var writer = new StreamWriter(archive.CreateEntry(name, CompressionLevel.NoCompression).Open());
                writer.Write(text);
            }
        }
        byte[] bytes = File.ReadAllBytes(path);
        // The 'd' becomes an 'e'. No length changes, so the entry still looks well formed.
        bytes[bytes.AsSpan().IndexOf("damaged"u8)] ^= 1;
        File.WriteAllBytes(path, bytes);

        ContentPack pack = ContentPack.Open(path);

        Assert.Equal("a whole file", Encoding.UTF8.GetString(pack.Read("whole.txt")));
        Assert.Contains("'hit.txt'", Assert.Throws<InvalidDataException>(() => pack.Read("hit.txt")).Message);
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }
}
