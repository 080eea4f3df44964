namespace Keep.Engine;

/// <summary>One playing of a clip as the output hears it. Touched only under the mixer's lock.</summary>
internal sealed class Voice
{
    // Changes of loudness are spread over a moment, or every stop and pause would click.
    private const float GlideSeconds = 0.008f;

    private SoundClip m_Clip = null!;
    private double m_Frame;
    private Vector2? m_HeardGain;

    /// <summary>Null once the source has let go and the voice is only ringing out.</summary>
    public SoundSource? Source { get; set; }

    public double ReleasedAt { get; set; }
    public Vector2 Gain { get; set; }
    public float Pitch { get; set; }
    public bool Loops { get; set; }
    public bool IsPaused { get; set; }

    /// <summary>Readies the voice, a new one or one that has rung out, for a playing that starts paused.</summary>
    public Voice Begin(SoundSource source, SoundClip clip, float startTime)
    {
        (Source, m_Clip, m_Frame, m_HeardGain) = (source, clip, (double)startTime * clip.SampleRate, null);
        (ReleasedAt, Gain, Pitch, Loops, IsPaused) = (0, Vector2.Zero, 0, false, true);
        return this;
    }

    public void MixInto(Span<Vector2> output, int sampleRate)
    {
        SoundClip clip = m_Clip;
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
