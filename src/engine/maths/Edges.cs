namespace Keep.Engine;

/// <summary>A distance for each side of a rectangle: padding, margins or a sprite's border.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public Edges(float all)
        : this(all, all, all, all) { }

    public float Horizontal => Left + Right;
    public float Vertical => Bottom + Top;
    public Vector2 Size => new(Horizontal, Vertical);

    public Rect Shrink(Rect rect) =>
        new(rect.X + Left, rect.Y + Bottom, rect.Width - Horizontal, rect.Height - Vertical);
}
