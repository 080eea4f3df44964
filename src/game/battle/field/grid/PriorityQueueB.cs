/*
 * Keeps a binary heap in one flat list, smallest item at index 0, where the parent of item i sits
 * at (i - 1) / 2 and its children at 2i + 1 and 2i + 2. Each change touches one slot and then
 * sifts that item up or down until the order holds again. An index stays valid only until the next
 * change.
 */
namespace DIRida;

/// <summary>A binary heap whose items can be reached and changed by index. Equal items never change places.</summary>
public class PriorityQueueB<T>(IComparer<T>? comparer = null, int capacity = 0) : IPriorityQueue<T>
{
    private readonly List<T> InnerList = new(capacity);
    private readonly IComparer<T> mComparer = comparer ?? Comparer<T>.Default;

    public int Count => InnerList.Count;

    public T this[int index]
    {
        get => InnerList[index];
        set
        {
            InnerList[index] = value;
            Update(index);
        }
    }

    public virtual T? Peek() => Count > 0 ? InnerList[0] : default;

    /// <summary>
    /// Throws on an empty heap, where Peek returns the default value.
    /// </summary>
    public virtual T Pop()
    {
        T smallest = InnerList[0];
        RemoveAt(0);
        return smallest;
    }

    public virtual int Push(T item)
    {
        InnerList.Add(item);
        return SiftUp(Count - 1);
    }

    public virtual void Update(int index)
    {
        // SiftUp returns where the item ended. Only one that did not rise can be larger than a
        // child.
        if (SiftUp(index) == index)
            SiftDown(index);
    }

    public void Clear() => InnerList.Clear();

    /// <summary>Removes the last item that compares equal to this one.</summary>
    public void RemoveLocation(T item)
    {
        int index = InnerList.FindLastIndex(other => mComparer.Compare(other, item) == 0);
        if (index >= 0)
            RemoveAt(index);
    }

    protected virtual int OnCompare(int i, int j) => mComparer.Compare(InnerList[i], InnerList[j]);

    protected void SwitchElements(int i, int j) => (InnerList[i], InnerList[j]) = (InnerList[j], InnerList[i]);

    private void RemoveAt(int index)
    {
        // The last item fills the gap, so nothing else shifts. If the removed item was itself the
        // last, no slot is left to sift.
        InnerList[index] = InnerList[^1];
        InnerList.RemoveAt(Count - 1);
        if (index < Count)
            Update(index);
    }

    private int SiftUp(int index)
    {
        while (index > 0 && OnCompare(index, (index - 1) / 2) < 0)
        {
            SwitchElements(index, (index - 1) / 2);
            index = (index - 1) / 2;
        }
        return index;
    }

    private void SiftDown(int index)
    {
        int smallest = index;
        // Picks the smaller child; swapping with the larger would put it above its smaller
        // sibling.
        for (int child = 2 * index + 1; child <= 2 * index + 2 && child < Count; child++)
        {
            if (OnCompare(smallest, child) > 0)
                smallest = child;
        }
        if (smallest == index)
            return;
        SwitchElements(index, smallest);
        SiftDown(smallest);
    }
}
