/*
 * Holds the shared colour pairs, which are created once and cannot be reassigned. Each names its
 * dark end first and its light end second, the order that Paint's constructor expects and in which
 * At mixes them. Changing a pair recolours whatever is painted with it.
 */
namespace Keep.Content;

/// <summary>The colours that all models share. The hero's side is blue and gold; creeps are red, purple and sickly green.</summary>
public static class Paints
{
    public static Paint Blue { get; } = new(0x2456d6, 0x3f9bff);
    public static Paint Navy { get; } = new(0x1f2a6e, 0x2f47a8);
    public static Paint Gold { get; } = new(0xf29a18, 0xffdc4d);
    public static Paint Red { get; } = new(0xb82536, 0xf5564e);
    public static Paint Purple { get; } = new(0x622fb0, 0xab6af0);
    public static Paint Sickly { get; } = new(0x6c8f24, 0xb7d445);

    /// <summary>
    /// Both ends are dark, so this stays nearly black at any lightness, as the pupils and rims of
    /// her eyes need.
    /// </summary>
    public static Paint Ink { get; } = new(0x1d1b3a, 0x2b2950);
    public static Paint Cream { get; } = new(0xead8ae, 0xfff8e6);
    public static Paint Skin { get; } = new(0xf7b68c, 0xffd9b4);
    public static Paint Copper { get; } = new(0xb5401c, 0xf07f32);
    public static Paint Leather { get; } = new(0x5e3622, 0x96592f);
    public static Paint Wood { get; } = new(0x7d4a28, 0xbd8143);
    public static Paint Steel { get; } = new(0x8797b8, 0xe4eefa);
    public static Paint Crystal { get; } = new(0x25b4f0, 0xb4f4ff);

    public static Paint Stone { get; } = new(0x7f839e, 0xc9c8cf);
    public static Paint Sandstone { get; } = new(0xb5a48e, 0xf0e4c8);
    public static Paint Earth { get; } = new(0xc2965a, 0xe6c483);
    public static Paint Grass { get; } = new(0x55a83c, 0x92d04e);
    public static Paint Leaves { get; } = new(0x2f8a45, 0x8fd445);
    public static Paint Needles { get; } = new(0x1c6b52, 0x46ad5a);
}
