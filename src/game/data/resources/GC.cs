/*
 * Runs a one-shot cleanup: UnloadUnusedAssets starts a routine, and OnFrame polls it until it has
 * ended.
 */
namespace DIRida;

/// <summary>Frees the assets that nothing uses any more, calls back and removes itself.</summary>
public sealed class GC : Component
{
    private Routine? m_Operation;
    private Action? m_Callback;

    public void UnloadUnusedAssets(Action? callback)
    {
        m_Callback = callback;
        m_Operation = StartRoutine(Unload());
    }

    protected override void OnFrame()
    {
        // Returns both when no cleanup was started and while one is still running.
        if (m_Operation is not { IsRunning: false })
            return;
        // Cleared first, so a callback that throws is not repeated next frame.
        m_Operation = null;
        m_Callback?.Invoke();
        Remove();
    }

    private static IEnumerator<Wait> Unload()
    {
        System.GC.Collect();
        Loading.ReleaseUnused();
        yield return Wait.NextFrame;
    }
}
