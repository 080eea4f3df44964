namespace DIRida;

/// <summary>Ends its object after a while, perhaps with a fade: an entity is recycled, anything else destroyed.</summary>
public sealed class AutoDestroy : Component
{
    private const float FadeTime = 1;

    public float delayTime;
    public bool fadout;

    /// <summary>The colours that the mesh fades in, one for each of its vertices.</summary>
    public Color[] mVertexColors = [];
    public MeshView? mMeshFilter;

    private float time;
    private TUnit? prefabPool;

    /// <summary>A fade is under way, on a mesh of this object's own.</summary>
    [NotCopied]
    private bool m_IsFading;

    public void Reset() => time = 0;

    protected override void OnStart() => prefabPool = Get<TUnit>();

    protected override void OnFrame()
    {
        time += Time.Delta;
        if (time < delayTime || m_IsFading)
            return;
        if (fadout && mVertexColors.Length > 0 && mMeshFilter.IfAlive() is { Mesh: { } mesh } view)
            StartRoutine(FadoutAndDestroy(view, mesh));
        else
            _Destroy();
    }

    private IEnumerator<Wait> FadoutAndDestroy(MeshView view, Mesh shared)
    {
        // A copy, or everything else of this shape would fade too.
        m_IsFading = true;
        Mesh own = view.Mesh = shared.Copy();
        try
        {
            for (float clock = 0; clock < FadeTime; clock += Time.Delta)
            {
                for (int i = 0; i < Math.Min(own.Vertices.Length, mVertexColors.Length); i++)
                    own.Vertices[i].Color = mVertexColors[i].WithAlpha(1 - clock / FadeTime);
                own.Recoloured();
                yield return Wait.NextFrame;
            }
            _Destroy();
        }
        finally
        {
            (view.Mesh, m_IsFading) = (shared, false);
        }
    }

    private void _Destroy()
    {
        if (prefabPool is null)
        {
            CUtility.SceneObjects.Destroy(SceneObject);
            return;
        }
        Reset();
        prefabPool.DoRecycle();
    }
}
