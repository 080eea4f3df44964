namespace DIRida;

/// <summary>A collection that hands out its smallest item first.</summary>
public interface IPriorityQueue<T>
{
    /// <summary>The smallest item, or the default when there is none.</summary>
    T? Peek();

    /// <summary>Takes the smallest item out. There must be one.</summary>
    T Pop();

    /// <summary>Adds an item and returns its index.</summary>
    int Push(T item);

    /// <summary>Moves the item at an index to its place after its value has changed.</summary>
    void Update(int index);
}
