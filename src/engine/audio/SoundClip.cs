namespace Keep.Engine;

/// <summary>A recording in mono or stereo, held whole in memory or read from its file in pieces as it plays.</summary>
public sealed class SoundClip : Asset
{
    private readonly float[]? m_Samples;

    // A recording read from a file keeps its 16-bit samples, at half the size.
    private readonly short[]? m_Recorded;

    /// <summary>Takes over samples in -1..1, with the channels of each frame side by side.</summary>
    public SoundClip(float[] samples, int sampleRate, int channels = 1)
        : this(samples.Length, sampleRate, channels) => m_Samples = samples;

    /// <summary>Takes over 16-bit samples, with the channels of each frame side by side.</summary>
    internal SoundClip(short[] samples, int sampleRate, int channels)
        : this(samples.Length, sampleRate, channels) => m_Recorded = samples;

    /// <summary>A long recording left in its file, read in pieces by each voice that plays it.</summary>
    public SoundClip(RecordingFile recording, int sampleRate)
        : this(recording.FrameCount * recording.Channels, sampleRate, recording.Channels) => Recording = recording;

    private SoundClip(int length, int sampleRate, int channels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (channels is not (1 or 2) || length % channels != 0)
            throw new ArgumentException("A clip holds whole frames of one or two channels.", nameof(channels));
        (SampleRate, Channels, FrameCount) = (sampleRate, channels, length / channels);
    }

    /// <summary>In -1..1. For a recording read from a file, a new copy at each call.</summary>
    public ReadOnlySpan<float> Samples => m_Samples ?? Array.ConvertAll(m_Recorded ?? ReadWhole(), Scaled);

    /// <summary>Where a long recording lies, for one that is not held in memory.</summary>
    public RecordingFile? Recording { get; }

    public int SampleRate { get; }
    public int Channels { get; }
    public int FrameCount { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>The left and right sample of a frame, of a clip held in memory.</summary>
    internal Vector2 FrameAt(int frame) =>
        Channels == 1 ? new(SampleAt(frame)) : new(SampleAt(frame * 2), SampleAt(frame * 2 + 1));

    private short[] ReadWhole()
    {
        short[] samples = new short[FrameCount * Channels];
        Recording!.Read(0, samples);
        return samples;
    }

    private static float Scaled(short sample) => sample / (float)short.MaxValue;

    private float SampleAt(int index) => m_Samples?[index] ?? Scaled(m_Recorded![index]);
}
