namespace Keep.Engine;

/// <summary>All that one camera draws in a frame: shadows, then solid meshes, then whatever is blended.</summary>
public sealed class DrawPass
{
    private static readonly Vector3 s_OverTheShoulder = new Vector3(0.45f, -0.6f, 0.66f).Normalized();

    // A page of bones stays below the size of a large object.
    private const int BonesPerPage = 1024;

    private readonly InstanceGroups m_StillCasters = new();
    private readonly InstanceGroups m_Casters = new();
    private readonly InstanceGroups m_Solids = new();
    private readonly InstanceGroups m_Figures = new(withSilhouettes: true);
    private readonly InstanceGroups m_Unhiding = new();
    private readonly BlendQueue m_Blended = new();
    private readonly List<Lending> m_Lent = [];
    private Frustum m_Frustum;
    private Frustum m_ShadowFrustum;

    public Camera Camera { get; private set; } = null!;

    /// <summary>The camera's world matrix as it is drawn, for things that turn to face it.</summary>
    public Matrix4x4 Eye { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The size of the view in the units of <see cref="Screen.Reference"/>, in which outlines are measured.</summary>
    public Vector2 ReferenceSize =>
        Camera.PixelSize * (Camera.Target is null ? Screen.Current.Reference.Y / Screen.Current.Height : 1);

    public Lighting Lighting { get; private set; }

    /// <summary>Null when the pass has no shadows.</summary>
    public ShadowView? Shadows { get; private set; }

    public List<MeshInstance> Instances { get; } = [];
    public PagedList<PosedBone> Bones { get; } = new(BonesPerPage);
    public List<DrawCall> ShadowCalls { get; } = [];

    /// <summary>How many of the <see cref="ShadowCalls"/>, from the first, are of meshes that stand still.</summary>
    public int StillShadowCalls { get; private set; }

    public List<DrawCall> SolidCalls { get; } = [];
    public List<DrawCall> BlendedCalls { get; } = [];

    public bool Sees(int layer) => Camera.Sees.Has(layer);

    /// <summary>Adds a mesh. Only lit ones cast shadows, and only blended ones heed the order.</summary>
    /// <param name="isStill">The mesh and its instance stay as they are from frame to frame.</param>
    public void AddMesh(
        Mesh mesh,
        Material material,
        in MeshInstance instance,
        bool castsShadow = false,
        int order = 0,
        bool isStill = false
    )
    {
        if (mesh.TriangleCount == 0)
            return;

        Bounds bounds = instance.IsPosed ? Reach(mesh, instance.Matrix) : mesh.Bounds.Transformed(instance.Matrix);
        bool solid = material.Shading == Shading.Lit;
        if (solid && castsShadow && Shadows is not null && m_ShadowFrustum.Touches(bounds))
            (isStill ? m_StillCasters : m_Casters).Add(mesh.Hull, Material.Lit, instance, bounds);

        if (!m_Frustum.Touches(bounds))
            return;
        if (solid)
            SolidsOf(material).Add(mesh, material, instance, bounds);
        else
            m_Blended.Add(mesh, material, instance, Place(bounds, bounds.Center, order));
    }

    private InstanceGroups SolidsOf(Material material) =>
        material.SilhouetteColor is not null ? m_Figures
        : material.HidesFigures ? m_Solids
        : m_Unhiding;

    /// <summary>Whether a posed mesh or its shadow could show, so that what is out of sight need not be posed.</summary>
    public bool MightShow(Mesh mesh, in Matrix4x4 matrix)
    {
        Bounds reach = Reach(mesh, matrix);
        return m_Frustum.Touches(reach) || (Shadows is not null && m_ShadowFrustum.Touches(reach));
    }

    /// <returns>The <see cref="MeshInstance.FirstBone"/> of an instance in this pose.</returns>
    public int AddBones(ReadOnlySpan<PosedBone> bones)
    {
        Bones.AddRange(bones);
        return Bones.Count - bones.Length;
    }

    /// <summary>
    /// Empty geometry for what is built afresh in every frame, the pass's own again when it next begins. The pass keeps
    /// what it lends for the next frame's borrowers of about the same room, so that things which are many and
    /// short-lived (the particles of pooled effects, the trails of shots) need no room of their own.
    /// </summary>
    /// <param name="quads">The quads that the borrower may need at most, as far as it knows.</param>
    public FlatGeometry Borrow(int quads)
    {
        // By powers of two, so that borrowers of about the same size share their room.
        int size = BitOperations.Log2(BitOperations.RoundUpToPowerOf2((uint)Math.Max(quads, 1)));
        while (m_Lent.Count <= size)
            m_Lent.Add(new Lending());
        Lending lending = m_Lent[size];

        // A borrower may have the room of a larger one that no one has borrowed this frame, rather than room of its own.
        for (int larger = size + 1; lending.Count == lending.Geometry.Count && larger < m_Lent.Count; larger++)
        {
            if (m_Lent[larger].Count < m_Lent[larger].Geometry.Count)
                lending = m_Lent[larger];
        }
        if (lending.Count == lending.Geometry.Count)
        {
            var made = new FlatGeometry();
            made.Vertices.Capacity = 4 << size;
            made.Indices.Capacity = 6 << size;
            made.Batches.Capacity = 1;
            lending.Geometry.Add(made);
        }
        FlatGeometry geometry = lending.Geometry[lending.Count++];
        geometry.Clear();
        return geometry;
    }

    /// <summary>Adds blended geometry, drawn after the opaque meshes: by order, then far to near, then as added.</summary>
    public void AddFlat(FlatGeometry geometry, in Matrix4x4 matrix, int order)
    {
        if (geometry.Indices.Count == 0)
            return;

        // The pieces of one canvas share a matrix and so a distance; geometry in world space has only its middle.
        Bounds bounds = geometry.Bounds.Transformed(matrix);
        if (m_Frustum.Touches(bounds))
            m_Blended.Add(
                geometry,
                matrix,
                Place(bounds, matrix.IsIdentity ? bounds.Center : matrix.Translation, order)
            );
    }

    internal void Begin(Camera camera, Sun? sun)
    {
        Camera = camera;
        Bones.Clear();
        foreach (Lending lending in m_Lent)
            lending.Count = 0;
        Matrix4x4 view = camera.View;
        Matrix4x4.Invert(view, out Matrix4x4 eye);
        Eye = eye;
        ViewProjection = view * camera.Projection;
        m_Frustum = new Frustum(ViewProjection);

        Lighting =
            sun?.Lighting ?? Lighting.Daylight with { Direction = Vector3.TransformNormal(s_OverTheShoulder, eye) };
        Shadows =
            sun is { CastsShadows: true } && DrawQuality.HasShadows
                ? ShadowView.Fit(camera, Lighting.Direction, sun.ShadowDistance)
                : null;
        if (Shadows is { } shadows)
            m_ShadowFrustum = new Frustum(shadows.Matrix);
    }

    internal void Finish()
    {
        Instances.Clear();
        ShadowCalls.Clear();
        SolidCalls.Clear();
        m_StillCasters.Drain(ShadowCalls, Instances);
        StillShadowCalls = ShadowCalls.Count;
        m_Casters.Drain(ShadowCalls, Instances);
        m_Solids.Drain(SolidCalls, Instances);

        // What shows through cover comes after all that could cover it, and what covers no one after that.
        m_Figures.Drain(SolidCalls, Instances);
        m_Unhiding.Drain(SolidCalls, Instances);
        m_Blended.Drain(BlendedCalls, Instances);
        if (ShadowCalls.Count == 0)
            Shadows = null;
    }

    // Room for limbs to swing out and for the whole figure to fall over.
    private static Bounds Reach(Mesh mesh, in Matrix4x4 matrix) =>
        Bounds.Around(mesh.Bounds.Center, new Vector3(1.5f * mesh.Bounds.Size.Length())).Transformed(matrix);

    private BlendQueue.Placement Place(in Bounds bounds, Vector3 anchor, int order) =>
        new(order, Vector3.Dot(anchor - Eye.Translation, Eye.Z.AsVector3()), AreaOnScreen(bounds));

    private Rect AreaOnScreen(in Bounds bounds)
    {
        Vector2 min = Vector2.One;
        Vector2 max = -Vector2.One;
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 point = bounds.Min + bounds.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var seen = Vector4.Transform(point, ViewProjection);
            if (seen.W <= 0)
                return new Rect(-1, -1, 2, 2);
            min = Vector2.Min(min, seen.AsVector2() / seen.W);
            max = Vector2.Max(max, seen.AsVector2() / seen.W);
        }
        return Rect.Between(min, max);
    }

    private sealed class Lending
    {
        public List<FlatGeometry> Geometry { get; } = [];
        public int Count { get; set; }
    }
}
