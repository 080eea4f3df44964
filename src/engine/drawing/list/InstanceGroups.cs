using System.Runtime.InteropServices;

namespace Keep.Engine;

/// <summary>Gathers opaque meshes into one call for each mesh and material.</summary>
internal sealed class InstanceGroups
{
    private readonly Dictionary<Look, Group> m_ByLook = [];
    private readonly List<Group> m_Groups = [];
    private readonly Stack<Group> m_Spare = [];

    public void Add(Mesh mesh, Material material, in MeshInstance instance, in Bounds bounds)
    {
        var look = new Look(mesh, material, instance.IsMirrored, instance.IsPosed);
        ref Group? group = ref CollectionsMarshal.GetValueRefOrAddDefault(m_ByLook, look, out _);
        group ??= m_Spare.TryPop(out Group? spare) ? spare : new Group();
        if (!group.IsUsed)
        {
            group.IsUsed = true;
            group.Look = look;
            group.Size = bounds.Size.LengthSquared();
            group.Arrival = m_Groups.Count;
            m_Groups.Add(group);
        }
        group.Instances.Add(instance);
    }

    /// <summary>Appends the calls gathered and their instances, and starts afresh.</summary>
    public void Drain(List<DrawCall> calls, List<MeshInstance> instances)
    {
        // Large things are mostly the ground: drawn last, it is not shaded where something stands on it.
        m_Groups.Sort(static (a, b) => (a.Size, a.Arrival).CompareTo((b.Size, b.Arrival)));

        foreach (Group group in m_Groups)
        {
            (Mesh mesh, Material material, bool mirrored, bool posed) = group.Look;
            var call = new DrawCall(material)
            {
                Mesh = mesh,
                Picture = material.Texture,
                Mirrored = mirrored,
                IsPosed = posed,
                First = instances.Count,
                Count = group.Instances.Count,
            };
            calls.Add(call);
            if (material.OutlineWidth > 0)
                calls.Add(call with { Mesh = mesh.Hull, Picture = null, IsOutline = true });

            instances.AddRange(CollectionsMarshal.AsSpan(group.Instances));
            group.Instances.Clear();
        }
        m_Groups.Clear();

        // A look keeps its group, and so the room for its instances, while it is seen in every frame.
        foreach ((Look look, Group group) in m_ByLook)
        {
            if (!group.IsUsed && m_ByLook.Remove(look))
                m_Spare.Push(group);
            group.IsUsed = false;
        }
    }

    private readonly record struct Look(Mesh Mesh, Material Material, bool Mirrored, bool IsPosed);

    private sealed class Group
    {
        public List<MeshInstance> Instances { get; } = [];
        public Look Look { get; set; }
        public float Size { get; set; }
        public int Arrival { get; set; }
        public bool IsUsed { get; set; }
    }
}
