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

    // Set when a choice changed nothing, and cleared by any change to what a choice reads: the state, a parameter or
    // whether the rig plays. Until then the next choice would change nothing either, and a crowd's walkers seldom change.
    [NotCopied]
    private bool m_Settled;

    [NotCopied]
    private bool m_SettledWhilePlaying;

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
        m_Settled = false;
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
        if (m_Settled && m_Rig.IsPlaying == m_SettledWhilePlaying)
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
        (m_Settled, m_SettledWhilePlaying) = (!changed, m_Rig.IsPlaying);
    }

    internal void Rewind()
    {
        m_State = NotStarted;
        m_Settled = false;
        Array.Clear(m_Values);
        m_Rig.Stop();
    }

    protected override void OnCreate()
    {
        m_Rig = SceneObject.GetOrAdd<Rig>();
        m_Rig.Driver = this;
    }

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

    private void Enter(int state, float fade)
    {
        m_State = state;
        m_Settled = false;
        m_Rig.Play(m_Clips[state], m_Graph.States[state].Loop, fade);
    }
}
