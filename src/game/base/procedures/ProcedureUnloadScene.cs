namespace DIRida;

/// <summary>Takes the level away and goes back to the map.</summary>
public sealed class ProcedureUnloadScene : ProcedureBase
{
    private bool m_UnloadScene;

    public bool IsUnloadScene => m_UnloadScene;

    protected override void OnEnter(StateMachine machine)
    {
        base.OnEnter(machine);
        m_UnloadScene = false;
        Log.Info($"Leave scene '{MainController.curSceneName}' for the map.");

        // A scene that was not there to unload is just as gone.
        Listen<SceneUnloaded>(e => m_UnloadScene |= e.UserData == this);
        Listen<SceneUnloadFailed>(e => m_UnloadScene |= e.UserData == this);
        GameEntry.Scene.UnloadScene(AssetUtility.GetSceneAsset(MainController.curSceneName), this);
    }

    protected override void OnUpdate(StateMachine machine, float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(machine, elapseSeconds, realElapseSeconds);
        MainController.curSceneName = "";
        if (!m_UnloadScene)
            return;

        // What the level alone used goes with it; what the map, the forms and the next level refer to stays.
        Loading.ReleaseUnused();
        machine.ChangeState<ProcedureSelectLevelMap>();
    }
}
