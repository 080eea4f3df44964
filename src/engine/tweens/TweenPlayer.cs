namespace Keep.Engine;

/// <summary>A tween written into a template, which starts over whenever its object is shown. By default it swings for ever.</summary>
public sealed class TweenPlayer : Component
{
    private Tween<Vector3>? m_Tween;

    // What the tween was made with: a pooled object is shown again and again, and plays the same tween once more
    // unless one of these has changed since.
    private (Vector3 To, float Duration, Ease Ease, int Loops, bool Yoyo) m_MadeWith;

    public TweenedProperty Property { get; set; }
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }
    public float Duration { get; set; } = 1;
    public Ease Ease { get; set; } = Ease.InOutSine;
    public int Loops { get; set; } = Tween.Endless;
    public bool Yoyo { get; set; } = true;

    /// <summary>Goes back to the start value, and plays from there if the component is running.</summary>
    public void Restart()
    {
        m_Tween?.Kill();
        Show(From);
        if (!IsRunning)
            return;
        var settings = (To, Duration, Ease, Loops, Yoyo);
        if (m_Tween is not null && m_MadeWith == settings)
        {
            m_Tween.Replay();
            return;
        }
        m_MadeWith = settings;
        m_Tween = Tween.Of(this, () => From, Show, To, Duration).Eased(Ease).Looped(Loops, Yoyo);
    }

    /// <summary>Holds the value where it is until the next restart.</summary>
    public void Pause() => m_Tween?.Kill();

    protected override void OnEnable() => Restart();

    protected override void OnDisable() => Pause();

    private void Show(Vector3 value)
    {
        switch (Property)
        {
            case TweenedProperty.Scale:
                Transform.LocalScale = value;
                break;
            case TweenedProperty.LocalPosition:
                Transform.LocalPosition = value;
                break;
            case TweenedProperty.LocalEuler:
                Transform.LocalEuler = value;
                break;
            case TweenedProperty.AnchoredPosition:
                Require<CanvasRect>().AnchoredPosition = value.XY;
                break;
            case TweenedProperty.Alpha when Get<CanvasGroup>() is { } group:
                group.Alpha = value.X;
                break;
            case TweenedProperty.Alpha:
                Require<Graphic>().Alpha = value.X;
                break;
        }
    }
}
