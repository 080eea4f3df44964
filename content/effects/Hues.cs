namespace Keep.Content;

/// <summary>The colours of the elements, by which a player tells one attack from another.</summary>
public static class Hues
{
    public static Paint Fire { get; } = new(0xff6a1f, 0xffd84a);
    public static Paint Frost { get; } = new(0x5cc4f5, 0xe6faff);
    public static Paint Poison { get; } = new(0xa84cf0, 0xb6ff4a);
    public static Paint Magic { get; } = new(0xf03cb0, 0xffb4ec);
    public static Paint Lightning { get; } = new(0x35f0dc, 0xfdffc4);
    public static Paint Dust { get; } = new(0xe6cfa0, 0xfff6e0);
    public static Paint Smoke { get; } = new(0x6e6884, 0xd9d6e6);

    /// <summary>A flame's life, from white heat to red.</summary>
    public static ColorRamp Burning { get; } =
        ColorRamp.Even(Color.Hex(0xfff6a8), Fire.Light, Fire.Dark, Paints.Red.Light);
}
