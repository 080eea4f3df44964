using System.Runtime.InteropServices;

namespace Keep.Engine;

/// <summary>
/// An emitter and its living particles. A <see cref="ParticleView"/> draws them in the world and a
/// <see cref="ParticleGraphic"/> on a canvas. Playing, stopping and clearing reach the emitters below it too.
/// </summary>
public sealed partial class Particles : Component
{
    private const int MostRoom = 1000;

    // The most lists of one size kept for emitters to come.
    private const int MostSpareRooms = 256;

    // Nothing is ever added to it: an emitter takes room of its own before its first particle.
    private static readonly List<Particle> s_NoRoom = [];

    // The room that switched-off emitters left, by its size, for the next that starts with that size: the pools keep
    // their effects switched off, so a new copy of one takes what a parked copy left instead of making its own.
    [ThreadStatic]
    private static Dictionary<int, Stack<List<Particle>>>? t_SpareRooms;

    [NotCopied]
    private List<Particle> m_Living = s_NoRoom;

    /// <summary>Seconds into the round; negative during the delay.</summary>
    [NotCopied]
    private float m_Time;

    [NotCopied]
    private float m_Owed;

    [NotCopied]
    private bool m_HasBurst;

    [NotCopied]
    private Vector3? m_LastPosition;

    public Particles(ParticleStyle style) => Style = style;

    private Particles() { }

    /// <summary>The particles may look different.</summary>
    internal event Action? Changed;

    public ParticleStyle Style { get; set; } = null!;

    /// <summary>Starts afresh each time the object is switched on, as a pooled effect needs.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Degrees added to the angle of the particles thrown from now on.</summary>
    public float StartAngle { get; set; }

    [field: NotCopied]
    public bool IsEmitting { get; private set; }

    public int Count => m_Living.Count;

    /// <summary>
    /// How many particles the style keeps in the air at most, as far as it tells, and no more than a thousand: the room
    /// that a pooled effect's lists are given at once, instead of growing into it in each new copy.
    /// </summary>
    internal int MostAlive
    {
        get
        {
            float streaming = Style.Rate * (Style.Loops ? Style.Life.Most : MathF.Min(Style.Duration, Style.Life.Most));
            return (int)MathF.Min(MostRoom, Style.Burst + MathF.Ceiling(streaming) + 1);
        }
    }

    /// <summary>Whether there is anything left to see or to come, from this emitter alone.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    /// <summary>Whether the emitter is on a canvas, where nothing may leave the x-y plane.</summary>
    private bool IsFlat => Transform is CanvasRect;

    /// <summary>Starts emission from the beginning. Particles already in the air fly on.</summary>
    public void Play() => Visit(Transform, static emitter => emitter.Restart());

    /// <summary>Ends emission. Particles already in the air fly on.</summary>
    public void Stop() => Visit(Transform, static emitter => emitter.IsEmitting = false);

    /// <summary>Removes the particles in the air.</summary>
    public void Clear() => Visit(Transform, static emitter => emitter.Empty());

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Restart();
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        Empty();
        LeaveRoom();
    }

    // Nothing is thrown before the late hook, so whoever plays an effect may still place it afterwards.
    protected override void OnLateFrame()
    {
        float seconds = Time.Delta;
        if (!IsPlaying || seconds <= 0)
            return;
        Changed?.Invoke();
        Age(seconds);
        if (IsEmitting)
            Emit(seconds);
    }

    private static void Visit(Transform root, Action<Particles> action)
    {
        if (root.Get<Particles>() is { IsRunning: true } emitter)
            action(emitter);
        foreach (Transform child in root.Children)
            Visit(child, action);
    }

    private void Restart() =>
        (IsEmitting, m_Time, m_Owed, m_HasBurst, m_LastPosition) = (true, -Style.Delay, 0, false, null);

    private void Empty()
    {
        m_Living.Clear();
        Changed?.Invoke();
    }

    private void TakeRoom()
    {
        int room = MostAlive;
        m_Living = t_SpareRooms?.GetValueOrDefault(room) is { Count: > 0 } spares
            ? spares.Pop()
            : new List<Particle>(room);
    }

    private void LeaveRoom()
    {
        if (m_Living == s_NoRoom)
            return;
        t_SpareRooms ??= [];
        Stack<List<Particle>> spares = CollectionsMarshal.GetValueRefOrAddDefault(
            t_SpareRooms,
            m_Living.Capacity,
            out _
        ) ??= new();
        if (spares.Count < MostSpareRooms)
            spares.Push(m_Living);
        m_Living = s_NoRoom;
    }

    private void Age(float seconds)
    {
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(m_Living))
            particle.Age += seconds;
        m_Living.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private void Emit(float seconds)
    {
        Matrix4x4 space = Style.Follows ? Matrix4x4.Identity : Transform.DrawMatrix;
        Vector3 position = space.Translation;
        Vector3 lastPosition = m_LastPosition ?? position;
        m_LastPosition = position;

        float from = MathF.Max(0, m_Time);
        m_Time += seconds;
        if (m_Time < 0)
            return;

        for (int i = 0; !m_HasBurst && i < Style.Burst; i++)
            Throw(space, age: 0);
        m_HasBurst = true;

        // A stream is spread over the frame and the way travelled in it, or a fast emitter would leave clumps.
        m_Owed += Style.Rate * ((Style.Loops ? m_Time : MathF.Min(m_Time, Style.Duration)) - from);
        while (m_Owed >= 1)
        {
            float age = MathF.Min(seconds, --m_Owed / Style.Rate);
            space.Translation = position.Mix(lastPosition, age / seconds);
            Throw(space, age);
        }

        if (m_Time >= Style.Duration)
            (IsEmitting, m_Time, m_HasBurst) = (Style.Loops, Maths.Wrap(m_Time, Style.Duration), false);
    }
}
