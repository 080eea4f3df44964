/*
 * Turns the table of numbered pictures into text settings, where a picture's number is its place
 * in an array.
 */
namespace Keep.Content;

/// <summary>The pictures that texts show by number with the sprite tag.</summary>
public static class InlineSprites
{
    private static readonly Dictionary<int, string> s_Names = new()
    {
        [0] = "icon_ad",
        [1] = "icon_energy",
        [2] = "icon_gem",
        [3] = "icon_coin",
        [4] = "item_key",
        [6] = "item_box_normal",
        [7] = "item_box_classical",
        [8] = "item_box_epic",
    };

    public static TextSettings Settings()
    {
        // Sized by the highest number, not the count: 8 gives nine places, and the unused 5 stays
        // null.
        var sprites = new Sprite?[s_Names.Keys.Max() + 1];
        foreach ((int number, string name) in s_Names)
            sprites[number] = Sprites.Get(name);
        return new TextSettings { InlineSprites = sprites };
    }
}
