namespace Keep.Engine;

/// <summary>Hears of the first change of a transform's world matrix after it was last read; takes note, reads it later.</summary>
public interface IDisplacementListener
{
    /// <param name="tag">What the listener gave when it began to listen, which tells one that hears many which moved.</param>
    void OnDisplaced(int tag);
}
