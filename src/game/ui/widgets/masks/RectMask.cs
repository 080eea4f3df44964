namespace DIRida;

/// <summary>Shows a graphic through the window of another rectangle, which may reach beyond it.</summary>
public sealed class RectMask : ShapeMask
{
    protected override bool Trace(List<Vector2> corners, out Vector2 offset)
    {
        offset = default;
        if (m_MaskRect.IfAlive() is not { Rect: var window } owner)
            return false;
        offset = OffsetFrom(owner);
        corners.AddRange([window.Min, window.At(Vector2.UnitX), window.Max]);
        corners.AddRange([window.Min, window.Max, window.At(Vector2.UnitY)]);
        return true;
    }

    protected override Rect UvOf(Sprite sprite) => sprite.Uv;
}
