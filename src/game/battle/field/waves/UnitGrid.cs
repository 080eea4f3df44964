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

    private readonly LinkedList<Member>?[] m_Cells = new LinkedList<Member>?[Side * Side];
    private readonly Dictionary<Unit, Member> m_Members = [];
    private readonly List<Member> m_Moved = [];
    private readonly List<int> m_FoundOrder = [];
    private int m_Added;
    private float m_LargestRadius;

    /// <summary>False if the unit is there already.</summary>
    public bool Add(Unit unit)
    {
        if (m_Members.ContainsKey(unit))
            return false;
        Member member = m_Members[unit] = new Member(unit, m_Added++, m_Moved);
        unit.Transform.Displaced += member.NoteMoved;
        member.NoteMoved();
        return true;
    }

    /// <summary>False if the unit was not there.</summary>
    public bool Remove(Unit unit)
    {
        if (!m_Members.Remove(unit, out Member? member))
            return false;
        unit.Transform.Displaced -= member.NoteMoved;
        member.Link.List?.Remove(member.Link);
        if (member.HasMoved)
            m_Moved.Remove(member);
        return true;
    }

    /// <summary>Fills an empty list with the units that are nearer than the range plus their own radius.</summary>
    public void Gather(Vector3 center, float range, List<Unit> into)
    {
        Refile();
        m_FoundOrder.Clear();

        // Half the grid each way covers every cell. The hair on top is for rounding.
        float reach = MathF.Min(range + m_LargestRadius + 0.01f, Side * CellSize / 2);
        (int left, int near) = (CellOf(center.X - reach), CellOf(center.Z - reach));
        int right = Math.Min(CellOf(center.X + reach), left + Side - 1);
        int far = Math.Min(CellOf(center.Z + reach), near + Side - 1);
        for (int z = near; z <= far; z++)
        {
            for (int x = left; x <= right; x++)
                GatherCell(m_Cells[IndexOf(x, z)], center, range, into);
        }
        CollectionsMarshal.AsSpan(m_FoundOrder).Sort(CollectionsMarshal.AsSpan(into));
    }

    private static int CellOf(float coordinate) => Maths.Floor(coordinate / CellSize);

    private static int IndexOf(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));

    private void GatherCell(LinkedList<Member>? cell, Vector3 center, float range, List<Unit> into)
    {
        for (LinkedListNode<Member>? link = cell?.First; link is not null; link = link.Next)
        {
            Member member = link.Value;
            if (Vector3.Distance(center, member.Position) < range + member.Unit.unitRadius)
            {
                into.Add(member.Unit);
                m_FoundOrder.Add(member.Order);
            }
        }
    }

    private void Refile()
    {
        foreach (Member member in m_Moved)
        {
            // Reading the matrix is what makes the transform report its next move.
            member.Position = member.Unit.Transform.WorldMatrix.Translation;
            member.HasMoved = false;
            m_LargestRadius = MathF.Max(m_LargestRadius, member.Unit.unitRadius);

            LinkedList<Member> cell = m_Cells[IndexOf(CellOf(member.Position.X), CellOf(member.Position.Z))] ??= [];
            if (member.Link.List == cell)
                continue;
            member.Link.List?.Remove(member.Link);
            cell.AddLast(member.Link);
        }
        m_Moved.Clear();
    }

    private sealed class Member(Unit unit, int order, List<Member> moved)
    {
        public Unit Unit => unit;
        public int Order => order;
        public LinkedListNode<Member> Link => field ??= new(this);
        public Vector3 Position { get; set; }
        public bool HasMoved { get; set; }

        public void NoteMoved()
        {
            if (!HasMoved)
                moved.Add(this);
            HasMoved = true;
        }
    }
}
