/*
 * Turns registered cameras, suns and sources into one draw list, with a pass for each camera.
 * Collect sorts the cameras, then lets the sources submit themselves to each pass between its
 * Begin and Finish. The list and its passes are reused, so the next Collect overwrites what the
 * last one returned.
 */
namespace Keep.Engine;

/// <summary>Knows the running cameras and what they might see, and turns them into a draw list.</summary>
internal sealed class DrawSystem
{
    private readonly List<Camera> m_Cameras = [];
    private readonly List<Sun> m_Suns = [];
    private readonly List<DrawPass> m_Passes = [];
    private readonly DrawList m_List = new();

    // A source that leaves is only struck out, so that the others keep their order at no cost.
    private readonly List<IDrawSource?> m_Sources = [];
    /// <summary>
    /// Maps a source to its index in m_Sources; a struck-out entry has no key here, so both must
    /// change together.
    /// </summary>
    private readonly Dictionary<IDrawSource, int> m_Slots = [];

    public int Quality { get; set; } = DrawQuality.Highest;

    /// <summary>
    /// The first match in list order, which follows rank only once Collect has sorted.
    /// </summary>
    public Camera? MainCamera => m_Cameras.Find(static camera => camera is { Orthographic: false, Target: null });

    public void Add(Camera camera) => m_Cameras.Add(camera);

    public void Remove(Camera camera) => m_Cameras.Remove(camera);

    public void Add(Sun sun) => m_Suns.Add(sun);

    public void Remove(Sun sun) => m_Suns.Remove(sun);

    public void Add(IDrawSource source)
    {
        // With 5 entries and 2 live sources, 5 > 4 closes the gaps.
        if (m_Sources.Count > 2 * m_Slots.Count)
            CloseGaps();
        if (m_Slots.TryAdd(source, m_Sources.Count))
            m_Sources.Add(source);
    }

    public void Remove(IDrawSource source)
    {
        if (m_Slots.Remove(source, out int slot))
            m_Sources[slot] = null;
    }

    public DrawList Collect()
    {
        SortCameras();
        m_List.Passes.Clear();
        m_List.SmoothEdges = DrawQuality.HasSmoothEdges;
        foreach (Camera camera in m_Cameras)
        {
            // Passes outlive the frame; a new one is made only when cameras outnumber those kept.
            if (m_Passes.Count == m_List.Passes.Count)
                m_Passes.Add(new DrawPass());
            DrawPass pass = m_Passes[m_List.Passes.Count];
            pass.Begin(camera, SunOf(camera));
            for (int slot = 0; slot < m_Sources.Count; slot++)
                Submit(m_Sources[slot], pass);
            pass.Finish();
            m_List.Passes.Add(pass);
        }
        return m_List;
    }

    private static void Submit(IDrawSource? source, DrawPass pass)
    {
        // A source that throws is logged, and the rest still submit.
        try
        {
            source?.Submit(pass);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Drawing {source}");
        }
    }

    private Sun? SunOf(Camera camera)
    {
        foreach (Sun sun in m_Suns)
        {
            if (camera.Sees.Has(sun.SceneObject.Layer))
                return sun;
        }
        return null;
    }

    // An insertion sort, because cameras of one order must keep their places.
    private void SortCameras()
    {
        // False sorts before true, so cameras with a target come first, then lower orders.
        static (bool, int) Rank(Camera camera) => (camera.Target is null, camera.Order);

        for (int next = 1; next < m_Cameras.Count; next++)
        {
            for (int i = next; i > 0 && Rank(m_Cameras[i]).CompareTo(Rank(m_Cameras[i - 1])) < 0; i--)
                m_Cameras.Reverse(i - 1, 2);
        }
    }

    private void CloseGaps()
    {
        // RemoveAll keeps the survivors' order but shifts them, so their slots are rewritten.
        m_Sources.RemoveAll(static source => source is null);
        for (int slot = 0; slot < m_Sources.Count; slot++)
            m_Slots[m_Sources[slot]!] = slot;
    }
}
