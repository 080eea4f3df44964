/*
 * Models the parts of the hero's head and hair as separate shapes, which Assemble hangs on bones.
 * Face, Mouth, Eye, Hair and Circlet are built round a ball at the origin, where OnSkull wraps
 * flat features onto it, and they reach their height only when Assemble passes them through
 * OnNeck. Ponytail and Braid skip both steps, because their points are already given in the
 * model's space.
 */
using static Keep.Content.Shapes;

namespace Keep.Content;

// The head is modelled as a ball about the origin, so that features can be placed on it by two angles.
public static partial class RidaModel
{
    private const float Skull = 0.34f;

    /// <summary>
    /// The scale comes before the move, so the ball is stretched about its own middle, which lands
    /// 1.09 up. Whatever should fit the face must take this same step.
    /// </summary>
    private static Shape OnNeck(Shape head) => head.Scale(1.08f, 0.96f, 1).Move(0, 1.09f, 0);

    /// <summary>Lays something modelled flat in x and y on the skull, some degrees to the side and up.</summary>
    private static Shape OnSkull(Shape feature, float side, float up, float lift = 0) =>
        feature
            .Warp(point => new Vector3(point.X, point.Y, Skull).Normalized() * (Skull + lift + point.Z))
            .Turn(-up, side);

    /// <summary>
    /// The dome has radius 1 and is turned to face +z, so width and height are half the spot's
    /// extent. It rises only 0.008, which lets Eye stack spots a few thousandths apart with each
    /// top above the last.
    /// </summary>
    private static Shape Spot(float width, float height, Paint paint) =>
        Dome(1, 10).Turn(x: 90).Scale(width, height, 0.008f).Paint(paint).Smooth();

    /// <summary>
    /// The nose and the cheek patches get a negative lift, which sinks their rims into the skin.
    /// Eyes and mouth are absent because they have bones of their own.
    /// </summary>
    private static Shape Face()
    {
        Shape brow = Tube(4, (-0.045f, 0, 0, 0.011f), (0.005f, 0.012f, 0, 0.011f), (0.055f, -0.002f, 0, 0.005f));
        return Shape.Merge(
            Sphere(Skull, 18).Paint(Paints.Skin).Smooth(),
            OnSkull(Sphere(0.024f, 6), 0, -14, -0.006f).Paint(Paints.Skin.Dark).Smooth(80),
            OnSkull(brow, 23, 15).Paint(Paints.Copper.Dark).Pair(),
            OnSkull(Spot(0.048f, 0.028f, new Paint(0xff9484, 0xffa08c)), 37, -21, -0.003f).Pair(),
            Ellipsoid(0.04f, 0.065f, 0.05f, 6).Move(Skull, -0.05f, 0.02f).Paint(Paints.Skin).Smooth(80).Pair()
        );
    }

    private static Shape Mouth()
    {
        (float, float)[] smile = Outlines.Symmetric((0, 0.004f), (0.05f, 0.016f), (0.03f, -0.012f), (0, -0.022f));
        return OnSkull(Extrude(0.008f, 0, smile), 0, -27).Paint(Paints.Red.Dark);
    }

    // Not a mirrored pair: both glints must come from the same side.
    private static Shape Eye(int side) =>
        OnSkull(
            Shape.Merge(
                Spot(0.07f, 0.082f, Paints.Ink).Move(side * 0.004f, 0.008f, 0),
                Spot(0.064f, 0.075f, new Paint(Color.White, Color.White)).Move(side * 0.003f, -0.004f, 0.005f),
                Spot(0.05f, 0.068f, new Paint(Paints.Blue.Light, Paints.Ink.Dark)).Move(side * -0.006f, 0, 0.01f),
                Spot(0.027f, 0.04f, Paints.Ink).Move(side * -0.006f, 0.006f, 0.014f),
                Spot(0.018f, 0.02f, new Paint(Color.White, Color.White)).Move(0.016f, 0.028f, 0.02f)
            ),
            side * 23,
            -5
        );

    private static Shape Hair()
    {
        // Hangs from the origin down to -length, its tip moved aside by sweep. OnSkull then bends
        // it round the head: a tip 0.42 down lands atan(0.42 / 0.34), about 51 degrees, below the
        // root.
        static Shape Lock(float length, float width, float sweep) =>
            Tube(5, (0, 0, 0, width * 0.7f), (sweep * 0.3f, -length * 0.45f, 0, width), (sweep, -length, 0, 0.004f))
                .Scale(1, 1, 0.6f);

        return Shape
            .Merge(
                Dome(0.375f, 14).Turn(x: -38),
                Ellipsoid(0.35f, 0.3f, 0.28f, 10).Move(0, -0.03f, -0.1f),
                OnSkull(Lock(0.22f, 0.085f, -0.1f), -10, 50, 0.015f),
                OnSkull(Lock(0.25f, 0.08f, -0.07f), -42, 46, 0.015f),
                OnSkull(Lock(0.2f, 0.08f, 0.09f), 18, 50, 0.015f),
                OnSkull(Lock(0.24f, 0.075f, 0.05f), 47, 44, 0.015f),
                OnSkull(Lock(0.42f, 0.075f, -0.06f), 70, 18, 0.02f).Pair()
            )
            .Paint(Paints.Copper)
            .Smooth(75);
    }

    private static Shape Circlet()
    {
        Shape crest = Extrude(
            0.035f,
            0.012f,
            Outlines.Symmetric((0, 0.17f), (0.05f, 0.075f), (0.12f, 0.115f), (0.125f, 0), (0, -0.03f))
        );
        Shape gem = Lathe(4, (0.05f, 0), (0.025f, 0.028f), (0, 0.028f)).Turn(y: 45).Turn(x: 90).Scale(0.8f, 1.1f, 1);
        // The ring is raised first and then tipped back about the middle of the skull, so its
        // distance from there stays the same. Its lower outer edge is sqrt(0.352² + 0.165²), about
        // 0.389, away, just outside the hair's dome of 0.375.
        return Shape
            .Merge(
                Lathe(14, (0.33f, -0.02f), (0.352f, -0.02f), (0.335f, 0.03f), (0.3f, 0.03f))
                    .Paint(Paints.Gold)
                    .Smooth(40),
                (crest.Paint(Paints.Gold) + gem.Move(0, 0.04f, 0.015f).Paint(Paints.Crystal))
                    .Turn(x: 10)
                    .Move(0, 0, 0.335f)
            )
            .Move(0, 0.185f, 0)
            .Turn(x: -12);
    }

    private static Shape Ponytail() =>
        Tube(
                7,
                (0, 1.33f, -0.24f, 0.06f),
                (0, 1.45f, -0.37f, 0.11f),
                (0, 1.41f, -0.52f, 0.14f),
                (0, 1.22f, -0.6f, 0.125f),
                (0, 1.04f, -0.58f, 0.07f),
                (0, 0.92f, -0.66f, 0.004f)
            )
            .Paint(Paints.Copper)
            .Smooth(75) + Torus(0.085f, 0.03f, 8).Turn(x: -45).Move(0, 1.385f, -0.3f).Paint(Paints.Blue).Smooth(80);

    /// <summary>
    /// The band sits on the tube's second point, where the hair narrows from 0.08 to 0.07 before it
    /// swells to 0.115.
    /// </summary>
    private static Shape Braid() =>
        Tube(
                7,
                (0, 1.08f, -0.26f, 0.08f),
                (0, 1, -0.39f, 0.07f),
                (0, 0.9f, -0.45f, 0.115f),
                (0, 0.78f, -0.46f, 0.08f),
                (0, 0.66f, -0.52f, 0.004f)
            )
            .Paint(Paints.Copper)
            .Smooth(75) + Torus(0.075f, 0.028f, 8).Turn(x: 45).Move(0, 1, -0.39f).Paint(Paints.Blue).Smooth(80);
}
