namespace Keep.Content;

/// <summary>Assembles a <see cref="RigModel"/>. Joints and pieces are all placed in the model's space, as it stands at rest.</summary>
public sealed class RigBuilder(string name)
{
    private readonly List<Bone> m_Bones = [];
    private readonly List<(Shape Shape, string? Skin)> m_Solids = [];
    private readonly List<RigSprite> m_Sprites = [];

    /// <summary>Adds a joint and the shapes that it carries. Further pieces go to the bone added last.</summary>
    public RigBuilder Bone(string bone, string? parent, Vector3 pivot = default, params Shape[] shapes)
    {
        if (m_Bones.Exists(known => known.Name == bone))
            throw new ArgumentException($"'{name}' already has a bone '{bone}'.");
        m_Bones.Add(new Bone(bone, parent is null ? -1 : IndexOf(parent), pivot));
        return shapes is [] ? this : Solid(Shape.Merge(shapes));
    }

    /// <summary>Adds a limb given for the right side, and its mirror image: "Arm" makes "ArmR" and "ArmL".</summary>
    /// <param name="parent">A single bone, or a pair by its name without the side.</param>
    public RigBuilder Pair(string bone, string parent, Vector3 pivot, params Shape[] shapes)
    {
        string Parent(string side) => m_Bones.Exists(known => known.Name == parent + side) ? parent + side : parent;
        return Bone(bone + "R", Parent("R"), pivot, shapes)
            .Bone(bone + "L", Parent("L"), pivot with { X = -pivot.X }, [.. shapes.Select(shape => shape.Mirror())]);
    }

    /// <summary>Makes the last bone one that shows only when a clip says so.</summary>
    public RigBuilder Hidden()
    {
        m_Bones[^1] = m_Bones[^1] with { Hidden = true };
        return this;
    }

    public RigBuilder Solid(Shape shape, string? skin = null)
    {
        m_Solids.Add((shape.OnBone(m_Bones.Count - 1), skin));
        return this;
    }

    /// <summary>Adds a picture in front of those before it, centred on the last bone's pivot unless told where.</summary>
    public RigBuilder Picture(
        Sprite sprite,
        Vector2? at = null,
        float scale = 1,
        float roll = 0,
        Color? color = null,
        string? skin = null
    )
    {
        Matrix3x2 placement = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(roll * Maths.DegreesToRadians);
        placement.Translation = at ?? m_Bones[^1].Pivot.XY;
        m_Sprites.Add(new RigSprite(m_Bones.Count - 1, sprite, placement, color ?? Color.White, skin));
        return this;
    }

    /// <summary>The finished model, with the clips that a rig can play by name.</summary>
    public RigModel Build(params Clip[] clips) =>
        new(m_Bones)
        {
            Name = name,
            Mesh = m_Solids is [] ? null : MeshOf(null),
            SkinMeshes = m_Solids
                .Select(solid => solid.Skin)
                .OfType<string>()
                .Distinct()
                .ToDictionary(skin => skin, MeshOf),
            Sprites = [.. m_Sprites],
            Clips = clips,
        };

    private Mesh MeshOf(string? skin) =>
        Shape
            .Merge(m_Solids.Where(solid => solid.Skin is null || solid.Skin == skin).Select(solid => solid.Shape))
            .ToMesh(name);

    private int IndexOf(string bone) =>
        m_Bones.FindIndex(known => known.Name == bone) is >= 0 and var index
            ? index
            : throw new ArgumentException($"'{name}' has no bone '{bone}'.");
}
