/*
 * Builds low-sided plants and rocks from the primitives of Shapes; a method forms its parts, moves
 * them into place, paints them and adds them up into one Shape. Trees, stump and rock start below
 * height 0, so that their feet are sunk in the ground. A seed changes only what passes through
 * Jitter, or through Mottle where it is handed on.
 */
using static Keep.Content.Shapes;

namespace Keep.Content;

/// <summary>Plants and rocks that stand on the origin. Each seed gives another of its kind.</summary>
public static partial class Nature
{
    public static Shape Oak(int seed)
    {
        // The trunk ends at 1.3, inside the main crown, whose underside is at 1.85 - 0.8 = 1.05.
        // Raise the crown by more than 0.25 and a gap opens.
        Shape trunk = Tube(5, (0, -0.1f, 0, 0.3f), (0, 0.25f, 0, 0.17f), (0.06f, 1.3f, 0, 0.13f)).Paint(Paints.Wood);
        Shape crown = Sphere(0.8f, 7).Move(0, 1.85f, 0) + Sphere(0.55f, 6).Move(0.58f, 1.4f, 0).Around(3);
        return trunk + crown.Jitter(0.08f, seed).Paint(Paints.Leaves).Mottle(0.04f);
    }

    public static Shape Pine(int seed)
    {
        // Levels 0, 1 and 2 give radii of 0.9, 0.68 and 0.46. They stand 0.62 apart but are 0.95
        // to 1.15 tall, so each overlaps the next.
        static Shape Tier(int level) =>
            Cone(0.9f - 0.22f * level, 1.15f - 0.1f * level, 7)
                .Turn(y: 25 * level)
                .Move(0, 0.45f + 0.62f * level, 0)
                .Paint(Paints.Needles.At(0.25f * level), Paints.Needles.At(0.6f + 0.2f * level));

        return Lathe(5, (0.2f, -0.1f), (0.12f, 0.6f)).Paint(Paints.Wood)
            + (Tier(0) + Tier(1) + Tier(2)).Jitter(0.05f, seed).Mottle(0.04f);
    }

    /// <summary>A broadleaf of one crown, cheap enough for a whole wood.</summary>
    public static Shape Poplar(int seed, Paint leaves) =>
        Lathe(4, (0.22f, -0.1f), (0.13f, 0.9f)).Paint(Paints.Wood)
        + Lathe(7, (0.3f, 0.7f), (0.88f, 1.1f), (0.92f, 1.65f), (0.56f, 2.25f), (0, 2.45f))
            .Jitter(0.1f, seed)
            .Paint(leaves)
            .Mottle(0.05f, seed);

    /// <summary>
    /// The second profile is a flat disc that closes the top, so it must share the radius and
    /// height of the first one's last point.
    /// </summary>
    public static Shape Stump() =>
        Lathe(6, (0.38f, -0.05f), (0.26f, 0.12f), (0.25f, 0.3f)).Paint(Paints.Wood)
        + Lathe(6, (0.25f, 0.3f), (0, 0.3f)).Paint(Paints.Earth.Light);

    public static Shape Bush(int seed) =>
        (Sphere(0.34f, 6).Move(0, 0.2f, 0) + Sphere(0.24f, 5).Move(0.32f, 0.12f, 0.05f).Around(2))
            .Jitter(0.04f, seed)
            .Paint(Paints.Leaves);

    public static Shape Rock(int seed) =>
        Lathe(6, (0.36f, -0.08f), (0.42f, 0.14f), (0.26f, 0.38f), (0, 0.43f))
            .Jitter(0.07f, seed)
            .Scale(1.15f, 1, 0.9f)
            .Paint(Paints.Stone)
            .Mottle(0.04f);

    /// <summary>
    /// Jitter follows Around, so the three blades differ instead of being copies of one.
    /// </summary>
    public static Shape Tuft(int seed) =>
        Lathe(3, (0.035f, 0), (0, 0.2f))
            .Turn(x: 22)
            .Move(0, -0.01f, 0.03f)
            .Around(3)
            .Jitter(0.025f, seed)
            .Paint(Paints.Grass.Middle, Color.Hex(0xa8e65c));

    public static Shape Flower(Paint petals) =>
        Lathe(3, (0.012f, 0), (0.008f, 0.14f)).Paint(Paints.Leaves)
        + (
            Lathe(5, (0.035f, 0), (0, 0.012f)).Move(0, 0, 0.045f).Around(5).Paint(petals.Light)
            + Lathe(5, (0.026f, 0.005f), (0, 0.03f)).Paint(Paints.Gold)
        ).Move(0, 0.14f, 0);

    /// <summary>
    /// The spots are placed by hand on the flattened cap: 0.066 out, its surface is at about 0.156,
    /// and they sit at 0.152. They must move whenever the cap changes.
    /// </summary>
    public static Shape Toadstool() =>
        Lathe(5, (0.04f, 0), (0.03f, 0.11f)).Paint(Paints.Cream)
        + Dome(0.1f).Scale(1, 0.75f, 1).Move(0, 0.1f, 0).Paint(Paints.Red).Smooth()
        + Lathe(5, (0.02f, 0), (0, 0.008f)).Turn(x: 42).Move(0, 0.152f, 0.066f).Around(4).Paint(Paints.Cream.Light);
}
