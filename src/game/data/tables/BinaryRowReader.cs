namespace DIRida;

/// <summary>Reads one record of a compiled table.</summary>
internal sealed class BinaryRowReader(BinaryReader reader) : RowReader
{
    public override int Int() => SevenBit.Read(reader);

    public override float Float() => reader.ReadSingle();

    public override bool Bool() => reader.ReadBoolean();

    public override string Text() => reader.ReadString();

    public override int[] Ints() => reader.ReadInt32Array();

    public override float[] Floats() => reader.ReadSingleArray();
}
