namespace PXGame;

/// <summary>Whether a <see cref="LayoutGroupNew"/> is a row or a column.</summary>
public enum LayoutGroupNewType
{
    Horizontal,
    Vertical,
}
