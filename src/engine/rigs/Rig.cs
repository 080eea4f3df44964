namespace Keep.Engine;

/// <summary>
/// Plays clips on a model's bones. A frame only moves its clock and tells of cues; the pose is worked out when someone
/// looks. A <see cref="RigView"/> draws it in the world and a <see cref="RigGraphic"/> on a canvas.
/// </summary>
public sealed partial class Rig : Component
{
    private readonly List<(Clip Clip, bool Loop, float Fade)> m_Queue = [];
    private Playhead m_Main;
    private Playhead m_Overlay;

    public Rig() { }

    public Rig(RigModel model) => Model = model;

    /// <summary>A clip has reached one of its named moments.</summary>
    public event Action<string>? Cued;

    /// <summary>A clip has reached its end, which a looping one does every round.</summary>
    public event Action<Clip>? Completed;

    public RigModel Model { get; } = RigModel.Bare;

    /// <summary>Null shows only the pieces that all skins share.</summary>
    public string? Skin
    {
        get;
        set
        {
            if (value is not null && !Model.HasSkin(value))
                throw new ArgumentException($"{Model} has no skin '{value}'.");
            field = value;
            MarkChanged();
        }
    }

    /// <summary>At 0 the rig holds its pose and tells of nothing.</summary>
    public float Speed { get; set; } = 1;

    public bool IsPlaying => m_Main.IsPlaying;

    [field: NotCopied]
    internal Animator? Driver { get; set; }

    // Kept here for the driver, which sets them when a choice of its changed nothing and clears them at any change to
    // what a choice reads: its state, a parameter or its switch. Until then, and while the rig starts or stops no
    // clip, the next choice would change nothing either, and a crowd's walkers need not reach their drivers at all.
    [NotCopied]
    internal bool DriverSettled;

    [NotCopied]
    internal bool DriverSettledWhilePlaying;

    /// <summary>Whether the driver's next choice may change anything; a settled driver is a running one.</summary>
    internal bool DriverMayChoose => !DriverSettled || IsPlaying != DriverSettledWhilePlaying;

    /// <inheritdoc cref="Play(Engine.Clip, bool, float)"/>
    public Rig Play(string clip, bool loop = false, float fade = 0) => Play(Model.ClipNamed(clip), loop, fade);

    /// <summary>Starts a clip in place of what plays and what is queued, blending into it over some seconds.</summary>
    public Rig Play(Clip clip, bool loop = false, float fade = 0)
    {
        m_Queue.Clear();
        Begin(clip, loop, fade);
        return this;
    }

    /// <summary>Queues a clip for when those before it have ended; a looping one ends with its present round.</summary>
    public Rig Then(string clip, bool loop = false, float fade = 0)
    {
        if (IsPlaying || m_Queue.Count > 0)
            m_Queue.Add((Model.ClipNamed(clip), loop, fade));
        else
            Play(clip, loop, fade);
        return this;
    }

    /// <summary>Plays a clip once on the bones that it names, while the others go on: a shot or a flinch on the run.</summary>
    public void Overlay(Clip clip)
    {
        if (m_Overlay.IsPlaying)
            BeginFade(OverlayFade);
        m_Overlay = new Playhead(clip, loops: false);
        MarkChanged();
    }

    /// <summary>Drops every clip and returns to the rest pose.</summary>
    public void Stop()
    {
        m_Queue.Clear();
        m_Main = m_Overlay = default;
        m_FadeLeft = 0;
        MarkChanged();
    }

    protected override void OnLateFrame()
    {
        if (Driver is not null && DriverMayChoose)
        {
            if (!Driver.IsRunning)
                return;
            Driver.Decide();
        }
        if (Time.Delta * Speed is > 0 and var seconds)
            Advance(seconds);
        MoveAnchors();
    }

    protected override void OnDisable() => Driver?.Rewind();

    private void Begin(Clip clip, bool loop, float fade)
    {
        BeginFade(fade);
        m_Main = new Playhead(clip, loop);
        MarkChanged();
    }

    private void Advance(float seconds)
    {
        if (!m_Main.IsPlaying && !m_Overlay.IsPlaying && m_FadeLeft <= 0)
            return;
        MarkChanged();
        m_FadeLeft -= seconds;

        if (m_Overlay.IsPlaying)
        {
            m_Overlay.Time += seconds;
            TellCues(ref m_Overlay);
            if (m_Overlay.Progress >= 1)
                m_Overlay = default;
        }

        // A listener may start or stop clips, so the playhead is read afresh after every call.
        m_Main.Time += seconds;
        while (m_Main.IsPlaying && m_Main.Time > 0)
        {
            TellCues(ref m_Main);
            if (m_Main.Progress < 1)
                break;
            EndRound();
        }
    }

    private void TellCues(ref Playhead playhead)
    {
        while (playhead.Time > 0 && playhead.TakeCue() is { } cue)
        {
            Guarded.Run(Cued, cue, cue);
            Driver?.SceneObject.Send(cue);
        }
    }

    private void EndRound()
    {
        Clip ended = m_Main.Clip!;
        float over = m_Main.EndRound();
        if (m_Queue is [var next, ..])
        {
            m_Queue.RemoveAt(0);
            Begin(next.Clip, next.Loop, next.Fade);
            m_Main.Time = over;
        }
        Guarded.Run(Completed, ended, ended.Name);
    }
}
