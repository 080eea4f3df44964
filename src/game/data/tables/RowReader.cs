namespace DIRida;

/// <summary>Hands out the columns of one row from left to right.</summary>
public abstract class RowReader
{
    public abstract int Int();

    public abstract float Float();

    public abstract bool Bool();

    public abstract string Text();

    public abstract int[] Ints();

    public abstract float[] Floats();
}
