/*
 * Registers a scene for each data file in the levels folder, keyed by the number in the file's
 * name.
 */
using System.Globalization;

namespace Keep.Content;

/// <summary>A scene for every level file. The file's name is the level's number.</summary>
public sealed class LevelAssets : IContentSource
{
    public const string Folder = "levels";

    public static string SceneName(int level) => $"Level_{level}";

    /// <summary>
    /// Level 7 is "levels/07.txt". Register parses the 07 back to 7, so its scene is "Level_7"
    /// without the zero.
    /// </summary>
    public static string FileOf(int level) => $"{Folder}/{level:00}.txt";

    public void Register(Catalog catalog)
    {
        foreach (string file in catalog.DataFilesIn(Folder))
        {
            if (!int.TryParse(Path.GetFileNameWithoutExtension(file), CultureInfo.InvariantCulture, out int number))
                throw new FormatException($"{file}: A level file is named after its number.");
            // The file is read whenever the catalog calls this function, so a fault inside it does
            // not come up in this loop.
            catalog.Scene(SceneName(number), () => [new LevelBuilder(number, LevelFile.Read(file)).Build()]);
        }
    }
}
