/*
 * Models projectiles from simple shapes. Arrow, Bolt, Carrot and Feather are built upright with
 * the tip on top, and Pointing then lays them along the flight with the tip at the origin. Bomb,
 * Bone and Yarn skip that step and stay centred on the origin.
 */
using static Keep.Content.Shapes;

namespace Keep.Content;

/// <summary>Things that are shot and thrown, far thicker than life to be seen from above. They fly along +z, tip at the origin.</summary>
public static class ShotModels
{
    public static Shape Arrow() =>
        Pointing(
            Cylinder(0.028f, 0.62f, 4).Paint(Paints.Wood),
            Lathe(4, (0, 0.54f), (0.085f, 0.6f), (0, 0.82f)).Paint(Paints.Steel),
            Lathe(3, (0, 0.02f), (0.11f, -0.06f), (0.085f, 0.1f), (0, 0.24f)).Paint(Paints.Blue)
        );

    public static Shape Bolt(Paint vanes) =>
        Pointing(
            Cylinder(0.05f, 0.65f, 4).Paint(Paints.Leather),
            Lathe(4, (0, 0.55f), (0.15f, 0.6f), (0, 0.95f)).Paint(Paints.Steel),
            Lathe(4, (0, 0.02f), (0.16f, -0.08f), (0.11f, 0.12f), (0, 0.26f)).Paint(vanes)
        );

    /// <summary>
    /// The turn sends the fuse backward along -z. It starts at the ball's middle and is 1.25 radii
    /// long, so a quarter of the radius shows: 0.1 for a radius of 0.4.
    /// </summary>
    public static Shape Bomb(float radius) =>
        Sphere(radius).Paint(Paints.Ink.Dark, Paints.Navy.Light).Smooth()
        + Cylinder(radius * 0.35f, radius * 1.25f, 5).Turn(x: -90).Paint(Hues.Fire);

    /// <summary>
    /// Only half a bone is modelled: Pair mirrors the knob across the shaft, and Around adds the
    /// opposite half.
    /// </summary>
    public static Shape Bone() =>
        (Cylinder(0.05f, 0.2f, 5).Turn(x: 90) + Sphere(0.08f, 6).Move(0.06f, 0, 0.2f).Pair())
            .Around(2)
            .Paint(Paints.Cream.Light)
            .Smooth();

    public static Shape Yarn() =>
        Sphere(0.13f, 6).Paint(Hues.Magic).Smooth()
        + Torus(0.125f, 0.02f, 6, 3).Turn(x: 60).Around(2).Paint(Hues.Magic.Light);

    public static Shape Carrot() =>
        Pointing(
            Lathe(5, (0, 0), (0.12f, 0.05f), (0, 0.5f)).Paint(Hues.Fire.Dark, Hues.Fire.Middle),
            Cone(0.05f, 0.24f, 3).Turn(x: 155).Around(3).Paint(Paints.Leaves)
        );

    public static Shape Feather() =>
        Pointing(
            Lathe(4, (0, 0), (0.14f, 0.22f), (0.11f, 0.45f), (0, 0.68f))
                .Scale(1, 1, 0.3f)
                .Paint(Paints.Wood.Dark, Paints.Cream.Light)
        );

    /// <summary>Lays upright pieces along the flight.</summary>
    private static Shape Pointing(params Shape[] pieces)
    {
        // The highest point of all pieces together counts as the tip, so no piece may rise above
        // it. An arrow's is at 0.82, and the whole arrow moves down by that much before it is
        // turned.
        Shape upright = Shape.Merge(pieces);
        return upright.Move(0, -upright.Bounds.Max.Y, 0).Turn(x: 90);
    }
}
