namespace Keep.Engine;

/// <summary>One playing of a clip as the output hears it. Touched only under the mixer's lock.</summary>
internal sealed class Voice(SoundSource source, SoundClip clip, float startTime)
{
    // Changes of loudness are spread over a moment, or every stop and pause would click.
    private const float GlideSeconds = 0.008f;

    private double m_Frame = (double)startTime * clip.SampleRate;
    private Vector2? m_HeardGain;

    /// <summary>Null once the source has let go and the voice is only ringing out.</summary>
    public SoundSource? Source { get; set; } = source;

    public double ReleasedAt { get; set; }
    public Vector2 Gain { get; set; }
    public float Pitch { get; set; }
    public bool Loops { get; set; }
    public bool IsPaused { get; set; }

    public void MixInto(Span<Vector2> output, int sampleRate)
    {
        if (IsPaused && m_HeardGain is null)
            return;

        int length = clip.FrameCount;
        double stride = (double)Pitch * clip.SampleRate / sampleRate;
        Vector2 wanted = IsPaused ? Vector2.Zero : Gain;
        Vector2 gain = m_HeardGain ?? wanted;
        var glide = new Vector2(1 / (GlideSeconds * sampleRate));

        foreach (ref Vector2 frame in output)
        {
            if (Loops && m_Frame >= length)
                m_Frame %= length;
            if (m_Frame >= length || (IsPaused && gain == Vector2.Zero))
                break;

            int index = (int)m_Frame;
            Vector2 next = index + 1 < length ? clip.FrameAt(index + 1) : clip.FrameAt(Loops ? 0 : index);
            gain = Vector2.Clamp(wanted, gain - glide, gain + glide);
            frame += Vector2.Lerp(clip.FrameAt(index), next, (float)(m_Frame - index)) * gain;
            m_Frame += stride;
        }
        m_HeardGain = gain;
    }
}
