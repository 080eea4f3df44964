namespace DIRida;

/// <summary>A screen that stops the game while it is open, and then lets it go on at the speed that it had.</summary>
public abstract class UIHaltingScreen : UIScreen
{
    private float cachedTimeScale = 1;
    private bool m_IsOpen;

    public override void _Show(float duration = FadeSeconds)
    {
        // Opening twice would remember the standstill as the speed to go back to.
        if (m_IsOpen)
            return;
        m_IsOpen = true;
        (cachedTimeScale, Time.Scale) = (Time.Scale, 0);
        OnOpening();
        base._Show(duration);
    }

    public override void _Hide(float duration = FadeSeconds)
    {
        if (!m_IsOpen)
            return;
        m_IsOpen = false;
        Time.Scale = cachedTimeScale;
        base._Hide(duration);
    }

    protected virtual void OnOpening() { }
}
