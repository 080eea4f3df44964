/*
 * Queues work under a lock from any thread; OnFrame empties the queue and starts each entry as a
 * routine on the one living instance, which OnCreate registers and keeps in the persistent scene.
 */
namespace Tolvo;

/// <summary>Takes work from any thread and starts it on the main thread in the next frame, in order.</summary>
public sealed class MainThreadDispatcher : Component
{
    private static readonly Queue<Action> _executionQueue = new();

    private static MainThreadDispatcher? _instance;

    public static bool Exists() => _instance.IsAlive();

    public static MainThreadDispatcher Instance() =>
        _instance.IfAlive()
        ?? throw new InvalidOperationException("The MainThreadDispatcher's object is missing from the scene.");

    public static void Enqueue(IEnumerator<Wait> routine)
    {
        lock (_executionQueue)
            _executionQueue.Enqueue(() => Instance().StartRoutine(routine));
    }

    public static void Enqueue(Action action)
    {
        // The iterator's body does not run when it is created, so the action waits for the
        // dispatcher's frame instead of running on the caller's thread.
        Enqueue(OneStep());

        IEnumerator<Wait> OneStep()
        {
            action();
            yield break;
        }
    }

    protected override void OnCreate()
    {
        if (Exists())
            return;
        _instance = this;
        Scenes.Persistent.Add(SceneObject);
    }

    protected override void OnFrame()
    {
        lock (_executionQueue)
        {
            // The lock is held while entries run. It is re-entrant, so an entry may enqueue more,
            // which this same loop then takes; other threads wait.
            while (_executionQueue.TryDequeue(out Action? action))
                action();
        }
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }
}
