namespace Keep.Engine;

/// <summary>Turns many meshes that never move into a few large ones.</summary>
public static class StaticScenery
{
    private const float SquareSize = 16;

    /// <summary>
    /// Switches off every mesh view at or below an object and draws them as merged children of it instead: one for each
    /// material in each square of ground, so that what is out of sight is still left out.
    /// </summary>
    public static void Merge(SceneObject root, float squareSize = SquareSize) =>
        Merge(root.GetAllBelow<MeshView>(), root, squareSize);

    /// <summary>The same for views from anywhere in the scene.</summary>
    public static void Merge(IEnumerable<MeshView> views, SceneObject into, float squareSize = SquareSize)
    {
        if (!Matrix4x4.Invert(into.Transform.WorldMatrix, out Matrix4x4 toRoot))
            return;

        var groups = views
            .Where(view => view is { Enabled: true, Mesh: not null } and not RigView)
            .ToLookup(view =>
                (
                    view.Material,
                    view.CastsShadow,
                    view.SortingOrder,
                    view.SceneObject.Layer,
                    Square: Vector2.Round(view.Transform.Position.XZ / squareSize)
                )
            );
        foreach (var group in groups)
        {
            List<MeshVertex> vertices = [];
            List<int> indices = [];
            foreach (MeshView view in group)
            {
                Append(view.Mesh!, new(view.Transform.WorldMatrix * toRoot, view.Tint), vertices, indices);
                view.Enabled = false;
            }

            var merged = new MeshView
            {
                Mesh = new Mesh([.. vertices], [.. indices]),
                Material = group.Key.Material,
                CastsShadow = group.Key.CastsShadow,
                SortingOrder = group.Key.SortingOrder,
                IsStill = true,
            };
            into.With(new SceneObject("Merged scenery") { Layer = group.Key.Layer }.With(merged));
        }
    }

    private static void Append(Mesh mesh, in MeshInstance instance, List<MeshVertex> vertices, List<int> indices)
    {
        foreach (int index in mesh.Indices)
            indices.Add(vertices.Count + index);
        if (instance.IsMirrored)
            indices.Reverse(indices.Count - mesh.Indices.Length, mesh.Indices.Length);

        Matrix4x4.Invert(instance.Matrix, out Matrix4x4 inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (MeshVertex vertex in mesh.Vertices)
        {
            vertices.Add(
                vertex with
                {
                    Position = Vector3.Transform(vertex.Position, instance.Matrix),
                    Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized(),
                    Color = (Color)vertex.Color * instance.Tint,
                }
            );
        }
    }
}
