namespace Keep.Engine;

/// <summary>
/// A list kept in pages of one size, refilled from frame to frame: growing past its most adds a page instead of copying
/// all that it holds into room twice as large, and a page of a moderate size stays below the size that the collector
/// keeps apart as large.
/// </summary>
public sealed class PagedList<T>(int pageSize)
    where T : unmanaged
{
    private readonly List<T[]> m_Pages = [];

    public int Count { get; private set; }

    /// <summary>How many pages hold items; all of them are full but the last.</summary>
    public int PageCount => (Count + pageSize - 1) / pageSize;

    public ref readonly T this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Count, nameof(index));
            return ref m_Pages[index / pageSize][index % pageSize];
        }
    }

    /// <summary>The items on a page, which follow those of the page before.</summary>
    public ReadOnlySpan<T> Page(int page)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)page, (uint)PageCount, nameof(page));
        return m_Pages[page].AsSpan(0, Math.Min(pageSize, Count - page * pageSize));
    }

    public void Add(in T item)
    {
        (int page, int at) = Math.DivRem(Count, pageSize);
        if (page == m_Pages.Count)
            m_Pages.Add(new T[pageSize]);
        m_Pages[page][at] = item;
        Count++;
    }

    public void AddRange(ReadOnlySpan<T> items)
    {
        while (!items.IsEmpty)
        {
            (int page, int at) = Math.DivRem(Count, pageSize);
            if (page == m_Pages.Count)
                m_Pages.Add(new T[pageSize]);
            int taken = Math.Min(items.Length, pageSize - at);
            items[..taken].CopyTo(m_Pages[page].AsSpan(at));
            items = items[taken..];
            Count += taken;
        }
    }

    /// <summary>Empties the list and keeps its pages for the next filling.</summary>
    public void Clear() => Count = 0;
}
