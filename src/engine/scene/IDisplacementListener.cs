namespace Keep.Engine;

/// <summary>Hears of the first change of a transform's world matrix after it was last read; takes note, reads it later.</summary>
public interface IDisplacementListener
{
    void OnDisplaced();
}
