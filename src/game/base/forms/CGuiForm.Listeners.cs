namespace DIRida;

// Listeners of the event bus that the form owns, and drops when it closes.
public abstract partial class CGuiForm
{
    private readonly Dictionary<(int EventId, string Key), EventManager.EventDelegate> eventHash = [];

    /// <summary>Listens until the form closes. A second listener of the same id and key replaces the first.</summary>
    public void AddEventListener(int eventId, EventManager.EventDelegate func, string key = "")
    {
        RemoveEventListener(eventId, key);
        eventHash[(eventId, key)] = func;
        EventManager.Instance.AddUIEventListener(this, eventId, func);
    }

    public void RemoveEventListener(int eventId, string key = "")
    {
        if (eventHash.Remove((eventId, key), out EventManager.EventDelegate? func))
            EventManager.Instance.RemoveUIEventListener(this, eventId, func);
    }

    private void RemoveAllEventListeners()
    {
        foreach ((int eventId, string key) in eventHash.Keys.ToArray())
            RemoveEventListener(eventId, key);
    }
}
