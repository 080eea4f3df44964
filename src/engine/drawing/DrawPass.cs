namespace Keep.Engine;

/// <summary>All that one camera draws in a frame.</summary>
public sealed class DrawPass
{
    public Camera Camera { get; private set; } = null!;

    public List<(Mesh Mesh, Material Material, MeshInstance Instance, bool CastsShadow, int Order)> Meshes { get; } =
    [];
    public List<(FlatGeometry Geometry, Matrix4x4 Matrix, int Order)> Flats { get; } = [];

    public bool Sees(int layer) => Camera.Sees.Has(layer);

    public void AddMesh(
        Mesh mesh,
        Material material,
        in MeshInstance instance,
        bool castsShadow = false,
        int order = 0
    ) => Meshes.Add((mesh, material, instance, castsShadow, order));

    /// <summary>Adds blended geometry, drawn after the opaque meshes: by order, then far to near, then as added.</summary>
    public void AddFlat(FlatGeometry geometry, in Matrix4x4 matrix, int order) => Flats.Add((geometry, matrix, order));

    internal void Begin(Camera camera)
    {
        Camera = camera;
        Meshes.Clear();
        Flats.Clear();
    }
}
