using System.Globalization;

namespace DIRida.CSV;

/// <summary>The types that a column can have, and how each reads a cell.</summary>
internal static class CellTypes
{
    /// <summary>One of the six short names, or the full name of a type of the game or of the core library.</summary>
    public static Type Named(string name) =>
        name.ToLowerInvariant() switch
        {
            "uint" => typeof(uint),
            "string" => typeof(string),
            "int" => typeof(int),
            "float" => typeof(float),
            "bool" => typeof(bool),
            "long" => typeof(long),
            _ => Type.GetType(name) ?? throw new FormatException("error type:" + name),
        };

    public static object? Read(string cell, Type type)
    {
        if (type.IsEnum)
            return Enum.Parse(type, cell);
        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => cell,
            TypeCode.Boolean => cell == "1",
            TypeCode.Int32 or TypeCode.UInt32 or TypeCode.Int64 or TypeCode.Single or TypeCode.Double =>
                Convert.ChangeType(cell == "" ? "0" : cell, type, CultureInfo.InvariantCulture),
            _ => Activator.CreateInstance(type, cell),
        };
    }
}
