namespace Keep.Engine;

/// <summary>The outermost rectangles of the layouts that wait to be rebuilt.</summary>
internal sealed class LayoutQueue
{
    /// <summary>One layout may resize another; those that never agree go on in the next frame and do not hang this one.</summary>
    private const int MostRounds = 8;

    private List<CanvasRect> m_Waiting = [];
    private List<CanvasRect> m_Round = [];
    private CanvasRect? m_Rebuilding;

    public void Add(CanvasRect root)
    {
        if (root != m_Rebuilding && !m_Waiting.Contains(root))
            m_Waiting.Add(root);
    }

    public void Flush()
    {
        if (m_Rebuilding is not null)
            return;
        for (int round = 0; round < MostRounds && m_Waiting.Count > 0; round++)
        {
            (m_Round, m_Waiting) = (m_Waiting, m_Round);
            foreach (CanvasRect root in m_Round)
            {
                m_Rebuilding = root;
                if (root.SceneObject.IsActiveInScene)
                    Guarded.Run(Layout.RebuildNow, root, root.SceneObject.Name);
            }
            m_Rebuilding = null;
            m_Round.Clear();
        }
    }
}
