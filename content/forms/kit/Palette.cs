namespace Keep.Content;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    /// <summary>Every outline.</summary>
    public static Color Ink => Color.Hex(0x1d1b3a);

    public static Color Night => Color.Hex(0x15163d);

    /// <summary>The window beside the game: the night of the pages' backdrop, edged in ink.</summary>
    public static ScreenSides Sides => new(Color.Hex(0x3a3f8f), Color.Hex(0x22245a), Ink);
    public static Color Cream => Color.Hex(0xfff3da);
    public static Color Sand => Color.Hex(0xecd9b0);

    /// <summary>Text on cream.</summary>
    public static Color Dark => Color.Hex(0x3b3560);

    /// <summary>Text on cream that matters less.</summary>
    public static Color Faint => Color.Hex(0x8a82a3);

    public static Color Gold => Color.Hex(0xffd84a);
    public static Color Green => Color.Hex(0x8ee84f);
    public static Color Blue => Color.Hex(0x7fe0ff);
    public static Color Red => Color.Hex(0xff7a6b);
}
