namespace Keep.Engine;

/// <summary>A component that narrows where the graphic on its object stops the pointer.</summary>
public interface IHitFilter
{
    /// <param name="point">A point inside the object's rectangle, in its own space.</param>
    bool IsHit(Vector2 point);
}
