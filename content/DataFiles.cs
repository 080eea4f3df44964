namespace Keep.Content;

/// <summary>The designer's text files that ship as they are, for builders to read: levels and tuning values.</summary>
public static class DataFiles
{
    /// <summary>The folder of the content pack that holds them.</summary>
    public const string PackFolder = "Data/";

    /// <summary>The text of a file by its path under the content folder, such as "levels/01.txt".</summary>
    public static string Read(string path) =>
        AssetLibrary.Current.Load<TextAsset>(PackFolder + path)?.Text
        ?? throw new FileNotFoundException($"There is no data file '{path}'.");
}
