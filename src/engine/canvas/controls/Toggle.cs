namespace Keep.Engine;

/// <summary>A control that each click switches on or off.</summary>
public class Toggle : Control, IPointerClick
{
    private bool m_IsOn;

    public event Action<bool>? Changed;

    /// <summary>Setting it tells the listeners, as a click does.</summary>
    public bool IsOn
    {
        get => m_IsOn;
        set => Set(value, notify: true);
    }

    /// <summary>An object below the toggle that is active only while it is on.</summary>
    public SceneObject? ShownWhenOn { get; set; }

    /// <summary>An object below the toggle that is active only while it is off.</summary>
    public SceneObject? ShownWhenOff { get; set; }

    public ToggleGroup? Group { get; set; }

    public void SetSilently(bool on) => Set(on, notify: false);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && (!m_IsOn || Group is not { AllowsNone: false }))
            IsOn = !m_IsOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    private void Set(bool on, bool notify)
    {
        if (!Change(ref m_IsOn, on))
            return;
        if (on && SceneObject is not null)
            Group.IfAlive()?.SwitchOff(except: this);
        ShowValue();
        if (notify)
            Changed?.Invoke(on);
    }

    private void ShowValue()
    {
        ShownWhenOn.IfAlive()?.Active = m_IsOn;
        ShownWhenOff.IfAlive()?.Active = !m_IsOn;
    }
}
