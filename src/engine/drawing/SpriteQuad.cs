/*
 * Turns a placed picture into two triangles, for a mesh being built or for flat geometry batched
 * by picture.
 */
namespace Keep.Engine;

/// <summary>A picture placed anyhow: its middle, and the ways from there to its right and top edges.</summary>
internal readonly record struct SpriteQuad(Sprite? Sprite, Vector3 Middle, Vector3 Right, Vector3 Up, Color Color)
{
    public void AddTo(VertexBuilder mesh)
    {
        mesh.Use(Sprite?.Texture);
        mesh.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
    }

    public void AddTo(FlatGeometry geometry, Material material)
    {
        List<FlatBatch> batches = geometry.Batches;
        // A new batch starts at the current end of the indices, so this must run before the quad's
        // six are added.
        if (batches is not [.., var last] || last.Picture != Sprite?.Texture)
            batches.Add(new FlatBatch(geometry.Indices.Count, 0, material, Sprite?.Texture));
        batches[^1] = batches[^1] with { IndexCount = batches[^1].IndexCount + 6 };

        int first = geometry.Vertices.Count;
        geometry.Vertices.AddRange(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
        // With 4 vertices already there, this adds 4, 5, 6 and 4, 6, 7.
        geometry.Indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    /// <summary>
    /// Maps 0 and 1 to -1 and +1, so Corner(0, 1) is Middle - Right + Up.
    /// </summary>
    private FlatVertex Corner(int x, int y) =>
        new(Middle + Right * (2 * x - 1) + Up * (2 * y - 1), Color, Sprite?.Uv.At(new Vector2(x, y)) ?? default);
}
