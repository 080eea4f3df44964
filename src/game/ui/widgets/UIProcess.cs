namespace DIRida;

/// <summary>A bar that shows a share by the width of its foreground, which is anchored at its left edge.</summary>
public sealed class UIProcess : Component
{
    public CanvasRect m_ProcessFg = null!;

    private Vector2 m_ProcessInitSize;
    private float m_ProcessValue;

    // Whether the foreground has been sized for the value, so that a bar set to the value it has is left alone.
    [NotCopied]
    private bool m_Sized;

    public CanvasRect RectTransform => (CanvasRect)Transform;

    /// <summary>Held to 0..1.</summary>
    public float Value
    {
        get => m_ProcessValue;
        set
        {
            float share = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            if (m_Sized && share == m_ProcessValue)
                return;
            (m_ProcessValue, m_Sized) = (share, true);
            m_ProcessFg.ExtraSize = m_ProcessInitSize with { X = m_ProcessInitSize.X * m_ProcessValue };
        }
    }

    protected override void OnCreate() => (m_ProcessInitSize, m_Sized) = (m_ProcessFg.ExtraSize, false);
}
