namespace Keep.Engine;

/// <summary>What all rigs of one kind share: the bones, the meshes and sprites that they carry, and clips by name.</summary>
public sealed class RigModel(IReadOnlyList<Bone> bones) : Asset
{
    private readonly Bone[] m_Bones = [.. bones];
    private readonly Dictionary<Clip, int[]> m_Bindings = [];

    public ReadOnlySpan<Bone> Bones => m_Bones;

    /// <summary>All solid pieces as one mesh at rest, each vertex naming its bone, so that a crowd is one draw call.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>The meshes that skins show in place of <see cref="Mesh"/>.</summary>
    public IReadOnlyDictionary<string, Mesh> SkinMeshes { get; init; } = new Dictionary<string, Mesh>();

    /// <summary>From back to front.</summary>
    public IReadOnlyList<RigSprite> Sprites { get; init; } = [];

    public IReadOnlyList<Clip> Clips { get; init; } = [];

    internal static RigModel Bare { get; } = new([new Bone(Clip.Self, -1, Vector3.Zero)]) { Name = nameof(Bare) };

    public bool HasSkin(string skin) => SkinMeshes.ContainsKey(skin) || Sprites.Any(sprite => sprite.Skin == skin);

    public Mesh? MeshFor(string? skin) => skin is null ? Mesh : SkinMeshes.GetValueOrDefault(skin) ?? Mesh;

    public Clip ClipNamed(string name) =>
        Clips.FirstOrDefault(clip => clip.Name == name) ?? throw new ArgumentException($"{this} has no clip '{name}'.");

    public int BoneNamed(string name) =>
        IndexOf(name) is >= 0 and var index ? index : throw new ArgumentException($"{this} has no bone '{name}'.");

    /// <summary>An inert object that shows the model in a scene.</summary>
    public SceneObject InWorld(string name) => new SceneObject(name).With(new Rig(this), new RigView());

    /// <summary>An inert object that shows the model's sprites on a canvas.</summary>
    public SceneObject OnCanvas(string name) =>
        new SceneObject(name, new CanvasRect()).With(new Rig(this), new RigGraphic());

    /// <summary>The bone of each of a clip's tracks; -1 where this model lacks it.</summary>
    internal int[] BonesOf(Clip clip)
    {
        if (!m_Bindings.TryGetValue(clip, out int[]? bound))
            m_Bindings[clip] = bound = [.. clip.Tracks.Select(track => track.Bone).Select(IndexOf)];
        return bound;
    }

    private int IndexOf(string name)
    {
        int index = m_Bones.Length - 1;
        while (index >= 0 && m_Bones[index].Name != name)
            index--;
        return index;
    }
}
