/*
 * Carries out one change of scene per entry, driven by the events of the scene service. OnEnter
 * asks for the loaded scenes to be unloaded, and the last answer starts the load of the scene
 * named in the machine's data. A finished load only raises a flag, which OnUpdate acts on, while a
 * failed one changes the phase directly. Each request passes this procedure as user data, so that
 * IfOwn can pick out its answers.
 */
namespace DIRida;

/// <summary>Unloads whatever level is loaded and loads the next. If that can not be loaded, the player is back on the map.</summary>
public sealed class ProcedureChangeScene : ProcedureBase
{
    private bool m_IsChangeSceneComplete;
    private string[] loadedSceneAssetNames = [];
    private int unloadCount;

    private string NextScene => ownerState.GetData<string>(Constant.ProcedureData.NextSceneId) ?? "";

    protected override void OnEnter(StateMachine machine)
    {
        base.OnEnter(machine);
        m_IsChangeSceneComplete = false;
        // The handlers are in place before the first request, so an answer that comes during the
        // call is not missed.
        Listen<SceneLoaded>(e => IfOwn(e.UserData, () => OnLoaded(e)));
        Listen<SceneLoadFailed>(e => IfOwn(e.UserData, () => OnLoadFailed(e)));
        Listen<SceneLoadProgress>(e => IfOwn(e.UserData, () => OnProgress(e)));
        Listen<SceneDependencyLoaded>(e => IfOwn(e.UserData, () => OnDependency(e)));
        Listen<SceneUnloaded>(e => IfOwn(e.UserData, () => OnUnloaded(e.AssetName, wasLoaded: true)));
        Listen<SceneUnloadFailed>(e => IfOwn(e.UserData, () => OnUnloaded(e.AssetName, wasLoaded: false)));

        unloadCount = 0;
        loadedSceneAssetNames = GameEntry.Scene.GetLoadedSceneAssetNames();
        // With nothing to unload no answer would ever arrive to start the load, so it starts here
        // and the loop below does nothing.
        if (loadedSceneAssetNames is [])
            LoadNextScene();
        foreach (string scene in loadedSceneAssetNames)
            GameEntry.Scene.UnloadScene(scene, this);
    }

    protected override void OnUpdate(StateMachine machine, float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(machine, elapseSeconds, realElapseSeconds);
        if (!m_IsChangeSceneComplete)
            return;
        MainController.curSceneName = NextScene;
        if (NextScene.Contains(LevelScenePrefix, StringComparison.Ordinal))
            machine.ChangeState<ProcedureGame>();
    }

    private static void OnProgress(SceneLoadProgress e) =>
        Log.Info($"Load scene '{e.AssetName}' update, progress '{e.Progress:P2}'.");

    private static void OnDependency(SceneDependencyLoaded e) =>
        Log.Info(
            $"Load scene '{e.AssetName}' dependency asset '{e.DependencyName}', count '{e.LoadedCount}/{e.TotalCount}'."
        );

    private void LoadNextScene() =>
        GameEntry.Scene.LoadScene(AssetUtility.GetSceneAsset(NextScene), Constant.AssetPriority.SceneAsset, this);

    private void OnUnloaded(string assetName, bool wasLoaded)
    {
        if (!wasLoaded)
            Log.Warning($"Scene '{assetName}' was gone already.");
        // Failed unloads count too, or the load would never start. With two scenes the first
        // answer makes 1 and returns, and the second makes 2 and goes on.
        if (++unloadCount != loadedSceneAssetNames.Length)
            return;
        if (wasLoaded)
            Log.Info($"Unload scene '{assetName}' OK.");
        Loading.ReleaseUnused();
        LoadNextScene();
    }

    private void OnLoaded(SceneLoaded e)
    {
        Log.Info($"Load scene '{e.AssetName}' OK.");
        m_IsChangeSceneComplete = true;
    }

    private void OnLoadFailed(SceneLoadFailed e)
    {
        Log.Error($"Load scene '{e.AssetName}' failure, error message '{e.Message}'.");
        MainController.curSceneName = "";
        ownerState.ChangeState<ProcedureSelectLevelMap>();
    }
}
