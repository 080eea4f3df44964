/*
 * Gives each arc a new random path every late frame, starting at the object's position.
 */
namespace Keep.Content;

/// <summary>Draws the lines of its object as arcs that jump about it.</summary>
public sealed class Crackle : Component
{
    private const int Bends = 3;

    public List<LineView> Arcs { get; init; } = [];
    public float Reach { get; init; }

    protected override void OnLateFrame()
    {
        foreach (LineView arc in Arcs)
        {
            Vector3 heading = Stray().Normalized();
            arc.SetPoints(Transform.Position);
            // Each bend continues from the last point by exactly a third of Reach, so an arc ends
            // at most Reach away.
            for (int i = 0; i < Bends; i++)
                arc.Points.Add(arc.Points[^1] + (heading + Stray()).Normalized() * (Reach / Bends));
        }
    }

    private static Vector3 Stray()
    {
        Random random = World.Current.CosmeticRandom;
        // Maps each axis from 0..1 to -1..1.
        return new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One;
    }
}
