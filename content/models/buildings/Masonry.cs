using static Keep.Content.Shapes;

namespace Keep.Content;

/// <summary>The pieces that the hero's towers and castle have in common. Those for a wall face +z from the origin.</summary>
public static class Masonry
{
    /// <summary>A round wall on a stone footing, flaring out at the top to carry a floor.</summary>
    public static Shape Drum(float radius, float height, Paint paint, int sides = 8) =>
        Lathe(sides, (radius + 0.13f, 0), (radius + 0.11f, 0.16f), (radius, 0.22f)).Paint(Paints.Stone).Mottle(0.05f)
        + Lathe(
                sides,
                (radius, 0.2f),
                (radius * 0.9f, height - 0.26f),
                (radius + 0.08f, height - 0.13f),
                (radius + 0.08f, height),
                (0, height)
            )
            .Paint(paint);

    public static Shape Battlements(float radius, float y, int count, Paint paint) =>
        Lathe(4, (0.13f, 0), (0.115f, 0.17f), (0, 0.17f))
            .Scale(1.25f, 1, 0.8f)
            .Move(0, y, radius)
            .Around(count)
            .Paint(paint);

    public static Shape Band(float radius, float y, Paint paint, int sides = 8) =>
        Lathe(sides, (radius + 0.035f, y - 0.04f), (radius + 0.035f, y + 0.03f), (radius - 0.04f, y + 0.05f))
            .Paint(paint);

    /// <summary>A pointed roof with a gold knob.</summary>
    public static Shape Roof(float radius, float height, Paint paint, int sides = 8) =>
        Lathe(sides, (0, 0), (radius, 0), (radius * 0.45f, height * 0.42f), (0, height)).Paint(paint).Mottle(0.05f)
        + Lathe(4, (0, -0.08f), (radius * 0.16f, 0), (0, 0.12f)).Move(0, height, 0).Paint(Paints.Gold);

    public static Shape Arch(float width, float height, float depth) =>
        Extrude(
            depth,
            0,
            Outlines.Symmetric(
                (0, height),
                (width * 0.32f, height * 0.92f),
                (width / 2, height * 0.7f),
                (width / 2, 0),
                (0, 0)
            )
        );

    public static Shape Door(float width, float height) =>
        Arch(width * 1.3f, height * 1.14f, 0.14f).Paint(Paints.Stone) + Arch(width, height, 0.18f).Paint(Paints.Wood);

    /// <summary>Hangs down from the origin, with the gold star on it.</summary>
    public static Shape Banner(float length, Paint cloth) =>
        Extrude(0.04f, 0, Outlines.Symmetric((0, 0), (0.26f, 0), (0.26f, -0.76f), (0, -1)))
            .Paint(cloth)
            .Scale(length, length, 1)
        + Extrude(0.07f, 0, Outlines.Star(4, 0.2f * length, 0.08f * length))
            .Move(0, -0.42f * length, 0)
            .Paint(Paints.Gold);

    /// <summary>A cut stone, pointed at both ends, that stands on the origin.</summary>
    public static Shape Crystal(float radius, float height, Paint paint) =>
        Lathe(5, (0, 0), (radius, height * 0.3f), (radius * 0.85f, height * 0.68f), (0, height))
            .Paint(paint)
            .Mottle(0.07f);
}
