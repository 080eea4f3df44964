namespace DIRida;

/// <summary>Passes a click on to what lies behind its object.</summary>
public sealed class UITouchPenetrate : Component, IPointerClick
{
    public bool PenetrateOneLayer = true;

    private bool m_IsPassing;

    public void OnPointerClick(PointerEvent pointer)
    {
        // Two of these over one another would pass the click back and forth.
        if (m_IsPassing)
            return;
        m_IsPassing = true;
        List<Graphic> hits = [];
        CanvasPointer.Current.HitAll(pointer.Position, hits);
        foreach (Graphic hit in hits.Where(hit => hit != pointer.Hit).Take(PenetrateOneLayer ? 1 : hits.Count))
            CanvasPointer.SendClick(hit.Transform, pointer);
        m_IsPassing = false;
    }
}
