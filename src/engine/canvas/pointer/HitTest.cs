/*
 * Walks canvases and their objects from front to back, so the first graphic added to the list is
 * the foremost. Run picks the canvases and casts a ray from each root's camera, then Visit
 * recurses through one canvas's tree. Both stop once the list holds the wanted number of hits, so
 * asking for one ends the search early.
 */
namespace Keep.Engine;

/// <summary>Finds the graphics under a screen pixel, from front to back.</summary>
internal readonly struct HitTest(Ray ray, List<Graphic> hits, int most)
{
    public static void Run(Vector2 pixel, List<Graphic> hits, int most)
    {
        hits.Clear();
        List<Canvas> canvases = World.Current.Canvases.BackToFront();

        // The screen's canvases lie in front of those in the world, whatever their orders.
        for (CanvasSpace space = CanvasSpace.Screen; space <= CanvasSpace.World; space++)
        {
            for (int i = canvases.Count - 1; i >= 0 && hits.Count < most; i--)
            {
                Canvas root = canvases[i].Root;
                if (
                    root.Space == space
                    && root.Camera is { IsRunning: true } camera
                    && IsReached(canvases[i].Transform)
                )
                    new HitTest(camera.ScreenRay(pixel), hits, most).Visit(canvases[i].Transform);
            }
        }
    }

    /// <summary>
    /// The walk starts at a canvas and not at its topmost parent, so closed groups or canvases
    /// above it must be looked for here.
    /// </summary>
    private static bool IsReached(Transform? node) => node is null || (IsOpen(node) && IsReached(node.Parent));

    private static bool IsOpen(Transform node) =>
        CanvasGroup.On(node) is not { BlocksPointer: false }
        && node.Get<Canvas>() is null or { Enabled: true, TakesPointer: true };

    private static bool PassesFilters(Graphic graphic, Vector2 point)
    {
        foreach (Component component in graphic.SceneObject.Components)
        {
            if (component.IsRunning && component is IHitFilter filter && !filter.IsHit(point))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Children come before their parent and later siblings before earlier ones, the reverse of
    /// drawing order. A clip that the ray misses rules out the whole subtree, its own graphic
    /// included.
    /// </summary>
    private void Visit(Transform node)
    {
        if (RectClip.On(node) is { } clip && !IsInside(clip.CanvasRect, out _))
            return;

        for (int i = node.ChildCount - 1; i >= 0 && hits.Count < most; i--)
        {
            Transform child = node.Children[i];
            // A canvas that sorts itself is left to Run, which visits it at its own place in the
            // order.
            if (child.SceneObject.Active && IsOpen(child) && child.Get<Canvas>() is not { SortsItself: true })
                Visit(child);
        }

        if (
            hits.Count < most
            && node.Get<Graphic>() is { IsRunning: true, TakesPointer: true } graphic
            && IsInside(graphic.CanvasRect, out Vector2 point)
            && PassesFilters(graphic, point)
        )
            hits.Add(graphic);
    }

    private bool IsInside(CanvasRect rect, out Vector2 point) =>
        rect.Meets(ray, out point) && rect.Rect.Contains(point);
}
