namespace Keep.Pack;

/// <summary>Writes each column in the binary form while a row reads it from text, so the two forms cannot drift.</summary>
internal sealed class RowCompiler(TextRowReader text, BinaryWriter output) : RowReader
{
    public override int Int() => Put(text.Int(), output.Write7BitEncodedInt);

    public override float Float() => Put(text.Float(), WriteFloat);

    public override bool Bool() => Put(text.Bool(), output.Write);

    public override string Text() => Put(text.Text(), output.Write);

    public override int[] Ints() => PutAll(text.Ints(), output.Write);

    public override float[] Floats() => PutAll(text.Floats(), WriteFloat);

    private static T Put<T>(T value, Action<T> write)
    {
        write(value);
        return value;
    }

    private T[] PutAll<T>(T[] values, Action<T> write)
    {
        output.Write(values.Length);
        Array.ForEach(values, write);
        return values;
    }

    private void WriteFloat(float value) =>
        output.Write(float.IsFinite(value) ? value : throw new FormatException($"{value} is not a usable number."));
}
