using System.Text;

namespace DIRida;

/// <summary>Reads one record of a compiled table.</summary>
internal sealed class BinaryRowReader(BinaryReader reader) : RowReader
{
    public override int Int() => SevenBit.Read(reader);

    public override float Float() => reader.ReadSingle();

    public override bool Bool() => reader.ReadBoolean();

    /// <summary>Its length is counted like an int, so that a damaged one fails as a damaged int does.</summary>
    public override string Text()
    {
        int count = SevenBit.Read(reader);
        if (count < 0)
            throw new InvalidDataException($"A text cannot have {count} bytes.");
        byte[] bytes = reader.ReadBytes(count);
        if (bytes.Length < count)
            throw new EndOfStreamException("The row ends inside a text.");
        return Encoding.UTF8.GetString(bytes);
    }

    public override int[] Ints() => reader.ReadInt32Array();

    public override float[] Floats() => reader.ReadSingleArray();
}
