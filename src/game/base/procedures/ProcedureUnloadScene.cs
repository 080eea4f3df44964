namespace DIRida;

/// <summary>Takes the level away and goes back to the map.</summary>
public sealed class ProcedureUnloadScene : ProcedureBase
{
    public bool IsUnloadScene { get; private set; }

    protected override void OnEnter(StateMachine machine)
    {
        base.OnEnter(machine);
        IsUnloadScene = false;

        // A scene that was not there to unload is just as gone.
        Listen<SceneUnloaded>(e => IsUnloadScene |= e.UserData == this);
        Listen<SceneUnloadFailed>(e => IsUnloadScene |= e.UserData == this);
        GameEntry.Scene.UnloadScene(AssetUtility.GetSceneAsset(MainController.curSceneName), this);
    }

    protected override void OnUpdate(StateMachine machine, float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(machine, elapseSeconds, realElapseSeconds);
        MainController.curSceneName = "";
        if (IsUnloadScene)
            machine.ChangeState<ProcedureSelectLevelMap>();
    }
}
