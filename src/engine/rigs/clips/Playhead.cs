namespace Keep.Engine;

/// <summary>How far one playing of a clip has come. The default plays nothing.</summary>
internal struct Playhead(Clip clip, bool loops)
{
    private int m_NextCue;

    public Clip? Clip { get; } = clip;
    public bool Loops { get; } = loops;

    /// <summary>Seconds into the present round; past the clip's length until <see cref="EndRound"/> is called.</summary>
    public float Time { get; set; }

    public bool IsFinished { get; private set; }

    public readonly bool IsPlaying => Clip is not null && !IsFinished;
    public readonly float Progress => Clip is null ? 0 : MathF.Min(1, Time / Clip.Length);

    /// <summary>The next cue that has been reached and not yet told.</summary>
    public string? TakeCue() =>
        m_NextCue < Clip?.Cues.Count && Clip.Cues[m_NextCue].At <= Progress ? Clip.Cues[m_NextCue++].Name : null;

    /// <summary>Goes round again or finishes, and returns the seconds that ran over the end.</summary>
    public float EndRound()
    {
        float over = Time - Clip!.Length;
        if (Loops)
            (Time, m_NextCue) = (over, 0);
        else
            IsFinished = true;
        return over;
    }
}
