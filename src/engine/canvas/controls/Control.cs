namespace Keep.Engine;

/// <summary>The base of what the player operates: it knows whether it may be, and shows that on its graphics.</summary>
public abstract class Control : CanvasComponent, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    private static readonly Color s_PressedTint = new(0.86f, 0.86f, 0.9f);
    private static readonly Color s_LockedTint = new(0.85f, 0.85f, 0.85f);

    [NotCopied]
    private bool m_Held;

    [NotCopied]
    private bool m_Hovered;

    // Copied along with the tints that it gave, so that a copy knows that it has them to take back.
    private Look m_Look;

    private enum Look
    {
        Normal,
        Pressed,
        Locked,
    }

    /// <summary>While false, the control still stops the pointer but does not answer it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (Change(ref field, value) && IsRunning)
                ShowState();
        }
    } = true;

    /// <summary>Whether the graphics on and below the control darken under a press.</summary>
    public bool DarkensWhenPressed { get; set; } = true;

    /// <summary>Whether the graphics on and below the control turn grey while it is not interactable.</summary>
    public bool GreysWhenLocked { get; set; } = true;

    /// <summary>Whether it is running and interactable, and no canvas group above it says otherwise.</summary>
    public bool IsUsable => IsRunning && Interactable && CanvasGroup.IsInteractableAt(Transform);

    /// <summary>Whether the pointer is held down on the control.</summary>
    public bool IsPressed => m_Held && m_Hovered && Interactable;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        (m_Held, m_Hovered) = (IsUsable, true);
        ShowState();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        m_Held = false;
        ShowState();
    }

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        m_Hovered = true;
        ShowState();
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        m_Hovered = false;
        ShowState();
    }

    protected override void OnEnable() => ShowState();

    protected override void OnDisable()
    {
        m_Held = m_Hovered = false;
        ShowState();
    }

    /// <summary>After <see cref="IsPressed"/> or <see cref="Interactable"/> may have changed.</summary>
    protected virtual void ShowState()
    {
        Look look =
            !Interactable && GreysWhenLocked ? Look.Locked
            : IsPressed && DarkensWhenPressed ? Look.Pressed
            : Look.Normal;
        if (Change(ref m_Look, look))
            Paint(Transform);
    }

    private void Paint(Transform node)
    {
        if (node.Get<Graphic>() is { } graphic)
        {
            graphic.MaterialOverride = m_Look == Look.Locked ? Material.Grey : null;
            graphic.Tint = m_Look switch
            {
                Look.Pressed => s_PressedTint,
                Look.Locked => s_LockedTint,
                _ => Color.White,
            };
        }
        foreach (Transform child in node.Children)
        {
            if (child.Get<Control>() is null)
                Paint(child);
        }
    }
}
