/*
 * Refresh gathers the drawables below the object and asks UIDepth for the base order, keeping the
 * last one if none is found; AutoSorting then rewrites the drawables' orders.
 */
namespace DIRida;

/// <summary>Packs an effect's drawables round its canvas's order: those of negative order behind, the rest in front.</summary>
public sealed class UIEffectDepth : Component
{
    public int m_ManualDepth;

    [NotCopied]
    private List<Drawable> renderers = [];

    private int baseDepth;

    public void Refresh()
    {
        renderers = SceneObject.GetAllBelow<Drawable>();
        baseDepth = UIDepth.OrderAbove(Transform) ?? baseDepth;
        AutoSorting();
    }

    public void ManualDepth(int manualDepth)
    {
        m_ManualDepth = manualDepth;
        AutoSorting();
    }

    public void AutoSorting()
    {
        var layers = renderers
            .GroupBy(drawable => drawable.SortingOrder - m_ManualDepth)
            .OrderBy(layer => layer.Key)
            .ToList();
        int behind = layers.Count(layer => layer.Key < 0);
        // The base order itself stays free: with base 10, manual depth 0 and orders -5, 0 and 3,
        // one layer is behind, and they become 9, 11 and 12.
        for (int i = 0; i < layers.Count; i++)
        {
            foreach (Drawable drawable in layers[i])
                drawable.SortingOrder = baseDepth + i - behind + (i < behind ? 0 : 1);
        }
    }

    protected override void OnStart() => Refresh();
}
