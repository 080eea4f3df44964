namespace Keep.Framework;

public sealed partial class UIComponent
{
    private Canvas[] m_MainCanvas = [];
    private Camera? m_UICamera;

    /// <summary>The root canvases below the framework's root. The first holds the forms.</summary>
    public Canvas[] MainCanvas => m_MainCanvas;

    public Camera? UICamera => m_UICamera;

    /// <summary>The main canvas's width at the start, in canvas units.</summary>
    public float Width { get; private set; }

    /// <summary>The main canvas's height at the start, in canvas units.</summary>
    public float Height { get; private set; }

    protected override void OnStart()
    {
        m_MainCanvas = [.. SceneObject.GetAllBelow<Canvas>().Where(canvas => canvas.Outer is null)];
        if (m_MainCanvas is [var main, ..])
        {
            m_UICamera = main.Camera;
            (Width, Height) = (main.CanvasRect.Size.X, main.CanvasRect.Size.Y);
        }

        // Until a dialog is there to cover it, the button that asked for it would take a second click.
        CanvasPointer.Current.SwallowWhile(() => IsRunning && IsLoadingAnyForm);
    }
}
