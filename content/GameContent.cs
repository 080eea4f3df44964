using System.Text;
using DIRida;

namespace Keep.Content;

/// <summary>Fills an asset library with the whole game: the catalog's builders and the packed files, none made yet.</summary>
public static class GameContent
{
    /// <summary>A sound file longer than this, six seconds of stereo, is read in pieces as it plays.</summary>
    public const int StreamedSoundBytes = 1 << 20;

    /// <summary>A new library for one run.</summary>
    public static AssetLibrary Load() => AddTo(new AssetLibrary());

    /// <summary>Adds the content that the build put beside the program.</summary>
    public static AssetLibrary AddTo(AssetLibrary library)
    {
        var pack = ContentPack.Open(Path.Combine(AppContext.BaseDirectory, ContentPack.FileName));
        IEnumerable<string> dataFiles = pack
            .Names.Where(name => name.StartsWith(DataFiles.PackFolder, StringComparison.Ordinal))
            .Select(name => name[DataFiles.PackFolder.Length..]);
        return AddTo(library, pack, Catalog.Discover(dataFiles).Entries);
    }

    public static AssetLibrary AddTo(AssetLibrary library, ContentPack pack, IEnumerable<CatalogEntry> entries)
    {
        foreach (string name in pack.Names)
            AddFile(library, pack, name);
        foreach (CatalogEntry entry in entries.Where(entry => !entry.IsBaked))
            library.Register(entry.ResourcePath, entry.Build, entry.AnyThread);
        return library;
    }

    private static void AddFile(AssetLibrary library, ContentPack pack, string name)
    {
        if (name == PackedSprite.IndexFile)
        {
            foreach (string line in Encoding.UTF8.GetString(pack.Read(name)).Split('\n').Where(line => line != ""))
                AddSprite(library, PackedSprite.Parse(line));
            return;
        }

        string key = name.StartsWith(AssetTable.RESOURCE_PATH, StringComparison.Ordinal)
            ? AssetNames.ResourcePath(name)
            : name;
        library.Register(key, () => Decode(pack, name));
    }

    private static Asset Decode(ContentPack pack, string name) =>
        Path.GetExtension(name) switch
        {
            ".png" => DecodePicture(pack, name),
            ".wav" => DecodeSound(pack, name),
            _ => new TextAsset(pack.Read(name)),
        };

    // Music runs to megabytes of samples, and is heard one piece at a time; the short sounds are held whole, ready for
    // the many that play at once.
    private static SoundClip DecodeSound(ContentPack pack, string name) =>
        pack.Locate(name) is { Length: > StreamedSoundBytes } stored
            ? Wav.Stream(stored.Path, stored.Start, stored.Length)
            : Wav.Decode(pack.Read(name));

    // Its pixels can be read again from the pack, so they need not stay in memory once they are on the device.
    private static Texture DecodePicture(ContentPack pack, string name)
    {
        bool repeats = name.EndsWith(PackedSprite.RepeatingPageEnding, StringComparison.Ordinal);
        return TextureCodec.DecodeWhenUsed(name, () => pack.Read(name), repeats);
    }

    private static void AddSprite(AssetLibrary library, PackedSprite packed)
    {
        string key = Sprites.KeyOf(packed.Name);
        library.Register(
            key,
            () => new Sprite(library.Load<Texture>(packed.Page)!, packed.Uv, packed.Size) { Border = packed.Border }
        );

        string path = $"Sprites/{packed.Folder}/{packed.Name}";
        Func<object> same = () => library.Load(key)!;
        library.Register(AssetTable.ART_RESOURCE_ASSETS_PATH + path, same);
        // Item icons are also asked for by a second path.
        if (packed.Folder == "Item")
            library.Register($"{AssetTable.ART_RESOURCE_ASSETS_PATH}UIArt/{path}", same);
    }
}
