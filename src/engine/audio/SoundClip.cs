namespace Keep.Engine;

/// <summary>A recording in mono or stereo, held whole in memory.</summary>
public sealed class SoundClip : Asset
{
    private readonly float[] m_Samples;

    /// <summary>Takes over samples in -1..1, with the channels of each frame side by side.</summary>
    public SoundClip(float[] samples, int sampleRate, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (channels is not (1 or 2) || samples.Length % channels != 0)
            throw new ArgumentException("A clip holds whole frames of one or two channels.", nameof(channels));
        (m_Samples, SampleRate, Channels) = (samples, sampleRate, channels);
    }

    public ReadOnlySpan<float> Samples => m_Samples;
    public int SampleRate { get; }
    public int Channels { get; }
    public int FrameCount => m_Samples.Length / Channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>The left and right sample of a frame.</summary>
    internal Vector2 FrameAt(int frame) =>
        Channels == 1 ? new(m_Samples[frame]) : new(m_Samples[frame * 2], m_Samples[frame * 2 + 1]);
}
