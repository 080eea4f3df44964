namespace Keep.Engine;

/// <summary>An upright rectangle given by its bottom-left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>The left and bottom edges are inside; the right and top edges are not.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>The area that both cover; empty when they are apart.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The point at a fraction of the width and of the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;
}
