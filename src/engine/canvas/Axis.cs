namespace Keep.Engine;

/// <summary>One of the canvas's two directions. Its number is the index into a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
