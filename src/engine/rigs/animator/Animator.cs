namespace Keep.Engine;

/// <summary>
/// Chooses the clips of its object's <see cref="Rig"/> from a few parameters, and sends their cues to the object as
/// messages. Switched off, it freezes the rig; when its object is put away, it forgets its state and parameters.
/// </summary>
public sealed class Animator : Component
{
    private const int NotStarted = -2;

    private readonly AnimatorGraph m_Graph = null!;
    private readonly Clip[] m_Clips = [];
    private readonly float[] m_Values = [];

    [NotCopied]
    private Rig m_Rig = null!;

    [NotCopied]
    private int m_State = NotStarted;

    public Animator(AnimatorGraph graph)
    {
        m_Graph = graph;
        m_Clips = [.. graph.States.Select(state => state.Clip)];
        m_Values = new float[graph.ParameterCount];
    }

    private Animator() { }

    /// <summary>Null until the animator's first frame.</summary>
    public string? State => m_State == NotStarted ? null : m_Graph.States[m_State].Name;

    public void Set(string number, float value)
    {
        ref float held = ref m_Values[m_Graph.ParameterNamed(number)];
        if (held == value)
            return;
        held = value;
        Unsettle();
    }

    public void Set(string flag, bool value) => Set(flag, value ? 1 : 0);

    /// <summary>Holds for the animator's next frame only, so that a trigger never goes off long after its cause.</summary>
    public void Trigger(string trigger) => Set(trigger, 1);

    /// <summary>Plays a clip wherever the graph has the placeholder of that name; null changes nothing.</summary>
    public void Replace(string placeholder, Clip? clip)
    {
        for (int state = 0; state < m_Clips.Length; state++)
        {
            if (clip is null || clip == m_Clips[state] || m_Graph.States[state].Clip.Name != placeholder)
                continue;
            m_Clips[state] = clip;
            if (state == m_State)
                Enter(state, fade: 0);
        }
    }

    internal void Decide()
    {
        if (!m_Rig.DriverMayChoose)
            return;

        // The first pose is not blended into, or a creep that grows from nothing would first flash up whole.
        bool isFresh = m_State == NotStarted;
        if (isFresh)
            Enter(0, fade: 0);

        bool hasMoved = false;
        bool changed = isFresh;
        foreach ((int from, int to, (int, When)[] conditions, float fade) in m_Graph.Transitions)
        {
            if ((from != m_State && from != AnimatorGraph.AnyState) || !Hold(conditions, out bool byTrigger))
                continue;
            if (m_Graph.States[to].IsOverlay)
            {
                m_Rig.Overlay(m_Clips[to]);
                changed = true;
            }
            else if (!hasMoved)
            {
                hasMoved = true;
                if (to != m_State || byTrigger)
                {
                    Enter(to, isFresh ? 0 : fade);
                    changed = true;
                }
            }
        }
        // A trigger that falls back is a change of what the next choice reads.
        foreach (int trigger in m_Graph.Triggers)
        {
            changed |= m_Values[trigger] != 0;
            m_Values[trigger] = 0;
        }
        (m_Rig.DriverSettled, m_Rig.DriverSettledWhilePlaying) = (!changed, m_Rig.IsPlaying);
    }

    internal void Rewind()
    {
        m_State = NotStarted;
        Unsettle();
        Array.Clear(m_Values);
        m_Rig.Stop();
    }

    protected override void OnCreate()
    {
        m_Rig = SceneObject.GetOrAdd<Rig>();
        m_Rig.Driver = this;
        Unsettle();
    }

    // Switched off, it holds the rig still, which its rig learns only from an unsettled driver.
    protected override void OnDisable() => Unsettle();

    protected override void OnDestroy() => m_Rig.Driver = null;

    private bool Hold((int Parameter, When When)[] conditions, out bool byTrigger)
    {
        byTrigger = false;
        foreach ((int parameter, When when) in conditions)
        {
            if (parameter < 0 ? m_Rig.IsPlaying : m_Values[parameter] < when.Low || m_Values[parameter] > when.High)
                return false;
            byTrigger |= when.IsTrigger;
        }
        return true;
    }

    // Before its creation a template's animator has no rig, and a rig starts unsettled.
    private void Unsettle() => m_Rig?.DriverSettled = false;

    private void Enter(int state, float fade)
    {
        m_State = state;
        Unsettle();
        m_Rig.Play(m_Clips[state], m_Graph.States[state].Loop, fade);
    }
}
