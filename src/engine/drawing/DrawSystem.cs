/*
 * Cameras and draw sources register here, and Collect lets every source submit to a new pass for
 * each camera.
 */
namespace Keep.Engine;

/// <summary>Knows the running cameras and what they might see, and turns them into a draw list.</summary>
internal sealed class DrawSystem
{
    private readonly List<Camera> m_Cameras = [];
    private readonly List<IDrawSource> m_Sources = [];
    private readonly DrawList m_List = new();

    /// <summary>
    /// The earliest added wins, whatever its Order; null when no perspective camera is registered.
    /// </summary>
    public Camera? MainCamera => m_Cameras.Find(static camera => !camera.Orthographic);

    public void Add(Camera camera) => m_Cameras.Add(camera);

    public void Remove(Camera camera) => m_Cameras.Remove(camera);

    public void Add(IDrawSource source) => m_Sources.Add(source);

    public void Remove(IDrawSource source) => m_Sources.Remove(source);

    /// <summary>
    /// Returns the same list each time, so a call empties what the previous caller still holds.
    /// </summary>
    public DrawList Collect()
    {
        m_List.Passes.Clear();
        // The sort is stable: cameras of equal Order draw in the order they were added.
        foreach (Camera camera in m_Cameras.OrderBy(camera => camera.Order))
        {
            var pass = new DrawPass();
            pass.Begin(camera);
            foreach (IDrawSource source in m_Sources)
                source.Submit(pass);
            m_List.Passes.Add(pass);
        }
        return m_List;
    }
}
