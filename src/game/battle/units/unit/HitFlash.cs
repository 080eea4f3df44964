namespace DIRida;

/// <summary>Whitens the meshes of its object for a moment. It is switched on only while a flash fades.</summary>
public sealed class HitFlash : Component
{
    private const float Seconds = 0.14f;

    [NotCopied]
    private readonly List<MeshView> m_Views = [];

    [NotCopied]
    private float m_SecondsLeft;

    public float Strength { get; init; } = 0.8f;

    public void Play()
    {
        // Looked up afresh, because equipment and attached visuals come and go.
        if (m_Views.Count == 0)
            SceneObject.GetAllBelow(into: m_Views);
        m_SecondsLeft = Seconds;
        Enabled = true;
    }

    protected override void OnLateFrame()
    {
        Show(Color.White.WithAlpha(Strength * m_SecondsLeft / Seconds));
        m_SecondsLeft -= Time.Delta;
        Enabled = m_SecondsLeft > 0;
    }

    protected override void OnDisable()
    {
        Show(Color.Clear);
        m_Views.Clear();
    }

    private void Show(Color flash)
    {
        foreach (MeshView view in m_Views)
            view.Flash = flash;
    }
}
