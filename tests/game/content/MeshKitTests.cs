/*
 * Builds meshes and judges them by geometry instead of by stored vertices. Each shape in the table
 * is checked through its normals, its signed volume and the pairing of its edges, so a new solid
 * needs only a name and an expected volume. The other tests cover smoothing, mirrored limbs with
 * their skins, and the bone names that animation tracks use.
 */
using Keep.Content;
using static Keep.Content.Shapes;

namespace DIRida.Tests;

public sealed class MeshKitTests
{
    /// <summary>
    /// Must stand before s_Solids, since static initialisers run in textual order and that table
    /// reads it. The area is 2 * 1 + 1 * 1 = 3, so an extrusion 2 deep holds 6.
    /// </summary>
    private static readonly (float, float)[] s_Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2), (0, 1)];

    private static readonly Dictionary<string, (Shape Shape, float Volume)> s_Solids = new()
    {
        ["box"] = (Box(1, 2, 3), 6),
        ["bevelled box"] = (Box(2, 2, 2, 0.2f), 7.56f),
        ["cylinder"] = (Cylinder(1, 2, sides: 4), 4),
        ["cone"] = (Cone(1, 3, sides: 4), 2),
        ["smooth sphere"] = (Sphere(1, 48).Smooth(), 4.17f),
        ["torus"] = (Torus(2, 0.5f, 48, 4), 6.27f),
        ["concave extrusion"] = (Extrude(2, 0, s_Ell), 6),
        ["reversed, bevelled extrusion"] = (Extrude(2, 0.1f, [.. s_Ell.Reverse()]), 5.92f),
        ["tube bent through the vertical"] = (Tube(4, (0, 0, 0, 0.1f), (0, 5, 1, 0.1f), (0, 10, 0, 0.1f)), 0.2f),
        ["mirrored"] = (Box(1, 2, 3).Move(2, 0, 0).Turn(10, 20, 30).Pair(), 12),
        ["tapered"] = (Box(1, 3, 1).Taper(0), 1),
        ["jittered"] = (Sphere(1, 24).Jitter(0.005f), 4.1f),
    };

    public static TheoryData<string> Solids => [.. s_Solids.Keys];

    [Theory]
    [MemberData(nameof(Solids))]
    public void Solids_are_closed_and_face_outward(string name)
    {
        Mesh mesh = s_Solids[name].Shape.ToMesh();
        float volume = 0;
        var edges = new List<(Vector3 From, Vector3 To)>();
        foreach (MeshVertex[] corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            (Vector3 a, Vector3 b, Vector3 c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            Vector3 front = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            Assert.All(corners, corner => Assert.InRange(Vector3.Dot(corner.Normal, front), 0.95f, 1.001f));
            // Adds the signed volume of the tetrahedron from the origin to this triangle.
            // Triangles wound inwards make the sum negative, which the ratio below rejects.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            edges.AddRange((a, b), (b, c), (c, a));
        }

        Assert.Equal(1, volume / s_Solids[name].Volume, 0.01f);
        // On a closed surface neighbouring triangles run along their shared edge in opposite
        // directions, so (a, b) needs a (b, a). A hole leaves an edge without its partner.
        Assert.Empty(edges.Select(edge => (edge.To, edge.From)).Except(edges));
    }

    [Fact]
    public void Smoothing_rounds_a_cylinders_wall_and_keeps_its_rims_sharp()
    {
        Mesh mesh = Cylinder(1, 1, sides: 8).Smooth().ToMesh();
        Assert.Equal(2 * 8 + 2 * 9, mesh.Vertices.Length);
        Assert.All(
            mesh.Vertices.Where(vertex => MathF.Abs(vertex.Normal.Y) < 0.99f),
            vertex => Assert.True(vertex.Normal.AngleTo(vertex.Position with { Y = 0 }) < 1)
        );
    }

    [Fact]
    public void A_rig_builder_mirrors_limbs_onto_their_own_side_and_merges_each_skin()
    {
        RigModel model = new RigBuilder("Figure")
            .Bone("Root", null)
            .Solid(Box(1, 1, 1), skin: "Fat")
            .Pair("Arm", "Root", Vector3.Right)
            .Pair("Hand", "Arm", Vector3.Right * 2, Box(1, 1, 1).Move(2, 0, 0))
            .Build();

        int left = model.BoneNamed("HandL");
        Assert.Equal(new Bone("HandL", model.BoneNamed("ArmL"), Vector3.Left * 2), model.Bones[left]);
        Assert.All(model.Mesh!.Vertices, vertex => Assert.Equal(vertex.Position.X < 0, vertex.Bone == left));
        // A box has 12 triangles: the two hands make 24, and the Fat mesh holds those and the
        // root's box, 36.
        Assert.Equal((24, 36), (model.Mesh.TriangleCount, model.MeshFor("Fat")!.TriangleCount));
    }

    /// <summary>
    /// The index found is discarded; an exception from the lookup is what fails this test.
    /// </summary>
    [Fact]
    public void Ridas_clips_move_only_bones_that_she_has() =>
        Assert.All(
            RidaModel.Model.Clips.SelectMany(clip => clip.Tracks),
            track => RidaModel.Model.BoneNamed(track.Bone)
        );
}
