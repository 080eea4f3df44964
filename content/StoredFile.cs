/*
 * Finds where an archive's uncompressed files lie, so that they can be read in place by offset.
 * ReadAll searches the archive's tail for the directory's end record, loads the directory that it
 * points to and walks the entries, while At follows each entry to the file's own local header to
 * work out where the data begins. Entries without a usable plain position are skipped, but records
 * that contradict their signatures or the archive's length throw. The handle is open only during
 * ReadAll; a result carries just the path, so whoever uses it opens the archive again.
 */
using System.Buffers.Binary;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Keep.Content;

/// <summary>A file that an archive holds uncompressed: where its bytes start in the archive, and how many there are.</summary>
public sealed record StoredFile(string Path, long Start, long Length)
{
    private const uint DirectoryEndSignature = 0x06054b50;
    private const uint DirectoryEntrySignature = 0x02014b50;
    private const uint LocalHeaderSignature = 0x04034b50;
    private const int DirectoryEndSize = 22;
    private const int DirectoryEntrySize = 46;
    private const int LocalHeaderSize = 30;
    private const ushort Stored = 0;

    /// <summary>
    /// Reads the archive's directory for the files that it holds uncompressed, by name. One that is compressed, or lies
    /// where a small archive's directory cannot say (in an archive of over 4 GB), is left out.
    /// </summary>
    /// <exception cref="InvalidDataException">The archive's directory is damaged.</exception>
    public static Dictionary<string, StoredFile> ReadAll(string path)
    {
        using SafeFileHandle file = File.OpenHandle(path);
        long length = RandomAccess.GetLength(file);

        // The directory's end record closes the file, after a comment of up to 64 KB.
        byte[] tail = new byte[(int)Math.Min(length, DirectoryEndSize + ushort.MaxValue)];
        ReadExactly(file, tail, length - tail.Length);
        // Starts at the last place where the 22-byte record fits and steps back: with no comment
        // it matches at once, with a 10-byte comment after ten steps. A file under 22 bytes makes
        // this negative, skips the loop and is rejected below.
        int end = tail.Length - DirectoryEndSize;
        while (end >= 0 && BinaryPrimitives.ReadUInt32LittleEndian(tail.AsSpan(end)) != DirectoryEndSignature)
            end--;
        if (end < 0)
            throw new InvalidDataException($"'{path}' is not an archive.");

        Dictionary<string, StoredFile> stored = [];
        uint directorySize = BinaryPrimitives.ReadUInt32LittleEndian(tail.AsSpan(end + 12));
        uint directoryStart = BinaryPrimitives.ReadUInt32LittleEndian(tail.AsSpan(end + 16));
        // All ones mean that the real value is kept elsewhere, in the large-archive records. That
        // is no damage, so the result is empty instead of an error.
        if (directorySize == uint.MaxValue || directoryStart == uint.MaxValue)
            return stored;
        // Widened to long so that the sum of two 32-bit values cannot wrap, and checked before the
        // directory's size is used to allocate.
        if ((long)directoryStart + directorySize > length)
            throw new InvalidDataException($"'{path}' has a damaged directory.");

        byte[] directory = new byte[directorySize];
        ReadExactly(file, directory, directoryStart);
        for (int at = 0; at + DirectoryEntrySize <= directory.Length; )
        {
            ReadOnlySpan<byte> entry = directory.AsSpan(at);
            if (BinaryPrimitives.ReadUInt32LittleEndian(entry) != DirectoryEntrySignature)
                throw new InvalidDataException($"'{path}' has a damaged directory.");
            int nameLength = BinaryPrimitives.ReadUInt16LittleEndian(entry[28..]);
            // An entry is 46 fixed bytes, then the name, an extra field and a comment, whose
            // lengths stand at 28, 30 and 32. A 10-byte name with neither of the others gives 56.
            int next =
                DirectoryEntrySize
                + nameLength
                + BinaryPrimitives.ReadUInt16LittleEndian(entry[30..])
                + BinaryPrimitives.ReadUInt16LittleEndian(entry[32..]);
            if (next > entry.Length)
                throw new InvalidDataException($"'{path}' has a damaged directory.");
            // The indexer lets the last entry win when a name occurs twice, where Add would throw.
            if (At(file, path, entry) is { } found)
                stored[Encoding.UTF8.GetString(entry.Slice(DirectoryEntrySize, nameLength))] = found;
            at += next;
        }
        return stored;
    }

    private static StoredFile? At(SafeFileHandle file, string path, ReadOnlySpan<byte> entry)
    {
        uint compressed = BinaryPrimitives.ReadUInt32LittleEndian(entry[20..]);
        uint size = BinaryPrimitives.ReadUInt32LittleEndian(entry[24..]);
        uint header = BinaryPrimitives.ReadUInt32LittleEndian(entry[42..]);
        // Only method 0 with equal sizes means that the archive's bytes are the file's own, one
        // for one.
        if (BinaryPrimitives.ReadUInt16LittleEndian(entry[10..]) != Stored || compressed != size)
            return null;
        if (size == uint.MaxValue || header == uint.MaxValue)
            return null;

        Span<byte> local = stackalloc byte[LocalHeaderSize];
        ReadExactly(file, local, header);
        if (BinaryPrimitives.ReadUInt32LittleEndian(local) != LocalHeaderSignature)
            throw new InvalidDataException($"'{path}' has a damaged entry.");
        // The local header has its own name and extra field, and the extra field's length can
        // differ from the directory's, so both are read here. A header at 1000 with an 8-byte name
        // and 4 extra bytes puts the data at 1042.
        long start =
            header
            + LocalHeaderSize
            + BinaryPrimitives.ReadUInt16LittleEndian(local[26..])
            + BinaryPrimitives.ReadUInt16LittleEndian(local[28..]);
        if (start + size > RandomAccess.GetLength(file))
            throw new InvalidDataException($"'{path}' is cut short.");
        return new StoredFile(path, start, size);
    }

    private static void ReadExactly(SafeFileHandle file, Span<byte> into, long at)
    {
        for (int read = 0; read < into.Length; )
        {
            // One read may return fewer bytes than asked, so it repeats from where it stopped;
            // zero means the file has ended.
            int more = RandomAccess.Read(file, into[read..], at + read);
            if (more == 0)
                throw new InvalidDataException("The archive is cut short.");
            read += more;
        }
    }
}
