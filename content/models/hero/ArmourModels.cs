/*
 * Builds four garments from a shared set of parts, each passed to RidaModel.Garment as two shapes:
 * one for the trunk and one for a single shoulder at positive x. Chest, Skirt, Belt and Collar are
 * already at their place on the body, while badges, buckles and pads are modelled round the origin
 * and placed by OnChest, OnBelt and OnShoulder. The parts fit by matching numbers: Chest starts on
 * the ring where Skirt ends, radius 0.215 at y = 0.48, and the belt covers that seam.
 */
using static Keep.Content.Shapes;

namespace Keep.Content;

/// <summary>The armour that Rida can find. Each is a little larger than her tunic and her shoulders, which it hides.</summary>
public static class ArmourModels
{
    /// <summary>
    /// Shared by the chest, skirt and belt so that their corners line up. Other numbers lean on it:
    /// the 18 degrees that stagger the scales are half of 360 / 10.
    /// </summary>
    private const int Sides = 10;
    private const float Depth = 0.96f;

    public static SceneObject Jerkin()
    {
        Paint hide = new(0xa65f2c, 0xdd9a58);
        // Pair crosses the slanted strip with its mirror image to make an X. Both crosses are set
        // at z = 0.016, just beyond the front of the cream wedge, which is 0.03 thick and so
        // reaches 0.015.
        Shape lace = Box(0.08f, 0.012f, 0.014f).Turn(z: 25).Pair().Paint(Paints.Leather.Dark);
        return RidaModel.Garment(
            Shape.Merge(
                Chest().Paint(hide),
                Skirt(0.27f, 0.3f).Paint(hide),
                Belt(Paints.Leather),
                OnChest(Extrude(0.03f, 0, (-0.075f, 0.07f), (0.075f, 0.07f), (0, -0.09f)).Paint(Paints.Cream)),
                OnChest(lace.Move(0, 0.03f, 0.016f) + lace.Scale(0.7f, 1, 1).Move(0, -0.02f, 0.016f)),
                OnBelt(
                    Box(0.12f, 0.11f, 0.04f, 0.015f).Paint(Paints.Gold) + Box(0.045f, 0.04f, 0.05f).Paint(Paints.Ink)
                ),
                Collar().Paint(Paints.Leaves)
            ),
            OnShoulder(Pad().Paint(Paints.Leaves)) + Sleeve().Paint(Paints.Leaves)
        );
    }

    public static SceneObject Cuirass()
    {
        (float, float)[] shield = Outlines.Symmetric((0, 0.065f), (0.07f, 0.065f), (0.062f, -0.025f), (0, -0.08f));
        // The steel plates over the skirt stand at 360 / 5 = 72 degrees, one to every second side.
        // Their tilt of 22 degrees lies between the skirt's two slopes, about 17 degrees below y =
        // 0.36 and 25 above it.
        return RidaModel.Garment(
            Shape.Merge(
                Chest().Paint(Paints.Steel.Middle, Color.White),
                Skirt(0.27f, 0.3f).Paint(Paints.Blue),
                Box(0.12f, 0.15f, 0.03f, 0.012f)
                    .Turn(x: -22)
                    .Move(0, 0.37f, 0.25f)
                    .Around(Sides / 2)
                    .Paint(Paints.Steel),
                Belt(Paints.Gold),
                OnChest(Extrude(0.05f, 0.012f, shield).Paint(Paints.Blue)),
                OnChest(Sphere(0.026f, 6).Move(0, 0.005f, 0.025f).Paint(Paints.Gold.Light).Smooth()),
                Collar().Paint(Paints.Steel)
            ),
            OnShoulder((Pad().Scale(1.12f) + Pad().Scale(0.8f).Move(0.06f, -0.05f, 0)).Paint(Paints.Gold))
                + Sleeve().Paint(Paints.Steel)
        );
    }

    public static SceneObject Dragonscale()
    {
        Shape scale = Extrude(
            0.03f,
            0.01f,
            Outlines.Symmetric((0, 0.05f), (0.06f, 0.05f), (0.05f, -0.02f), (0, -0.06f))
        );
        // One ring of ten scales, tilted at the origin, pushed out to the radius and then turned
        // about the body. Rows are 0.08 apart but a scale is 0.11 tall, so they overlap, and a
        // turn of 18 degrees puts the scales of one row over the gaps of the other.
        Shape Row(float y, float radius, float slope, float turn) =>
            scale
                .Turn(x: slope)
                .Move(0, y, radius)
                .Paint(Paints.Red.Light, Paints.Red.Dark)
                .Turn(y: turn)
                .Around(Sides);

        Shape spike = Tube(5, (0, 0.1f, 0, 0.045f), (0.01f, 0.19f, 0, 0.03f), (-0.02f, 0.27f, 0, 0.003f));
        return RidaModel.Garment(
            Shape.Merge(
                (Chest() + Skirt(0.27f, 0.3f)).Paint(Paints.Red.Dark),
                Row(0.68f, 0.21f, -25, 0) + Row(0.6f, 0.222f, -8, 18),
                Row(0.39f, 0.25f, -30, 0) + Row(0.31f, 0.28f, -28, 18),
                Belt(Paints.Navy),
                OnBelt(
                    Lathe(4, (0.075f, 0), (0.035f, 0.035f), (0, 0.035f)).Turn(y: 45).Turn(x: 90).Paint(Paints.Leaves)
                ),
                Collar().Paint(Paints.Navy)
            ),
            OnShoulder(Pad().Scale(1.08f).Paint(Hues.Fire) + spike.Turn(z: -32).Paint(Paints.Cream).Smooth())
                + Sleeve().Paint(Paints.Red)
        );
    }

    public static SceneObject Robe()
    {
        // Tilted and placed to lie on the robe's skirt, which narrows from 0.345 to 0.272 between
        // y = 0.15 and 0.36, a slope of about 19 degrees. The later turns of 36 and 108, mirrored
        // by Pair, give four stars and leave the dark front panel free.
        Shape star = Extrude(0.02f, 0, Outlines.Star(4, 0.045f, 0.014f)).Turn(x: -19).Move(0, 0.28f, 0.285f);
        Shape sleeve = Tube(7, (0.19f, 0.72f, 0, 0.08f), (0.255f, 0.6f, 0, 0.085f), (0.283f, 0.51f, 0.012f, 0.115f));
        Shape cuff = Tube(7, (0.278f, 0.525f, 0.01f, 0.118f), (0.29f, 0.49f, 0.015f, 0.125f));
        return RidaModel.Garment(
            Shape.Merge(
                Chest().Paint(Paints.Purple.Middle, Paints.Purple.Light),
                Skirt(0.15f, 0.345f).Paint(Paints.Purple).PaintWhere(Paints.Navy.Dark, (_, normal) => normal.Z > 0.85f),
                Lathe(Sides, (0.3f, 0.13f), (0.358f, 0.13f), (0.34f, 0.18f)).Scale(1, 1, Depth).Paint(Paints.Gold),
                (star.Turn(y: 36) + star.Turn(y: 108)).Pair().Paint(Color.White),
                Belt(Paints.Gold),
                OnChest(Extrude(0.04f, 0.01f, (-0.13f, 0.08f), (0.13f, 0.08f), (0, -0.07f)).Paint(Paints.Gold)),
                OnChest(Extrude(0.05f, 0, (-0.06f, 0.08f), (0.06f, 0.08f), (0, 0)).Paint(Paints.Navy)),
                Collar().Paint(Paints.Gold)
            ),
            OnShoulder(Pad().Paint(Paints.Purple.Light))
                + sleeve.Paint(Paints.Purple).Smooth()
                + cuff.Paint(Paints.Gold)
        );
    }

    private static Shape Chest() =>
        Lathe(Sides, (0.215f, 0.48f), (0.236f, 0.62f), (0.205f, 0.73f), (0.12f, 0.79f)).Scale(1, 1, Depth).Smooth();

    /// <summary>
    /// Only the hem varies; the upper two rings are fixed to meet the chest. The hem has to stay
    /// below 0.36, or the profile would fold back on itself. The first point, on the axis, closes
    /// the underside.
    /// </summary>
    private static Shape Skirt(float hem, float width) =>
        Lathe(Sides, (0, hem + 0.01f), (width, hem), (0.272f, 0.36f), (0.215f, 0.48f)).Scale(1, 1, Depth).Smooth();

    private static Shape Belt(Paint paint) =>
        Cylinder(0.236f, 0.075f, Sides, 0.008f).Scale(1, 1, Depth).Move(0, 0.455f, 0).Paint(paint);

    private static Shape Collar() =>
        Torus(0.15f, 0.068f, Sides, 5).Scale(1, 1, 0.9f).Turn(x: 8).Move(0, 0.765f, 0).Smooth(80);

    private static Shape Pad() =>
        Lathe(8, (0, -0.03f), (0.135f, -0.03f), (0.135f, 0.025f), (0.095f, 0.095f), (0, 0.125f)).Smooth();

    private static Shape Sleeve() => Tube(6, (0.19f, 0.72f, 0, 0.072f), (0.262f, 0.575f, 0, 0.072f)).Smooth();

    /// <summary>
    /// Takes a pad modelled at the origin, so that it tips outward about its own middle before it
    /// moves. Sleeves stay out of this call, since their points are already at the arm.
    /// </summary>
    private static Shape OnShoulder(Shape pad) => pad.Turn(z: -35).Move(0.22f, 0.68f, 0);

    private static Shape OnChest(Shape badge) => badge.Move(0, 0.635f, 0.208f);

    private static Shape OnBelt(Shape buckle) => buckle.Move(0, 0.492f, 0.215f);
}
