namespace Keep.Engine;

/// <summary>Shows a sprite; without one, a plain colour.</summary>
public partial class Image : Graphic, ILayoutSize
{
    public Sprite? Sprite
    {
        get;
        set => ChangeMeshAndLayout(ref field, value);
    }

    public ImageMode Mode
    {
        get;
        set => ChangeMeshAndLayout(ref field, value);
    }

    /// <summary>Whether a simple or filled image shrinks toward its pivot to keep the sprite's proportions.</summary>
    public bool KeepAspect
    {
        get;
        set => ChangeMesh(ref field, value);
    }

    /// <summary>Whether a sliced or tiled image draws what lies inside its border.</summary>
    public bool FillCenter
    {
        get;
        set => ChangeMesh(ref field, value);
    } = true;

    /// <summary>Multiplies the size of borders and tiles, so that one sprite serves large panels and small.</summary>
    public float SliceScale
    {
        get;
        set => ChangeMeshAndLayout(ref field, value);
    } = 1;

    public override Texture? Picture => Sprite?.Texture;

    internal override bool IsGround => LiesWhole;

    internal override float ShareOfEdges(Rect area) => Sprite is null && LiesWhole ? 1 : 0;

    // Only a single quad that nothing on its object reshapes lies evenly over all it spans.
    private bool LiesWhole
    {
        get
        {
            if (Mode == ImageMode.Filled || Sprite is not null && Mode != ImageMode.Simple)
                return false;
            foreach (Component component in SceneObject.Components)
            {
                if (component is { IsRunning: true } and IMeshModifier)
                    return false;
            }
            return true;
        }
    }

    /// <summary>Takes the size that the sprite was drawn for.</summary>
    public void TakeSpriteSize()
    {
        if (Sprite is null)
            return;
        CanvasRect.AnchorMax = CanvasRect.AnchorMin;
        CanvasRect.ExtraSize = Sprite.Size;
    }

    public virtual LayoutSize Measure(Axis axis)
    {
        if (Sprite is null)
            return LayoutSize.None;
        Vector2 size = Mode is ImageMode.Sliced or ImageMode.Tiled ? Sprite.Border.Size * SliceScale : Sprite.Size;
        return new LayoutSize(Preferred: size[(int)axis]);
    }

    protected override void Fill(VertexBuilder mesh)
    {
        if (Mode == ImageMode.Filled)
            AddFilled(mesh, DrawnArea(), Sprite?.Uv ?? default);
        else if (Mode == ImageMode.Simple || Sprite is null)
            mesh.AddQuad(DrawnArea(), Color, Sprite?.Uv ?? default);
        else
            AddSlices(mesh, Sprite);
    }

    private Rect DrawnArea()
    {
        Rect rect = CanvasRect.Rect;
        if (!KeepAspect || Sprite is not { Size: { X: > 0, Y: > 0 } natural })
            return rect;
        Vector2 size = natural * MathF.Min(rect.Width / natural.X, rect.Height / natural.Y);
        return new Rect(-size * CanvasRect.Pivot, size);
    }
}
