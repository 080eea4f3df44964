namespace Keep.Engine;

/// <summary>
/// Draws the graphics below it in the order of the tree. A canvas under another is part of that one, unless it
/// overrides the sorting: then it is batched and sorted by itself, and the clips above it do not reach it.
/// </summary>
public sealed class Canvas : CanvasComponent
{
    private readonly CanvasBatcher m_Batcher = new();

    /// <summary>Where a root canvas lives. A nested canvas follows its root.</summary>
    public CanvasSpace Space { get; set; }

    /// <summary>The camera that shows a root screen canvas; for a world canvas, the one it is clicked through, if any.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The size in canvas units that a root screen canvas fits into the screen; by default the screen's own.</summary>
    public Vector2? ReferenceSize { get; set; }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            Vector2 ratio = Screen.Current.Size / (Root.ReferenceSize ?? Screen.Current.Reference);
            return Root.Space == CanvasSpace.Screen ? MathF.Min(ratio.X, ratio.Y) : 1;
        }
    }

    public bool SortsItself
    {
        get;
        set
        {
            if (Change(ref field, value))
                MarkOwnershipChanged();
        }
    }

    /// <summary>A higher order is drawn later and hit first. It counts for a root, or with <see cref="SortsItself"/>.</summary>
    public int SortingOrder { get; set; }

    /// <summary>While false, the pointer passes through all that is below this canvas, nested canvases too.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>The nearest canvas above this one's object.</summary>
    public Canvas? Outer => Transform.Parent?.SceneObject.GetAbove<Canvas>();

    public Canvas Root => Outer?.Root ?? this;

    internal bool DrawsItself => SortsItself || Outer is null;

    /// <summary>The triangles of all the canvas's graphics in its own space, gathered anew if anything has changed.</summary>
    internal FlatGeometry Geometry => m_Batcher.Refresh(this);

    /// <summary>What the canvas lays over the edges of the screen, and whether it hides every canvas behind it.</summary>
    internal (ScreenShade Shade, bool HidesBelow) ShadeOverScreen
    {
        get
        {
            m_Batcher.Refresh(this);
            return (m_Batcher.Shade, m_Batcher.HidesBelow);
        }
    }

    /// <summary>A root screen canvas with a camera of its own that draws over the scenes. Spawn its <c>Transform.Root</c>.</summary>
    public static Canvas ForScreen(string name = "Interface", int cameraOrder = 100)
    {
        var camera = new Camera
        {
            Orthographic = true,
            Order = cameraOrder,
            Far = 2 * CanvasSystem.CameraDistance,
            Sees = LayerMask.Of(Layers.UI),
        };
        var canvas = new Canvas { Camera = camera };
        new SceneObject(name)
            .With(new SceneObject("Camera").With(camera), new SceneObject("Canvas", new CanvasRect()).With(canvas))
            .SetLayerOfTree(Layers.UI);
        return canvas;
    }

    /// <summary>Brings sizes, layouts and meshes up to date at once, without waiting for the end of the frame.</summary>
    public static void UpdateNow() => World.Current.Canvases.Update();

    /// <summary>The canvas that draws what lies at a transform, if that is in a scene.</summary>
    internal static Canvas? Drawing(Transform? transform)
    {
        Canvas? canvas = transform is { SceneObject.Scene: not null } ? transform.SceneObject.GetAbove<Canvas>() : null;
        while (canvas is { SortsItself: false, Outer: { } outer })
            canvas = outer;
        return canvas;
    }

    internal void MarkDirty() => m_Batcher.MarkDirty();

    /// <summary>Covers the screen, and sizes the camera so that a canvas unit is one world unit.</summary>
    internal void FitToScreen()
    {
        if (Space != CanvasSpace.Screen || Outer is not null)
            return;

        CanvasRect.Size = Screen.Current.Size / ScaleFactor;
        if (!Camera.IsAlive())
            return;
        Camera.HalfHeight = CanvasRect.Size.Y / 2;
        Camera.Transform.Position = CanvasRect.WorldCenter + Vector3.Back * CanvasSystem.CameraDistance;
    }

    protected override void OnEnable()
    {
        World.Current.Canvases.Add(this);
        FitToScreen();
        MarkOwnershipChanged();
    }

    protected override void OnDisable()
    {
        World.Current.Canvases.Remove(this);
        MarkOwnershipChanged();
    }

    private void MarkOwnershipChanged()
    {
        MarkDirty();
        Drawing(SceneObject?.Transform.Parent)?.MarkDirty();
    }
}

public enum CanvasSpace
{
    /// <summary>Fills the screen, and is seen by its own camera alone.</summary>
    Screen,

    /// <summary>Stands in a scene like any other object, and is seen by the cameras that see its layer.</summary>
    World,
}
