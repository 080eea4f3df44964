/*
 * Sorts colliders into square cells on the X-Z plane, so that a small box query need not test them
 * all. NoteMoved only marks a collider as waiting; Gather refiles the waiting ones before it reads
 * the cells, and Move keeps the lists in step with the Area stored in each collider's Listing.
 * Very wide colliders go into one separate list instead. Lists only narrow the choice: a
 * candidate's present bounds decide whether it is returned.
 */
using System.Runtime.InteropServices;

namespace Keep.Engine;

/// <summary>Finds colliders by the squares of ground that they cover. Those that moved are re-sorted only when asked.</summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 4;
    private const int MostCellsForOne = 64;

    private readonly Dictionary<int, List<Collider>> m_Cells = [];
    private readonly HashSet<Collider> m_All = [];
    private readonly HashSet<Collider> m_Moved = [];
    private readonly List<Collider> m_Large = [];

    /// <summary>
    /// Only queues the collider: its Area stays null, and no list holds it until the next CatchUp.
    /// </summary>
    public void Add(Collider collider)
    {
        collider.Listing = new Listing { Grid = this };
        m_All.Add(collider);
        NoteMoved(collider);
    }

    public void Remove(Collider collider)
    {
        // The stored Area tells which lists hold the collider, so this must come before the
        // listing is cleared.
        Move(collider, null);
        m_All.Remove(collider);
        m_Moved.Remove(collider);
        collider.Listing = default;
    }

    public int Count => m_All.Count;

    /// <summary>Appends the bounds of every collider.</summary>
    public void GatherBounds(List<Bounds> into)
    {
        foreach (Collider collider in m_All)
            into.Add(collider.Bounds);
    }

    public void NoteMoved(Collider collider)
    {
        if (!collider.Listing.HasMoved)
            m_Moved.Add(collider);
        collider.Listing.HasMoved = true;
    }

    /// <summary>Appends, each once, the colliders whose bounds overlap a box.</summary>
    public void Gather(Bounds box, List<Collider> into)
    {
        var area = Area.Under(box);
        // With no fewer cells than colliders, testing every collider is as cheap. That reads live
        // bounds, so the moved ones can go on waiting.
        if (area.CellCount >= m_All.Count)
        {
            foreach (Collider collider in m_All)
                Offer(collider);
            return;
        }

        CatchUp();
        foreach (Collider collider in m_Large)
            Offer(collider);
        for (int i = 0; i < area.CellCount; i++)
        {
            (int x, int z) = area.Cell(i);
            foreach (Collider collider in CollectionsMarshal.AsSpan(m_Cells.GetValueOrDefault(Key((x, z)))))
            {
                // One that shares several cells with the box counts in the first of them.
                Area own = collider.Listing.Area!.Value;
                // A collider over x cells 2 to 5 and a box over 4 to 8 share 4 and 5; only 4, the
                // larger minimum, offers it.
                if (x == Math.Max(own.MinX, area.MinX) && z == Math.Max(own.MinZ, area.MinZ))
                    Offer(collider);
            }
        }

        void Offer(Collider collider)
        {
            if (collider.Bounds.Overlaps(box))
                into.Add(collider);
        }
    }

    /// <summary>
    /// The mask keeps a negative z from overwriting x: cell (1, -1) gives 65536 | 65535 = 131071.
    /// </summary>
    private static int Key((int X, int Z) cell) => cell.X << 16 | cell.Z & 0xFFFF;

    private void CatchUp()
    {
        foreach (Collider collider in m_Moved)
        {
            collider.Listing.HasMoved = false;
            collider.Transform.CaughtUp(collider);
            Move(collider, Area.Under(collider.Bounds));
        }
        m_Moved.Clear();
    }

    private void Move(Collider collider, Area? to)
    {
        // A move within the same cells ends here, with the lists untouched.
        if (collider.Listing.Area == to)
            return;
        if (collider.Listing.Area is { } from)
            ForListsOf(from, collider, static (list, leaving) => list.Remove(leaving));
        if (to is { } area)
            ForListsOf(area, collider, static (list, coming) => list.Add(coming));
        collider.Listing.Area = to;
    }

    private void ForListsOf(Area area, Collider collider, Action<List<Collider>, Collider> change)
    {
        // The choice rests on the area alone, so a collider leaves the same lists that it joined.
        // An 8 by 8 area still goes into cells.
        if (area.CellCount > MostCellsForOne)
        {
            change(m_Large, collider);
            return;
        }
        for (int i = 0; i < area.CellCount; i++)
            change(CollectionsMarshal.GetValueRefOrAddDefault(m_Cells, Key(area.Cell(i)), out _) ??= [], collider);
    }

    /// <summary>Where a collider is filed.</summary>
    internal struct Listing
    {
        public ColliderGrid? Grid;
        public Area? Area;
        public bool HasMoved;
    }

    /// <summary>A rectangle of cells, both ends included.</summary>
    internal readonly record struct Area(int MinX, int MinZ, int MaxX, int MaxZ)
    {
        // Keeps a cell's key and an area's count within an int.
        private const int Rim = 16000;

        public int CellCount => Width * (MaxZ - MinZ + 1);

        private int Width => MaxX - MinX + 1;

        public static Area Under(Bounds box) =>
            new(CellAt(box.Min.X), CellAt(box.Min.Z), CellAt(box.Max.X), CellAt(box.Max.Z));

        public (int X, int Z) Cell(int index) => (MinX + index % Width, MinZ + index / Width);

        /// <summary>
        /// Rounding down puts -0.5 in cell -1, not 0. Positions beyond 64000 share the rim cell.
        /// </summary>
        private static int CellAt(float position) => Math.Clamp(Maths.Floor(position / CellSize), -Rim, Rim);
    }
}
