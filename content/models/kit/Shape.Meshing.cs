/*
 * Turns a shape's loose triangles into an indexed mesh. ToMesh drops triangles without area, and
 * groups the corners that ask for smoothing by place and bone. NormalAmong then blends a normal
 * for each corner from its group. Corners that agree in place, normal, colour and bone end up as
 * one vertex.
 */
namespace Keep.Content;

public sealed partial class Shape
{
    /// <summary>Works out the normals and shares the vertices that come out alike.</summary>
    public Mesh ToMesh(string name = "")
    {
        Facet[] facets = [.. m_Facets.Where(facet => facet.HasArea)];
        var meeting = facets
            .Where(facet => facet.SmoothAngle > 0)
            .SelectMany(Wedges)
            .ToLookup(wedge => (Snap(wedge.Tip), wedge.Bone));

        var known = new Dictionary<(Vector3, Vector3, PackedColor, int), int>();
        var vertices = new List<MeshVertex>();
        var indices = new List<int>(facets.Length * 3);
        foreach (Facet facet in facets)
        {
            foreach ((Vector3 position, Color color) in (ReadOnlySpan<Corner>)[facet.A, facet.B, facet.C])
            {
                Vector3 normal = NormalAmong(meeting[(Snap(position), facet.Bone)], facet);
                // The normal is snapped ten times more coarsely than the position: steps of
                // 10/4096, about 0.0024, against 1/4096.
                var key = (Snap(position), Snap(normal / 10), (PackedColor)color, facet.Bone);
                // The count before the addition is the index that the new vertex gets, so
                // dictionary and list must grow together.
                if (known.TryAdd(key, vertices.Count))
                    vertices.Add(new MeshVertex(position, normal, color, Bone: facet.Bone));
                indices.Add(known[key]);
            }
        }
        return new Mesh([.. vertices], [.. indices]) { Name = name };
    }

    /// <summary>An inert object that shows the shape.</summary>
    public SceneObject ToObject(string name, bool castsShadow = true) =>
        new SceneObject(name).With(new MeshView { Mesh = ToMesh(name), CastsShadow = castsShadow });

    private static Vector3 Snap(Vector3 point) => Vector3.Round(point * 4096);

    // Weighted by angle, so that it makes no difference how a face was cut into triangles.
    private static Vector3 NormalAmong(IEnumerable<Wedge> wedges, Facet facet)
    {
        Vector3 own = facet.Normal;
        if (facet.SmoothAngle == 0)
            return own;

        // A hundredth of the facet's own normal leaves something to normalize where the neighbours
        // cancel out.
        Vector3 sum = own * 0.01f;
        foreach (Wedge wedge in wedges)
        {
            // The limit is this facet's own, so two facets with different angles can get different
            // normals at one point and keep an edge there.
            if (wedge.Normal.AngleTo(own) <= facet.SmoothAngle)
                sum += wedge.Normal * wedge.Angle;
        }
        return Vector3.Normalize(sum);
    }

    private static IEnumerable<Wedge> Wedges(Facet facet)
    {
        Vector3[] at = [facet.A.Position, facet.B.Position, facet.C.Position];
        return at.Select(
            (tip, i) => new Wedge(tip, facet.Normal, (at[(i + 1) % 3] - tip).AngleTo(at[(i + 2) % 3] - tip), facet.Bone)
        );
    }

    private readonly record struct Wedge(Vector3 Tip, Vector3 Normal, float Angle, int Bone);
}
