using System.Runtime.InteropServices;

namespace DIRida;

/// <summary>
/// Files units by where they stand, so that a range query looks only at those nearby. It hears of every move, and
/// answers just as a walk over all the units in the order they were added would.
/// </summary>
internal sealed class UnitGrid : IDisplacementListener
{
    private const float CellSize = 2;

    // The cells repeat across the world, so the grid needs no bounds: far units that share a cell fail the distance test.
    private const int Side = 32;

    private const int NoCell = -1;
    private const int MovedSlack = 64;

    // A cell holds what a query reads of its units, so that one looks at no unit that it does not find. The cells are
    // kept in one array, their entries a step from it, so that a refiling or a query reaches no list object on the way.
    private readonly Cell[] m_Cells = new Cell[Side * Side];
    private readonly Dictionary<Unit, int> m_Places = [];

    // The grid itself hears of every move, with the mover's place here as the tag, so that a move reaches nothing of the
    // grid's but this object and the list of those moved, and a refiling reads the members from one array.
    private Member[] m_Members = new Member[64];
    private readonly Stack<int> m_FreePlaces = [];
    private int m_Used;

    // A place may be listed twice (added, then moved) or after its unit has gone: a refiling does the same again or
    // passes it by.
    private readonly List<int> m_Moved = [];
    private readonly List<Unit> m_Found = [];

    // Each found unit as its order of adding above its place in the found list: sorting plain numbers moves no
    // references, and in a crowd a query finds a hundred and more.
    private readonly List<long> m_FoundOrder = [];
    private int m_Added;
    private float m_LargestRadius;

    /// <summary>False if the unit is there already.</summary>
    public bool Add(Unit unit)
    {
        if (m_Places.ContainsKey(unit))
            return false;
        if (!m_FreePlaces.TryPop(out int place))
        {
            place = m_Used++;
            if (place == m_Members.Length)
                Array.Resize(ref m_Members, 2 * place);
        }
        m_Places[unit] = place;
        m_Members[place] = new Member(unit, m_Added++);
        unit.Transform.AddDisplacementListener(this, place);
        m_Moved.Add(place);
        return true;
    }

    /// <summary>False if the unit was not there.</summary>
    public bool Remove(Unit unit)
    {
        if (!m_Places.Remove(unit, out int place))
            return false;
        unit.Transform.RemoveDisplacementListener(this);
        Leave(place);
        m_Members[place] = default;
        m_FreePlaces.Push(place);

        // Without queries for a long while the places of those that have gone would pile up in the list of those moved.
        if (m_Moved.Count > 2 * m_Places.Count + MovedSlack)
            ForgetGone();
        return true;
    }

    // A loop, since a predicate that reads the members would make its closure at every call.
    private void ForgetGone()
    {
        Span<int> moved = CollectionsMarshal.AsSpan(m_Moved);
        int kept = 0;
        foreach (int place in moved)
        {
            if (m_Members[place].Unit is not null)
                moved[kept++] = place;
        }
        m_Moved.RemoveRange(kept, m_Moved.Count - kept);
    }

    void IDisplacementListener.OnDisplaced(int tag) => m_Moved.Add(tag);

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
                GatherCell(m_Cells[IndexOf(x, z)].Entries, center, range, filter);
        }

        CollectionsMarshal.AsSpan(m_FoundOrder).Sort();
        foreach (long found in m_FoundOrder)
            into.Add(m_Found[(int)found]);
    }

    private static int CellOf(float coordinate) => Maths.Floor(coordinate / CellSize);

    private static int IndexOf(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));

    private void GatherCell<TFilter>(ReadOnlySpan<Entry> cell, Vector3 center, float range, TFilter filter)
        where TFilter : struct, IUnitFilter
    {
        foreach (ref readonly Entry entry in cell)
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
        foreach (int place in m_Moved)
        {
            ref Member member = ref m_Members[place];
            if (member.Unit is not { } unit)
                continue;

            Vector3 position = member.Transform.CaughtUp(this).Translation;
            float radius = unit.unitRadius;
            m_LargestRadius = MathF.Max(m_LargestRadius, radius);

            int cell = IndexOf(CellOf(position.X), CellOf(position.Z));
            if (member.Cell == cell)
            {
                ref Entry entry = ref m_Cells[cell].Entries[member.Slot];
                (entry.Position, entry.Radius) = (position, radius);
                continue;
            }
            Leave(place);
            (member.Cell, member.Slot) = (
                cell,
                m_Cells[cell].Add(new Entry(place, unit, member.Order, position, radius))
            );
        }
        m_Moved.Clear();
    }

    // A cell's members are in no order, as a query sorts what it finds: the last takes the leaver's place.
    private void Leave(int place)
    {
        ref Member member = ref m_Members[place];
        if (member.Cell == NoCell)
            return;
        ref Cell cell = ref m_Cells[member.Cell];
        Entry last = cell.Entries[^1];
        (cell.Entries[member.Slot], m_Members[last.Place].Slot) = (last, member.Slot);
        cell.RemoveLast();
        member.Cell = NoCell;
    }

    private readonly struct Everyone : IUnitFilter
    {
        public bool Keeps(Unit unit) => true;
    }

    /// <summary>A unit in the grid: where it was filed, and its order of adding. A free place holds no unit.</summary>
    private struct Member(Unit unit, int order)
    {
        public readonly Unit? Unit = unit;

        // Kept, as a unit keeps its transform, to save a step through the unit in each refiling.
        public readonly Transform Transform = unit.Transform;
        public readonly int Order = order;
        public int Cell = NoCell;
        public int Slot;
    }

    /// <summary>The entries of one cell, in an array of its own with room to spare.</summary>
    private struct Cell
    {
        private Entry[]? m_Entries;
        private int m_Count;

        public readonly Span<Entry> Entries => m_Entries.AsSpan(0, m_Count);

        /// <summary>Adds an entry at the end, and gives its place.</summary>
        public int Add(in Entry entry)
        {
            m_Entries ??= new Entry[4];
            if (m_Count == m_Entries.Length)
                Array.Resize(ref m_Entries, 2 * m_Count);
            m_Entries[m_Count] = entry;
            return m_Count++;
        }

        // The entry is cleared so that the array holds no unit that has left.
        public void RemoveLast() => m_Entries![--m_Count] = default;
    }

    /// <summary>A unit where it was filed, with its radius then.</summary>
    private struct Entry(int place, Unit unit, int order, Vector3 position, float radius)
    {
        public readonly int Place = place;
        public readonly Unit Unit = unit;
        public readonly int Order = order;
        public Vector3 Position = position;
        public float Radius = radius;
    }
}
