namespace DIRida;

/// <summary>Elements in document order.</summary>
public sealed class XMLNodeList : List<XMLNode>
{
    /// <summary>Appends a node and returns the new count.</summary>
    public int Push(XMLNode node)
    {
        Add(node);
        return Count;
    }

    public XMLNode Pop()
    {
        XMLNode last = this[^1];
        RemoveAt(Count - 1);
        return last;
    }
}
