namespace Keep.Engine;

/// <summary>Plays one clip at a time, everywhere or from its place in the world. Switching it off stops it.</summary>
public sealed class SoundSource : Component
{
    private const float SpeedOfSound = 340;

    // A sound at the listener's side is still heard a little in the other ear.
    private const float WidestPan = 0.6f;

    [NotCopied]
    private Voice? m_Voice;

    [NotCopied]
    private double m_Time;

    [NotCopied]
    private int m_StartFrame;

    [NotCopied]
    private float? m_LastDistance;

    /// <summary>Changing it stops what is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set => field = MathF.Max(0, value);
    } = 1;

    public bool Loop { get; set; }

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>When voices run out, the higher priority keeps or takes one.</summary>
    public int Priority { get; set; }

    /// <summary>From 0, heard the same everywhere, to 1, faded and panned by where the listener is.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>The distance at which a placed sound has faded to nothing.</summary>
    public float MaxDistance { get; set; } = 100;

    /// <summary>How strongly the pitch of a placed sound follows its speed toward the listener.</summary>
    public float DopplerLevel { get; set; }

    public bool IsPlaying => m_Voice is not null && !IsPaused;

    [field: NotCopied]
    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip; 0 when stopped.</summary>
    public float Position => (float)m_Time;

    /// <summary>Starts the clip afresh, some seconds in. Does nothing while the source is switched off.</summary>
    public void Play(float startTime = 0)
    {
        Stop();
        if (!IsRunning || Clip is not { FrameCount: > 0 } clip)
            return;

        startTime = Math.Clamp(startTime, 0, clip.Length);
        m_Voice = AudioMixer.Current.Acquire(this, clip, startTime);
        m_Time = m_Voice is null ? 0 : startTime;
        m_StartFrame = Time.FrameCount;
    }

    public void Play(SoundClip? clip)
    {
        Clip = clip;
        Play();
    }

    public void Pause() => IsPaused = m_Voice is not null;

    public void Resume() => IsPaused = false;

    public void Stop() => LetGo(silence: true);

    protected override void OnDisable() => Stop();

    internal void Advance(float seconds)
    {
        // The time that this frame covers had passed before a sound started in it.
        if (IsPaused || m_StartFrame == Time.FrameCount)
            return;

        m_Time += seconds * Pitch;
        if (Loop)
            m_Time %= Clip!.Length;
        else if (m_Time >= Clip!.Length)
            LetGo(silence: false);
    }

    internal void Tune(Voice voice, Transform? ear, float listenerVolume, float seconds)
    {
        voice.Gain = new(Mute ? 0 : Maths.Clamp01(Volume) * listenerVolume);
        voice.Pitch = Pitch;
        voice.Loops = Loop;
        voice.IsPaused = IsPaused;
        if (SpatialBlend <= 0 || ear is null)
            return;

        Vector3 way = Transform.Position - ear.Position;
        float distance = way.Length();
        float pan = Vector3.Dot(way.Normalized(), ear.Right) * WidestPan;
        Vector2 placed = Vector2.Min(Vector2.One, new(1 - pan, 1 + pan)) * Maths.Fraction(MaxDistance, 0, distance);
        voice.Gain *= Vector2.One.Mix(placed, SpatialBlend);

        // Held to a semitone or so, because a camera that cuts to another place seems to move very fast.
        float approach = seconds > 0 ? ((m_LastDistance ?? distance) - distance) / seconds : 0;
        voice.Pitch *= 1 + Math.Clamp(approach / SpeedOfSound * DopplerLevel * SpatialBlend, -0.06f, 0.06f);
        m_LastDistance = distance;
    }

    private void LetGo(bool silence)
    {
        if (m_Voice is null)
            return;
        AudioMixer.Current.Release(m_Voice, silence);
        (m_Voice, m_Time, m_LastDistance, IsPaused) = (null, 0, null, false);
    }
}
