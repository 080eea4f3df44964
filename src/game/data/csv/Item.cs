namespace DIRida.CSV;

/// <summary>One cell, holding a value of its column's type.</summary>
public sealed class Item(object? value)
{
    public object? Value => value;

    /// <exception cref="InvalidCastException">The value is of another type.</exception>
    public T? To<T>() => value is null ? default : (T)value;
}
