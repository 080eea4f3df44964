/*
 * Builds four pieces of headgear as plain shapes, each modelled upright and then passed piece by
 * piece to Pushed, which merges them and tips the whole back. Bowl, Band and Ridge are shared, and
 * the rest is shaped in place with Lathe and Tube, bent by Warp or opened by Where. Pieces are
 * fitted to one another before the tilt, so any new piece has to be placed in upright coordinates
 * and go through Pushed with the others.
 */
using static Keep.Content.Shapes;

namespace Keep.Content;

/// <summary>The helmets that Rida can find, each round a head at the origin and pushed back to show her face.</summary>
public static class HelmetModels
{
    private const int Sides = 14;
    private const float Tilt = -10;

    public static Shape RangersCap()
    {
        // The warp bends the crown backwards, more steeply the higher it gets: nothing up to y =
        // 0.2, then 0.8 × 0.48² ≈ 0.18 at the tip. The lower rim stays round and still fits the
        // band.
        Shape crown = Lathe(Sides, (0.4f, 0.1f), (0.385f, 0.25f), (0.3f, 0.43f), (0.15f, 0.6f), (0, 0.68f))
            .Warp(point => point with { Z = point.Z - 0.8f * MathF.Pow(MathF.Max(0, point.Y - 0.2f), 2) });

        // The brim is turned up at the back and drawn out to a beak in front.
        Shape brim = Lathe(Sides, (0.36f, 0.07f), (0.43f, 0.07f), (0.48f, 0.19f), (0.39f, 0.13f))
            .Warp(point =>
            {
                // Is 1 at the foremost point of the widest ring and 0 over the whole back half.
                // Its fifth power keeps the beak narrow: 0.17 forward at z = 0.48, but only about
                // 0.005 at z = 0.24.
                float front = MathF.Max(0, point.Z / 0.48f);
                // Scales the height above the brim's foot by how far back a point is. The ring at
                // y = 0.19 rises 0.177 at z = -0.48 and only 0.039 at z = 0.48.
                float rise = (point.Y - 0.07f) * (0.9f - point.Z * 1.2f);
                return new Vector3(point.X, 0.07f + rise, point.Z + 0.17f * MathF.Pow(front, 5));
            });
        Shape feather = Tube(
                5,
                (0, 0, 0, 0.015f),
                (0, 0.14f, -0.01f, 0.085f),
                (0, 0.3f, -0.04f, 0.105f),
                (0, 0.45f, -0.1f, 0.065f),
                (0, 0.58f, -0.19f, 0.004f)
            )
            .Scale(0.45f, 1, 1)
            .Turn(y: 65)
            .Turn(z: 22);

        // Darker than its icon, or it would be lost against the grass.
        return Pushed(
            crown.Paint(Paints.Needles.Dark, Paints.Leaves.Dark).Smooth(),
            Band(0.41f, 0.14f, 0.11f).Paint(Paints.Wood.Middle, Paints.Earth.Light),
            brim.Paint(Paints.Needles).Smooth(40),
            feather.Move(-0.39f, 0.17f, 0.12f).Paint(Paints.Red).Smooth(80),
            Sphere(0.055f, 6).Move(-0.41f, 0.19f, 0.17f).Paint(Paints.Gold).Smooth()
        );
    }

    public static Shape KnightsHelm()
    {
        // Cutting away the front opens the guard for the face and bares its inner side, so a dark
        // InsideOut copy lines it below.
        Shape guard = Lathe(Sides, (0.35f, -0.25f), (0.42f, -0.2f), (0.43f, -0.05f), (0.405f, 0.1f))
            .Where(point => point.Z < 0.2f);
        // The warp draws the visor to a ridge: 0.05 outward at x = 0, fading to nothing at 0.3 to
        // either side. The back half is pushed the other way, but nearly all of it is then cut
        // off.
        Shape visor = Lathe(Sides, (0.38f, 0.08f), (0.45f, 0.08f), (0.455f, 0.15f), (0.425f, 0.22f), (0.33f, 0.22f))
            .Warp(point =>
                point with
                {
                    Z = point.Z + 0.05f * MathF.Max(0, 1 - MathF.Abs(point.X) / 0.3f) * MathF.Sign(point.Z),
                }
            )
            .Where(point => point.Z > -0.1f);
        Shape slit = Box(0.17f, 0.035f, 0.04f, 0.01f).Turn(z: 8).Turn(y: 24).Move(0.16f, 0.145f, 0.435f);
        Shape plume = Tube(
            7,
            (0, 0.42f, 0, 0.04f),
            (0, 0.58f, -0.02f, 0.1f),
            (0, 0.66f, -0.18f, 0.13f),
            (0, 0.58f, -0.38f, 0.11f),
            (0, 0.36f, -0.52f, 0.004f)
        );
        return Pushed(
            Bowl().Paint(Paints.Steel.Middle, Color.White),
            guard.Paint(Paints.Steel).Smooth() + guard.InsideOut().Paint(Paints.Ink.Light),
            visor.Paint(Paints.Gold).Smooth(30),
            slit.Paint(Paints.Ink).Pair(),
            Sphere(0.085f, 7).Scale(0.6f, 1, 1).Move(0.43f, 0.15f, -0.07f).Paint(Paints.Gold).Smooth().Pair(),
            Ridge(),
            plume.Move(0, 0.06f, 0).Paint(Paints.Red).Smooth(80)
        );
    }

    public static Shape HornedHelmet()
    {
        Shape horn = Tube(
            7,
            (0.32f, 0.24f, 0, 0.105f),
            (0.5f, 0.29f, 0.02f, 0.1f),
            (0.62f, 0.43f, 0.05f, 0.07f),
            (0.61f, 0.66f, 0.08f, 0.004f)
        );
        // The gold rings are turned by 75 degrees to sit square on the horns, whose first stretch
        // goes 0.18 out and 0.05 up. The horns start at x = 0.32, inside the bowl, which hides
        // their open roots.
        return Pushed(
            Bowl().Paint(Paints.Stone.Dark, Paints.Steel.Middle),
            Band(0.425f, 0.07f, 0.11f).Paint(Paints.Wood),
            Sphere(0.026f, 5).Move(0, 0.125f, 0.42f).Turn(y: 180f / Sides * 2).Around(Sides).Paint(Paints.Gold.Light),
            Ridge(),
            Extrude(0.04f, 0.012f, Outlines.Symmetric((0, 0.19f), (0.05f, 0.19f), (0.045f, 0), (0, -0.05f)))
                .Move(0, 0, 0.425f)
                .Paint(Paints.Gold),
            Ellipsoid(0.05f, 0.17f, 0.13f, 7).Move(0.39f, -0.03f, 0.04f).Paint(Paints.Leather).Smooth().Pair(),
            horn.Paint(Paints.Cream).Smooth(70).Pair(),
            Torus(0.1f, 0.028f, 8).Turn(z: -75).Move(0.42f, 0.265f, 0.01f).Paint(Paints.Gold).Smooth().Pair()
        );
    }

    public static Shape StargazersHat()
    {
        Shape cone = Tube(
            Sides,
            (0, 0.15f, 0, 0.4f),
            (0, 0.36f, 0, 0.3f),
            (0.01f, 0.58f, 0, 0.17f),
            (-0.06f, 0.74f, 0, 0.1f),
            (-0.2f, 0.79f, 0, 0.055f),
            (-0.33f, 0.72f, 0, 0.004f)
        );
        // The warp makes a saddle: front and back rise and the sides drop, by about 0.06 at radius
        // 0.62, while the diagonals keep their height.
        Shape brim = Lathe(Sides, (0.33f, 0.13f), (0.62f, 0.1f), (0.63f, 0.135f), (0.33f, 0.19f))
            .Warp(point => point with { Y = point.Y + 0.16f * (point.Z * point.Z - point.X * point.X) });
        Shape star = Extrude(0.05f, 0.015f, Outlines.Star(5, 0.1f, 0.048f)).Paint(Paints.Gold);
        // The front star leans back 30 degrees because the cone narrows by 0.13 over a rise of
        // 0.22 there, and z = 0.265 is the cone's radius at y = 0.42. The second star hangs at the
        // bent tip.
        return Pushed(
            cone.Paint(Paints.Purple).Smooth(),
            brim.Paint(Paints.Purple.Middle).Smooth(),
            Lathe(Sides, (0.405f, 0.17f), (0.36f, 0.29f), (0.3f, 0.3f)).Paint(Paints.Gold).Smooth(40),
            star.Turn(x: -30).Move(0, 0.42f, 0.265f),
            star.Scale(0.9f).Move(-0.36f, 0.66f, 0)
        );
    }

    private static Shape Bowl() =>
        Lathe(Sides, (0.405f, 0.09f), (0.39f, 0.21f), (0.335f, 0.35f), (0.2f, 0.46f), (0, 0.5f)).Smooth();

    /// <summary>
    /// Has no inner wall: both edges run in to radius 0.33, which has to lie inside the bowl or
    /// crown to stay hidden.
    /// </summary>
    private static Shape Band(float radius, float foot, float height) =>
        Lathe(Sides, (0.33f, foot), (radius, foot), (radius - 0.01f, foot + height), (0.33f, foot + height)).Smooth(40);

    /// <summary>A gold rib over the bowl, from brow to nape.</summary>
    private static Shape Ridge() =>
        Torus(0.395f, 0.05f, 16)
            .Turn(z: 90)
            .Scale(1, 1.1f, 1)
            .Move(0, 0.05f, 0)
            .Where(point => point.Y > 0.1f)
            .Paint(Paints.Gold)
            .Smooth();

    private static Shape Pushed(params Shape[] pieces) => Shape.Merge(pieces).Turn(x: Tilt);
}
