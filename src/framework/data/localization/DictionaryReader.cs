namespace Keep.Framework;

/// <summary>The base of the game's readers of dictionaries, which differ in their text form only.</summary>
public abstract class DictionaryReader : DataReader<LocalizationComponent>
{
    protected sealed override string Kind => "Dictionary";

    /// <summary>The binary form: each key and then its value, as length-prefixed UTF-8.</summary>
    public override bool ParseData(
        LocalizationComponent localization,
        byte[] bytes,
        int startIndex,
        int length,
        object? userData
    )
    {
        using var reader = new BinaryReader(new MemoryStream(bytes, startIndex, length, writable: false));
        while (reader.BaseStream.Position < length)
        {
            if (!Add(localization, reader.ReadString(), reader.ReadString()))
                return false;
        }
        return true;
    }

    /// <summary>Adds a text, or warns that its key is taken.</summary>
    protected static bool Add(LocalizationComponent localization, string key, string value)
    {
        if (localization.AddRawString(key, value))
            return true;
        Log.Warning($"Can not add raw string with key '{key}' which may be invalid or duplicate.");
        return false;
    }
}
