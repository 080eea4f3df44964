using System.Runtime.InteropServices;

namespace DIRida;

/// <summary>
/// Files units by where they stand, so that a range query looks only at those nearby. It hears of every move, and
/// answers just as a walk over all the units in the order they were added would.
/// </summary>
internal sealed class UnitGrid
{
    private const float CellSize = 2;

    // The cells repeat across the world, so the grid needs no bounds: far units that share a cell fail the distance test.
    private const int Side = 32;

    private const int NoCell = -1;
    private const int MovedSlack = 64;

    // A cell holds what a query reads of its units, so that one looks at no unit that it does not find.
    private readonly List<Entry>?[] m_Cells = new List<Entry>?[Side * Side];
    private readonly Dictionary<Unit, Member> m_Members = [];
    private readonly List<Member> m_Moved = [];
    private readonly List<Unit> m_Found = [];

    // Each found unit as its order of adding above its place in the found list: sorting plain numbers moves no
    // references, and in a crowd a query finds a hundred and more.
    private readonly List<long> m_FoundOrder = [];
    private int m_Added;
    private float m_LargestRadius;

    /// <summary>False if the unit is there already.</summary>
    public bool Add(Unit unit)
    {
        if (m_Members.ContainsKey(unit))
            return false;
        Member member = m_Members[unit] = new Member(unit, m_Added++, m_Moved);
        member.Transform.AddDisplacementListener(member);
        member.OnDisplaced();
        return true;
    }

    /// <summary>False if the unit was not there.</summary>
    public bool Remove(Unit unit)
    {
        if (!m_Members.Remove(unit, out Member? member))
            return false;
        member.Transform.RemoveDisplacementListener(member);
        Leave(member);

        // Still in the list of those moved, where the next refiling passes it by. Without queries for a long while
        // those that have gone would pile up there.
        member.IsGone = true;
        if (m_Moved.Count > 2 * m_Members.Count + MovedSlack)
            m_Moved.RemoveAll(static moved => moved.IsGone);
        return true;
    }

    /// <summary>Fills an empty list with the units that are nearer than the range plus their own radius.</summary>
    public void Gather(Vector3 center, float range, List<Unit> into) => Gather(center, range, default(Everyone), into);

    /// <summary>The same, keeping only the units that the filter keeps, which it is asked before they are put in order.</summary>
    public void Gather<TFilter>(Vector3 center, float range, TFilter filter, List<Unit> into)
        where TFilter : struct, IUnitFilter
    {
        Refile();
        m_Found.Clear();
        m_FoundOrder.Clear();

        // Half the grid each way covers every cell. The hair on top is for rounding.
        float reach = MathF.Min(range + m_LargestRadius + 0.01f, Side * CellSize / 2);
        (int left, int near) = (CellOf(center.X - reach), CellOf(center.Z - reach));
        int right = Math.Min(CellOf(center.X + reach), left + Side - 1);
        int far = Math.Min(CellOf(center.Z + reach), near + Side - 1);
        for (int z = near; z <= far; z++)
        {
            for (int x = left; x <= right; x++)
                GatherCell(m_Cells[IndexOf(x, z)], center, range, filter);
        }

        CollectionsMarshal.AsSpan(m_FoundOrder).Sort();
        foreach (long found in m_FoundOrder)
            into.Add(m_Found[(int)found]);
    }

    private static int CellOf(float coordinate) => Maths.Floor(coordinate / CellSize);

    private static int IndexOf(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));

    private void GatherCell<TFilter>(List<Entry>? cell, Vector3 center, float range, TFilter filter)
        where TFilter : struct, IUnitFilter
    {
        foreach (ref readonly Entry entry in CollectionsMarshal.AsSpan(cell))
        {
            if (Vector3.Distance(center, entry.Position) < range + entry.Radius && filter.Keeps(entry.Unit))
            {
                m_FoundOrder.Add((long)entry.Order << 32 | (uint)m_Found.Count);
                m_Found.Add(entry.Unit);
            }
        }
    }

    private void Refile()
    {
        foreach (Member member in m_Moved)
        {
            if (member.IsGone)
                continue;

            Vector3 position = member.Transform.CaughtUp(member).Translation;
            float radius = member.Unit.unitRadius;
            member.HasMoved = false;
            m_LargestRadius = MathF.Max(m_LargestRadius, radius);

            int cell = IndexOf(CellOf(position.X), CellOf(position.Z));
            if (member.Cell == cell)
            {
                ref Entry entry = ref CollectionsMarshal.AsSpan(m_Cells[cell])[member.Slot];
                (entry.Position, entry.Radius) = (position, radius);
                continue;
            }
            Leave(member);
            List<Entry> entries = m_Cells[cell] ??= [];
            (member.Cell, member.Slot) = (cell, entries.Count);
            entries.Add(new Entry(member, position, radius));
        }
        m_Moved.Clear();
    }

    // A cell's members are in no order, as a query sorts what it finds: the last takes the leaver's place.
    private void Leave(Member member)
    {
        if (member.Cell == NoCell)
            return;
        List<Entry> entries = m_Cells[member.Cell]!;
        Entry last = entries[^1];
        (entries[member.Slot], last.Member.Slot) = (last, member.Slot);
        entries.RemoveAt(entries.Count - 1);
        member.Cell = NoCell;
    }

    private readonly struct Everyone : IUnitFilter
    {
        public bool Keeps(Unit unit) => true;
    }

    private sealed class Member(Unit unit, int order, List<Member> moved) : IDisplacementListener
    {
        public Unit Unit => unit;

        // Kept, as a unit keeps its transform, to save a step through its object in each refiling.
        public Transform Transform { get; } = unit.Transform;
        public int Order => order;
        public int Cell { get; set; } = NoCell;
        public int Slot { get; set; }
        public bool HasMoved { get; set; }
        public bool IsGone { get; set; }

        public void OnDisplaced()
        {
            if (!HasMoved)
                moved.Add(this);
            HasMoved = true;
        }
    }

    /// <summary>A unit where it was filed, with its radius then.</summary>
    private struct Entry(Member member, Vector3 position, float radius)
    {
        public readonly Member Member = member;
        public readonly Unit Unit = member.Unit;
        public readonly int Order = member.Order;
        public Vector3 Position = position;
        public float Radius = radius;
    }
}
