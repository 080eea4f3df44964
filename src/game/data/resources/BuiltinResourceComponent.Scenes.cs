/*
 * Loads and unloads built-in scenes and reports through the caller's callbacks. LoadScene starts a
 * request and puts it on a list; OnFrame walks that list and lets Report pass on progress, success
 * or failure. UnloadScene bypasses the list and answers at once.
 */
namespace DIRida;

public sealed partial class BuiltinResourceComponent
{
    private const string InvalidSceneName = "Scene asset name is invalid.";

    private readonly List<LoadSceneInfo> m_LoadSceneInfos = [];

    /// <summary>Loads a scene beside those that are loaded.</summary>
    public void LoadScene(string name, SceneCallbacks? callbacks, int priority = 0, object? userData = null)
    {
        // Checked before the name, because a bad name is reported through these callbacks. That
        // report comes inside the call, and nothing is queued.
        if (callbacks is null)
            Log.Error("Load scene callbacks is invalid.");
        else if (string.IsNullOrEmpty(name))
            callbacks.Failed?.Invoke(name, LoadStatus.NotExist, InvalidSceneName, userData);
        else
            m_LoadSceneInfos.Add(
                new(Loading.Scene(AssetNames.ResourcePath(name)), name, Time.Real, callbacks, userData)
            );
    }

    /// <summary>Unloads a scene, and answers, inside the call.</summary>
    public void UnloadScene(string name, UnloadCallbacks? callbacks, object? userData = null)
    {
        // Unlike in LoadScene, a bad name is only logged here, and the callbacks hear nothing.
        if (string.IsNullOrEmpty(name))
            Log.Error(InvalidSceneName);
        else if (callbacks is null)
            Log.Error("Unload scene callbacks is invalid.");
        else if (Loading.UnloadScene(AssetNames.ResourcePath(name)))
            callbacks.Unloaded?.Invoke(name, userData);
        else
            callbacks.Failed?.Invoke(name, userData);
    }

    protected override void OnFrame()
    {
        // Count is read again on each pass, so a scene that a callback adds is visited in the same
        // frame.
        for (int i = 0; i < m_LoadSceneInfos.Count; i++)
        {
            // Taken off the list first, so that a callback that throws is not called again.
            LoadSceneInfo info = m_LoadSceneInfos[i];
            // Stepping back makes up for the shift: with A, B and C listed and A done at 0, i
            // becomes -1, then 0 again, where B now stands.
            if (info.Request.IsDone)
                m_LoadSceneInfos.RemoveAt(i--);
            Report(info);
        }
    }

    private static void Report(LoadSceneInfo info)
    {
        (LoadRequest request, string name, double start, SceneCallbacks callbacks, object? userData) = info;
        if (!request.IsDone)
            callbacks.Progress?.Invoke(name, request.Progress, userData);
        else if (request.Result is not null)
            callbacks.Loaded?.Invoke(name, (float)(Time.Real - start), userData);
        else
        {
            // A request may end with neither result nor error; then nothing is logged, but Failed
            // still runs.
            if (request.Error is { } error)
                Log.Exception(error, $"Can not build scene '{name}'");
            callbacks.Failed?.Invoke(
                name,
                LoadStatus.AssetError,
                "Can not load this scene from asset database.",
                userData
            );
        }
    }

    /// <summary>An unload that takes time. Built-in scenes go inside the call, so none is ever pending.</summary>
    public sealed record UnloadSceneInfo(LoadRequest Request, string Name, UnloadCallbacks Callbacks, object? UserData);

    private sealed record LoadSceneInfo(
        LoadRequest Request,
        string Name,
        double StartTime,
        SceneCallbacks Callbacks,
        object? UserData
    );
}
