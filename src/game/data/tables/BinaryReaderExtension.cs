/*
 * Builds arrays, colours, vectors and dates from the primitive reads of a BinaryReader. Values are
 * read in the order of the constructor arguments, which C# evaluates left to right, so reordering
 * them would change the format. The larger shapes nest the smaller ones: a Vector4 is a Vector3
 * and one more float, 16 bytes in all.
 */
namespace DIRida;

/// <summary>Reads the compound values of a table's binary form.</summary>
public static class BinaryReaderExtension
{
    public static int[] ReadInt32Array(this BinaryReader reader) => ReadArray(reader, reader.ReadInt32);

    public static float[] ReadSingleArray(this BinaryReader reader) => ReadArray(reader, reader.ReadSingle);

    public static PackedColor ReadColor32(this BinaryReader reader) =>
        new(reader.ReadByte(), reader.ReadByte(), reader.ReadByte(), reader.ReadByte());

    public static Color ReadColor(this BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    public static Quaternion ReadQuaternion(this BinaryReader reader) => reader.ReadVector4().AsQuaternion();

    public static Rect ReadRect(this BinaryReader reader) => new(reader.ReadVector2(), reader.ReadVector2());

    public static Vector2 ReadVector2(this BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle());

    public static Vector3 ReadVector3(this BinaryReader reader) => new(reader.ReadVector2(), reader.ReadSingle());

    public static Vector4 ReadVector4(this BinaryReader reader) => new(reader.ReadVector3(), reader.ReadSingle());

    /// <summary>
    /// Eight bytes holding ticks; a count outside DateTime's range throws.
    /// </summary>
    public static DateTime ReadDateTime(this BinaryReader reader) => new(reader.ReadInt64());

    private static T[] ReadArray<T>(BinaryReader reader, Func<T> readElement)
    {
        // The count is a fixed four bytes, unlike the lengths BinaryRowReader reads through
        // SevenBit. Three ints thus take 16 bytes, and zero gives an empty array.
        int count = reader.ReadInt32();
        if (count < 0)
            throw new InvalidDataException($"An array cannot have {count} elements.");

        // Grown as it is read: a damaged count then runs out of bytes instead of claiming gigabytes.
        List<T> elements = [];
        while (elements.Count < count)
            elements.Add(readElement());
        return [.. elements];
    }
}
