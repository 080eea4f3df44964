namespace Keep.Engine;

/// <summary>
/// The states and transitions that many animators share. Play starts in the first state, the first transition whose
/// conditions all hold is taken, and a parameter exists by being named in a condition.
/// </summary>
public sealed class AnimatorGraph : Asset
{
    internal const int AnyState = -1;
    private const float UsualFade = 0.12f;

    private readonly Dictionary<string, int> m_Parameters = [];

    internal List<(string Name, Clip Clip, bool Loop, bool IsOverlay)> States { get; } = [];
    internal List<(int From, int To, (int Parameter, When When)[] Conditions, float Fade)> Transitions { get; } = [];
    internal List<int> Triggers { get; } = [];
    internal int ParameterCount => m_Parameters.Count;

    public AnimatorGraph State(string name, Clip clip, bool loop = false)
    {
        States.Add((name, clip, loop, false));
        return this;
    }

    /// <summary>A clip that plays once over whichever state is running; see <see cref="Rig.Overlay"/>.</summary>
    public AnimatorGraph Overlay(string name, Clip clip, params When[] when)
    {
        States.Add((name, clip, false, true));
        return FromAny(name, when);
    }

    public AnimatorGraph From(string from, string to, When[] when, float fade = UsualFade) =>
        Link(StateNamed(from), to, when, fade);

    /// <summary>A transition from every state; only a trigger starts the running state again.</summary>
    public AnimatorGraph FromAny(string to, When[] when, float fade = UsualFade) => Link(AnyState, to, when, fade);

    internal int ParameterNamed(string name) =>
        m_Parameters.TryGetValue(name, out int index)
            ? index
            : throw new ArgumentException($"{this} has no parameter '{name}'.");

    private int StateNamed(string name) =>
        States.FindIndex(state => state.Name == name) is >= 0 and var index
            ? index
            : throw new ArgumentException($"{this} has no state '{name}'.");

    private AnimatorGraph Link(int from, string to, When[] when, float fade)
    {
        Transitions.Add((from, StateNamed(to), [.. when.Select(condition => (Declare(condition), condition))], fade));
        return this;
    }

    private int Declare(When condition)
    {
        if (condition.Parameter is not { } name)
            return -1;
        if (m_Parameters.TryAdd(name, m_Parameters.Count) && condition.IsTrigger)
            Triggers.Add(m_Parameters[name]);
        return m_Parameters[name];
    }
}
