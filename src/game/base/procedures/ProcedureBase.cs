namespace DIRida;

/// <summary>The base of the game's phases, with the ways into and out of a level that several of them share.</summary>
public abstract class ProcedureBase : Procedure
{
    protected const string LevelScenePrefix = "Level_";

    protected StateMachine ownerState = null!;

    private Action? m_Unsubscribe;

    /// <summary>Whether a question is put through the system's own dialog, because no form can be opened yet.</summary>
    public virtual bool UseNativeDialog => false;

    /// <summary>A change that is under way is never interrupted.</summary>
    public void SwitchScene(string sceneKey, bool needFade = false)
    {
        if (GameEntry.Procedure.CurrentProcedure is ProcedureChangeScene)
        {
            Log.Info("changing scene ,please wait...");
            return;
        }
        ownerState.SetData(Constant.ProcedureData.NextSceneId, sceneKey);
        ownerState.ChangeState<ProcedureChangeScene>();
    }

    /// <summary>Covers the screen, then takes the level away.</summary>
    public void UnloadScene() => TransitionUI.Show(_ => ownerState.ChangeState<ProcedureUnloadScene>());

    protected override void OnEnter(StateMachine machine)
    {
        base.OnEnter(machine);
        ownerState = machine;
        InputManager.Instance.escapeClick += Escape;
    }

    protected override void OnLeave(StateMachine machine, bool isShutdown)
    {
        base.OnLeave(machine, isShutdown);
        InputManager.Instance.escapeClick -= Escape;
        m_Unsubscribe?.Invoke();
        m_Unsubscribe = null;
    }

    /// <summary>Hears a kind of event until the procedure is left.</summary>
    protected void Listen<T>(Action<T> handler)
        where T : GameEvent<T>
    {
        Action<object?, T> subscription = (_, e) => handler(e);
        GameEntry.Event.Subscribe(subscription);
        m_Unsubscribe += () => GameEntry.Event.Unsubscribe(subscription);
    }

    /// <summary>Others load through the same services, and their outcomes are announced alike.</summary>
    protected void IfOwn(object? userData, Action action)
    {
        if (userData == this)
            action();
    }

    /// <summary>The escape key. No procedure gives it a meaning.</summary>
    protected virtual void Escape() { }

    /// <summary>The place to fetch what the first level needs ahead of time. It needs nothing.</summary>
    protected void PreloadAssets() { }

    /// <summary>Covers the screen, then loads the level that was asked for, or else the player's highest.</summary>
    protected void OnEnterGame(EnterGameEventArgs e)
    {
        int level = ProxyManager.UserProxy.PlayingLevel = e.level > 0 ? e.level : ProxyManager.UserProxy.Level;
        TransitionUI.Show(_ => SwitchScene(LevelScenePrefix + level));
    }

    /// <summary>The launch page stays until the first real screen is there behind it.</summary>
    protected static void DismissLaunchPage() =>
        (GameEntry.UI.GetUIForm(UIFormType.LaunchUI) as LaunchPage)?.CloseAnim();
}
