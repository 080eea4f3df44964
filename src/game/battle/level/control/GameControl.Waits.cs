namespace DIRida;

// The scheduler's routines and the form queue outlive a scene. What a battle puts off goes through here instead, and is
// dropped when its level is left.
public sealed partial class GameControl
{
    [NotCopied]
    private readonly HashSet<UIFormType> m_RequestedForms = [];

    private bool m_IsLeft;

    /// <summary>Runs an action after some game time, unless the level is left first.</summary>
    public static void After(float seconds, Action action) => Run(YieldHepler.CallAfterOnSecondsIE(action, seconds));

    /// <summary>Runs an action as soon as a condition holds, unless the level is left first.</summary>
    public static void When(Func<bool> condition, Action action) => Run(YieldHepler.CallUntilTrueIE(condition, action));

    /// <summary>Runs a routine that ends with the level. Without a level it does not start.</summary>
    public static void Run(IEnumerator<Wait> steps)
    {
        if (instance.IfAlive() is { m_IsLeft: false } level)
            level.StartRoutine(steps);
    }

    /// <summary>Wraps the callback of a load, so that it is dropped if this level has been left by then.</summary>
    public static Action<T> InThisLevel<T>(Action<T> callback)
    {
        GameControl? level = instance.IfAlive();
        return loaded =>
        {
            if (level is { m_IsLeft: false })
                callback(loaded);
        };
    }

    /// <summary>
    /// Opens or queues a form that is withdrawn if the level ends before it shows. Null if it will not open, as after
    /// the end.
    /// </summary>
    public static int? OpenForm(UIFormType id, CGUIParams? parameters = null) =>
        State is null or _GameState.Over ? null : instance.RequestForm(id, parameters);

    private int? RequestForm(UIFormType id, CGUIParams? parameters)
    {
        if (!usesDialogs)
            return null;
        m_RequestedForms.Add(id);
        return GameEntry.UI.OpenUIForm(id, parameters);
    }

    private void WithdrawForms()
    {
        if (!GameEntry.UI.IsAlive())
            return;
        GameEntry.UI.CacheUIInfo.RemoveAll(queued => m_RequestedForms.Contains((UIFormType)queued.uiType));
        foreach (UIFormType id in m_RequestedForms.Where(GameEntry.UI.IsLoadingUIForm))
            GameEntry.UI.CloseUIForm(id);
        m_RequestedForms.Clear();
    }
}
