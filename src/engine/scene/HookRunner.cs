using System.Reflection;

namespace Keep.Engine;

/// <summary>Visits, for each repeating hook, the running components that override it, in the order they were enabled.</summary>
internal sealed class HookRunner
{
    private const int GapsShare = 8;

    private static readonly Dictionary<Type, Hook[]> s_Overridden = [];

    private readonly List<Component?>[] m_Listeners =
    [
        [],
        [],
        [],
    ];
    private readonly Queue<Component> m_Starting = new();

    // The gaps left in each hook's list since it was last closed up. Closing moves every listener above the first gap,
    // so in a crowd where some leave in nearly every frame it waits until the gaps are a share of the list.
    private readonly int[] m_Gaps = new int[3];

    public void Add(Component component)
    {
        if (!component.HasStarted)
            m_Starting.Enqueue(component);

        foreach (Hook hook in OverriddenBy(component.GetType()))
        {
            List<Component?> listeners = m_Listeners[(int)hook];
            component.HookSlots[(int)hook] = listeners.Count;
            listeners.Add(component);
        }
    }

    /// <summary>Leaves gaps, which the next pass closes, so that it is safe in the middle of a pass.</summary>
    public void Remove(Component component)
    {
        foreach (Hook hook in OverriddenBy(component.GetType()))
        {
            m_Listeners[(int)hook][component.HookSlots[(int)hook]] = null;
            m_Gaps[(int)hook]++;
        }
    }

    public void Run(Hook hook)
    {
        while (m_Starting.TryDequeue(out Component? starting))
            starting.StartIfRunning();

        List<Component?> listeners = m_Listeners[(int)hook];
        if (m_Gaps[(int)hook] * GapsShare <= listeners.Count)
        {
            for (int i = 0, count = listeners.Count; i < count; i++)
                listeners[i]?.Run(hook);
            return;
        }

        // The gaps are closed in the same walk that runs the listeners, so that a crowd's components are each reached
        // once a pass and not twice. One that leaves during the pass leaves a gap at the place it has been given, which
        // is counted anew and closed with the next ones.
        m_Gaps[(int)hook] = 0;
        int kept = 0;
        for (int i = 0, count = listeners.Count; i < count; i++)
        {
            if (listeners[i] is not { } listener)
                continue;
            if (kept != i)
                MoveDown(listeners, hook, i, kept);
            kept++;
            listener.Run(hook);
        }

        // Those enabled during the pass wait for the next, which starts them first.
        CloseGaps(listeners, hook, kept);
    }

    /// <summary>How many running components the hook visits.</summary>
    public int Visited(Hook hook) => m_Listeners[(int)hook].Count(listener => listener is not null);

    /// <summary>Closes the gaps from a place on; any below it are closed by the next pass.</summary>
    private static void CloseGaps(List<Component?> listeners, Hook hook, int from)
    {
        int kept = from;
        for (int i = from; i < listeners.Count; i++)
        {
            if (listeners[i] is null)
                continue;
            if (kept != i)
                MoveDown(listeners, hook, i, kept);
            kept++;
        }
        listeners.RemoveRange(kept, listeners.Count - kept);
    }

    private static void MoveDown(List<Component?> listeners, Hook hook, int from, int to)
    {
        Component listener = listeners[from]!;
        listener.HookSlots[(int)hook] = to;
        listeners[to] = listener;
        listeners[from] = null;
    }

    private static Hook[] OverriddenBy(Type type)
    {
        if (!s_Overridden.TryGetValue(type, out Hook[]? hooks))
            s_Overridden[type] = hooks = FindOverrides(type);
        return hooks;
    }

    private static Hook[] FindOverrides(Type type) =>
        [
            .. Enum.GetValues<Hook>()
                .Where(hook =>
                    type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
                    != typeof(Component)
                ),
        ];
}
