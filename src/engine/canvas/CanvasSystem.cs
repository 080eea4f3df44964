namespace Keep.Engine;

/// <summary>Knows the running canvases, rebuilds the layouts and meshes that are dirty, and hands cameras the result.</summary>
internal sealed class CanvasSystem : IDrawSource
{
    public const float CameraDistance = 1000;

    private readonly List<Canvas> m_Canvases = [];
    private readonly List<Canvas> m_Sorted = [];
    private List<Graphic> m_Dirty = [];
    private List<Graphic> m_Building = [];
    private bool m_Updating;

    public LayoutQueue Layouts { get; } = new();

    public void Add(Canvas canvas) => m_Canvases.Add(canvas);

    public void Remove(Canvas canvas) => m_Canvases.Remove(canvas);

    public void Enqueue(Graphic graphic) => m_Dirty.Add(graphic);

    public void Update()
    {
        // A layout or a graphic may ask for an update in the middle of one.
        if (m_Updating)
            return;
        m_Updating = true;
        foreach (Canvas canvas in m_Canvases)
            canvas.FitToScreen();
        Layouts.Flush();

        (m_Building, m_Dirty) = (m_Dirty, m_Building);
        foreach (Graphic graphic in m_Building)
            Guarded.Run(static dirty => dirty.RebuildIfDirty(), graphic, graphic.SceneObject.Name);
        m_Building.Clear();
        m_Updating = false;
    }

    /// <summary>The canvases that draw themselves, from back to front. Drawing and hit tests share this order.</summary>
    public List<Canvas> BackToFront()
    {
        m_Sorted.Clear();
        foreach (Canvas canvas in m_Canvases)
        {
            if (!canvas.DrawsItself)
                continue;
            int place = m_Sorted.Count;
            while (place > 0 && DepthOf(m_Sorted[place - 1]).CompareTo(DepthOf(canvas)) > 0)
                place--;
            m_Sorted.Insert(place, canvas);
        }
        return m_Sorted;
    }

    public void Submit(DrawPass pass)
    {
        foreach (Canvas canvas in BackToFront())
        {
            if (IsSeen(canvas.Root, pass) && canvas.Geometry is { Batches.Count: > 0 } geometry)
                pass.AddFlat(geometry, canvas.Transform.DrawMatrix, canvas.SortingOrder);
        }
    }

    /// <summary>
    /// What the screen's canvases lay over its edges, from the back to the front: a dialog's dimmer, a mask, several of
    /// them stacked, each as faded as it is drawn; nothing once a page's ground covers them.
    /// </summary>
    public ScreenShade ShadeOfScreen()
    {
        ScreenShade shade = default;
        foreach (Canvas canvas in BackToFront())
        {
            // A canvas in the world knows no screen, so only the cameras matter here.
            if (canvas.Root is not { IsRunning: true, Camera: { IsRunning: true, Target: null } })
                continue;
            (ScreenShade own, bool hidesBelow) = canvas.ShadeOverScreen;
            shade = hidesBelow ? own : own.Over(shade);
        }
        return shade;
    }

    /// <summary>All that a later camera shows on the screen lies in front of an earlier one's, whatever the sorting orders.</summary>
    private static (int Camera, int Order) DepthOf(Canvas canvas) =>
        (canvas.Root is { Space: CanvasSpace.Screen, Camera: { } camera } ? camera.Order : 0, canvas.SortingOrder);

    private static bool IsSeen(Canvas root, DrawPass pass) =>
        root.IsRunning
        && (root.Space == CanvasSpace.Screen ? root.Camera == pass.Camera : pass.Sees(root.SceneObject.Layer));
}
