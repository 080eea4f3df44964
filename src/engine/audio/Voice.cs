namespace Keep.Engine;

/// <summary>One playing of a clip as the output hears it. Touched only under the mixer's lock.</summary>
internal sealed class Voice
{
    // Changes of loudness are spread over a moment, or every stop and pause would click.
    private const float GlideSeconds = 0.008f;

    private SoundClip m_Clip = null!;

    // For a recording read in pieces as it plays.
    private RecordingReader? m_Reader;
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
    /// <param name="reader">The clip's reader, started where the playing starts, for a recording read in pieces.</param>
    public Voice Begin(SoundSource source, SoundClip clip, float startTime, RecordingReader? reader)
    {
        (Source, m_Clip, m_Reader) = (source, clip, reader);
        (m_Frame, m_HeardGain) = ((double)startTime * clip.SampleRate, null);
        (ReleasedAt, Gain, Pitch, Loops, IsPaused) = (0, Vector2.Zero, 0, false, true);
        return this;
    }

    /// <summary>Hands the reader back to its recording once the voice has rung out, and lets go of the clip.</summary>
    public void Finish()
    {
        if (m_Reader is not null)
            m_Clip.Recording!.GiveBack(m_Reader);
        (m_Reader, m_Clip, Source) = (null, null!, null);
    }

    public void MixInto(Span<Vector2> output, int sampleRate)
    {
        SoundClip clip = m_Clip;
        RecordingReader? reader = m_Reader;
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
            int after =
                index + 1 < length ? index + 1
                : Loops ? 0
                : index;
            Vector2 here,
                next;
            if (reader is null)
                (here, next) = (clip.FrameAt(index), clip.FrameAt(after));
            else if (!reader.TryFrame(index, out here) || !reader.TryFrame(after, out next))
                break;
            gain = Vector2.Clamp(wanted, gain - glide, gain + glide);
            frame += Vector2.Lerp(here, next, (float)(m_Frame - index)) * gain;
            m_Frame += stride;
        }
        m_HeardGain = gain;
        reader?.PlayingAt((int)Math.Min(m_Frame, int.MaxValue), Loops);
    }
}
