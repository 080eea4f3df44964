using DIRida;

namespace Keep.Content;

/// <summary>The recorded sounds, for the fields that hold a clip and not a row of the sound table.</summary>
public static class Clips
{
    /// <param name="name">The name of its recipe.</param>
    public static SoundClip Get(int id, string name) =>
        Templates.Get<SoundClip>($"{AssetTable.ART_RESOURCE_ASSETS_PATH}Sounds/{name}#{id}");
}
