using static Keep.Content.Shapes;

namespace Keep.Content;

/// <summary>What creeps leave behind, centred on the origin.</summary>
public static class DropModels
{
    // Neither flat nor upright, so that a spinning one flashes and is never seen as a bare edge for long.
    private const float Lean = -35;

    public static Shape Coin() => Disc(0.24f, Paints.Copper.Light, Paints.Gold.At(0.7f), Color.Hex(0xfff6c0));

    public static Shape Chip() =>
        Disc(0.4f, Paints.Purple.Dark, Paints.Purple.Light, Paints.Gold.Light)
        + Box(0.16f, 0.17f, 0.12f).Move(0, 0, 0.35f).Around(6).Turn(x: Lean).Paint(Color.White);

    private static Shape Disc(float radius, Color rim, Color face, Color star) =>
        (
            Lathe(8, (1, -0.17f), (1, 0.17f)).Paint(rim)
            + Lathe(8, (0, -0.17f), (1, -0.17f)).Paint(face)
            + Lathe(8, (1, 0.17f), (0, 0.17f)).Paint(face)
            + Lathe(4, (0.6f, 0.17f), (0, 0.3f)).Paint(star)
        )
            .Scale(radius)
            .Turn(x: Lean);
}
