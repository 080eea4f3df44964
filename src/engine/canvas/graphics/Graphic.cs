namespace Keep.Engine;

/// <summary>
/// Something drawn on a canvas. It fills a mesh, the <see cref="IMeshModifier"/>s on its object change that in their
/// order, and the result is kept until it is marked dirty: moving, fading or tinting it builds nothing again.
/// </summary>
public abstract class Graphic : CanvasComponent, IResizeListener
{
    [NotCopied]
    private bool m_Queued;

    /// <summary>The colour that the mesh is filled with.</summary>
    public Color Color
    {
        get;
        set => ChangeMesh(ref field, value);
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Multiplies the finished mesh. Controls show their state with it, and leave <see cref="Color"/> alone.</summary>
    public Color Tint
    {
        get;
        set
        {
            if (Change(ref field, value))
                MarkBatchesDirty();
        }
    } = Color.White;

    /// <summary>Null is plain blending; see also <see cref="Material.Grey"/> and <see cref="Material.Additive"/>.</summary>
    public Material? Material
    {
        get;
        set
        {
            if (Change(ref field, value))
                MarkBatchesDirty();
        }
    }

    /// <summary>Whether the pointer stops at the graphic's rectangle, even where that is transparent.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>The texture that the mesh samples; null is plain colour. Mark the mesh dirty when it changes.</summary>
    public virtual Texture? Picture => null;

    /// <summary>The distance texture that vertices with a glyph edge sample.</summary>
    public virtual Texture? Glyphs => null;

    /// <summary>The mesh as it was last built; <see cref="Canvas.UpdateNow"/> brings it up to date.</summary>
    public VertexBuilder Mesh { get; } = new();

    /// <summary>Set by a locked control to grey the graphic without losing its own material.</summary>
    internal Material? MaterialOverride
    {
        get;
        set
        {
            if (Change(ref field, value))
                MarkBatchesDirty();
        }
    }

    [field: NotCopied]
    internal Rect MeshBounds { get; private set; }

    /// <summary>False for an empty or wholly transparent mesh, such as a screen-sized catcher of clicks.</summary>
    [field: NotCopied]
    internal bool IsVisible { get; private set; }

    /// <summary>
    /// How much of the edges of an area that the graphic spans, from 0 to 1, it covers in its plain <see cref="Color"/>,
    /// as a dimmer or a mask does. The area is given in the graphic's own space. The canvas asks this so that the window
    /// beside the screen dims with the screen; a graphic that shows a picture or a shape of its own covers none of it.
    /// </summary>
    internal virtual float ShareOfEdges(Rect area) => 0;

    /// <summary>Whether the graphic, drawn over the whole screen at full strength, hides all that lies under it, as a page's ground does.</summary>
    internal virtual bool IsGround => false;

    /// <summary>Has the mesh built again at the end of the frame.</summary>
    public virtual void MarkMeshDirty()
    {
        if (!IsRunning || m_Queued)
            return;
        m_Queued = true;
        World.Current.Canvases.Enqueue(this);
    }

    /// <summary>Tells the layouts around the graphic that the size it asks for has changed.</summary>
    public void MarkLayoutDirty()
    {
        if (IsRunning)
            Layout.MarkDirty(CanvasRect);
    }

    void IResizeListener.OnResized() => OnResized();

    internal void RebuildIfDirty()
    {
        if (!m_Queued)
            return;
        m_Queued = false;
        if (!IsRunning)
            return;

        MarkBatchesDirty();
        Mesh.Clear();
        Mesh.Use(Picture, Glyphs);
        Fill(Mesh);
        for (int i = 0; i < SceneObject.Components.Length; i++)
        {
            if (SceneObject.Components[i] is { IsRunning: true } and IMeshModifier modifier)
                modifier.Modify(Mesh);
        }
        Finish(Mesh);

        MeshBounds = Mesh.Measure();
        IsVisible = false;
        foreach (FlatVertex vertex in Mesh.Vertices)
            IsVisible |= vertex.Color.A > 0;
    }

    /// <summary>Fills the empty mesh; unless overridden, with one quad over the rectangle.</summary>
    protected virtual void Fill(VertexBuilder mesh) => mesh.AddQuad(CanvasRect.Rect, Color, new Rect(0, 0, 1, 1));

    /// <summary>After the modifiers, for what they must not touch.</summary>
    protected virtual void Finish(VertexBuilder mesh) { }

    protected virtual void OnResized() => MarkMeshDirty();

    protected override void OnEnable()
    {
        MarkMeshDirty();
        MarkLayoutDirty();
    }

    protected override void OnDisable()
    {
        MarkBatchesDirty();
        Layout.MarkDirty(CanvasRect);
    }

    /// <summary>The setter of a property that the mesh depends on.</summary>
    protected void ChangeMesh<T>(ref T stored, T value)
    {
        if (Change(ref stored, value))
            MarkMeshDirty();
    }

    /// <summary>The setter of a property that both the mesh and the wanted size depend on.</summary>
    protected void ChangeMeshAndLayout<T>(ref T stored, T value)
    {
        if (!Change(ref stored, value))
            return;
        MarkMeshDirty();
        MarkLayoutDirty();
    }
}
