namespace Keep.Engine;

/// <summary>Turns the whole mix down just before it would clip, and slowly back up afterwards.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.9f;
    private const float ReleaseSeconds = 0.25f;

    // The sound is held back by this many frames, so that the gain is already down when a peak arrives.
    private const int LookAhead = 64;

    private readonly Vector2[] m_Held = new Vector2[LookAhead];
    private int m_Next;
    private float m_Peak;
    private float m_Gain = 1;

    public void Apply(Span<Vector2> frames, int sampleRate)
    {
        float release = MathF.Exp(-1 / (ReleaseSeconds * sampleRate));
        foreach (ref Vector2 frame in frames)
        {
            float level = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            m_Peak = MathF.Max(Ceiling, MathF.Max(level, m_Peak * release));
            m_Gain += (Ceiling / m_Peak - m_Gain) * (8f / LookAhead);

            (m_Held[m_Next], frame) = (frame, m_Held[m_Next] * m_Gain);
            m_Next = (m_Next + 1) % LookAhead;
        }
    }
}
