using System.Runtime.InteropServices;

namespace Keep.Engine;

/// <summary>Gathers opaque meshes into one call for each mesh and material.</summary>
/// <param name="withSilhouettes">
/// Whether each call is preceded by its silhouette, all of them before the first call, so that no piece of a figure shows
/// through another piece of it.
/// </param>
internal sealed class InstanceGroups(bool withSilhouettes = false)
{
    // A page of instances stays below the size of a large object.
    private const int InstancesPerPage = 1024;

    private readonly Dictionary<Look, Group> m_ByLook = [];
    private readonly List<Group> m_Groups = [];
    private readonly List<Group> m_InOrder = [];
    private readonly Stack<Group> m_Spare = [];

    // The instances of all looks as they come, so that a look seen more often than ever before takes no room of its own.
    private readonly PagedList<Arrival> m_Arrivals = new(InstancesPerPage);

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
            group.Count = 0;
            m_Groups.Add(group);
        }
        group.Count++;
        m_Arrivals.Add(new Arrival(group.Arrival, instance));
    }

    /// <summary>Appends the calls gathered and their instances, and starts afresh.</summary>
    public void Drain(List<DrawCall> calls, List<MeshInstance> instances)
    {
        // Large things are mostly the ground: drawn last, it is not shaded where something stands on it.
        m_InOrder.AddRange(m_Groups);
        m_InOrder.Sort(static (a, b) => (a.Size, a.Arrival).CompareTo((b.Size, b.Arrival)));

        int first = instances.Count;
        if (withSilhouettes)
        {
            int at = first;
            foreach (Group group in m_InOrder)
            {
                (Mesh mesh, Material material, bool mirrored, bool posed) = group.Look;
                calls.Add(
                    new DrawCall(material)
                    {
                        Mesh = mesh,
                        Mirrored = mirrored,
                        IsPosed = posed,
                        IsSilhouette = true,
                        First = at,
                        Count = group.Count,
                    }
                );
                at += group.Count;
            }
        }
        foreach (Group group in m_InOrder)
        {
            (Mesh mesh, Material material, bool mirrored, bool posed) = group.Look;
            var call = new DrawCall(material)
            {
                Mesh = mesh,
                Picture = material.Texture,
                Mirrored = mirrored,
                IsPosed = posed,
                First = first,
                Count = group.Count,
            };
            calls.Add(call);
            if (material.OutlineWidth > 0)
                calls.Add(call with { Mesh = mesh.Hull, Picture = null, IsOutline = true });
            group.Next = first;
            first += group.Count;
        }

        // Each instance goes to its group's place, in the order in which they came.
        CollectionsMarshal.SetCount(instances, first);
        Span<MeshInstance> placed = CollectionsMarshal.AsSpan(instances);
        for (int page = 0; page < m_Arrivals.PageCount; page++)
        {
            foreach (Arrival arrival in m_Arrivals.Page(page))
                placed[m_Groups[arrival.Group].Next++] = arrival.Instance;
        }
        m_Arrivals.Clear();
        m_InOrder.Clear();
        m_Groups.Clear();

        // A look keeps its group while it is seen in every frame.
        foreach ((Look look, Group group) in m_ByLook)
        {
            if (!group.IsUsed && m_ByLook.Remove(look))
                m_Spare.Push(group);
            group.IsUsed = false;
        }
    }

    private readonly record struct Look(Mesh Mesh, Material Material, bool Mirrored, bool IsPosed);

    /// <param name="Group">The group's place among those of the frame, in the order in which they came.</param>
    private readonly record struct Arrival(int Group, MeshInstance Instance);

    private sealed class Group
    {
        public Look Look { get; set; }
        public float Size { get; set; }
        public int Arrival { get; set; }
        public int Count { get; set; }

        /// <summary>Where the group's next instance goes as they are placed.</summary>
        public int Next { get; set; }

        public bool IsUsed { get; set; }
    }
}
