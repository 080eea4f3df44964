namespace Keep.Content;

/// <summary>Plays the part of a form's code for a widget on show. It may hold a closure, as the gallery is never copied.</summary>
public sealed class GalleryCue : Component
{
    /// <summary>Called in the first frame and after every interval, with the number of the calls before.</summary>
    internal Action<int>? Beat;

    internal float Interval;

    private int m_Beats;
    private float m_Wait;

    protected override void OnFrame()
    {
        m_Wait -= Time.Delta;
        if (m_Wait > 0)
            return;
        m_Wait = Interval;
        Beat?.Invoke(m_Beats++);
    }
}
