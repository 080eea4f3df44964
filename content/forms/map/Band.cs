/*
 * Builds a soft-edged stripe as a mesh: each point gives a row of four vertices, the outer two
 * clear, and three quads join it to the row before.
 */
namespace Keep.Content;

/// <summary>A stripe of one width along a line of points, with soft edges: a road or a river.</summary>
public sealed class Band : Graphic
{
    private const float Softness = 1.5f;

    public Band() => TakesPointer = false;

    public Vector2[] Points { get; init; } = [];
    public float Width { get; init; }

    protected override void Fill(VertexBuilder mesh)
    {
        for (int i = 0; i < Points.Length; i++)
        {
            // The neighbours on both sides set the way, and an end point stands in for its missing
            // one.
            Vector2 way = Vector2.Normalize(Points[Math.Min(i + 1, Points.Length - 1)] - Points[Math.Max(i - 1, 0)]);
            var across = new Vector2(way.Y, -way.X);
            mesh.AddVertex(Points[i] - across * (Width / 2 + Softness), Color.WithAlpha(0));
            mesh.AddVertex(Points[i] - across * (Width / 2), Color);
            mesh.AddVertex(Points[i] + across * (Width / 2), Color);
            mesh.AddVertex(Points[i] + across * (Width / 2 + Softness), Color.WithAlpha(0));
            // At i = 1 the corners are 0 to 2, so the first quad is 0, 4, 5, 1.
            for (int corner = 4 * i - 4; i > 0 && corner < 4 * i - 1; corner++)
            {
                mesh.AddTriangle(corner, corner + 4, corner + 5);
                mesh.AddTriangle(corner + 5, corner + 1, corner);
            }
        }
    }
}
