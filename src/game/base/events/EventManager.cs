namespace DIRida;

/// <summary>The game's event bus: listeners by event id, called inside the notifying call, newest first.</summary>
public sealed class EventManager : Singleton<EventManager>
{
    private readonly Dictionary<int, List<EventEntity>> eventHash = [];

    public delegate void EventDelegate(params object?[] args);

    /// <summary>How many registrations there are in all.</summary>
    public int ListenerCount => eventHash.Values.Sum(listeners => listeners.Count);

    public void AddEventListener(int eventId, EventDelegate func) => AddUIEventListener(null, eventId, func);

    /// <summary>Events are known by integer id only.</summary>
    public void AddEventListener(object eventId, object func) => throw new NotImplementedException();

    public void AddUIEventListener(FormLogic? uiGui, int eventId, EventDelegate func)
    {
        if (!eventHash.TryGetValue(eventId, out List<EventEntity>? listeners))
            eventHash[eventId] = listeners = [];

        if (listeners.Exists(entity => entity.Matches(func, uiGui)))
            Log.Error($"重复添加事件监听,eventId={eventId},eventFunc = {func.Method.Name},uiGui = ");
        else
            listeners.Add(new EventEntity(func, uiGui));
    }

    public void RemoveEventListener(int eventId, EventDelegate func) => RemoveUIEventListener(null, eventId, func);

    /// <summary>Removes the newest registration that matches.</summary>
    public void RemoveUIEventListener(FormLogic? uiGui, int eventId, EventDelegate func)
    {
        if (!eventHash.TryGetValue(eventId, out List<EventEntity>? listeners))
            return;

        int index = listeners.FindLastIndex(entity => entity.Matches(func, uiGui));
        if (index < 0)
            Log.Error($"－－－－－－－》要删除的事件监听不存在eventId= {eventId} ");
        else
            listeners.RemoveAt(index);
    }

    /// <summary>Calls, once each, the listeners that were there at the start and have not been removed since.</summary>
    public void NotifyEvent(int eventId, params object?[] args)
    {
        if (!eventHash.TryGetValue(eventId, out List<EventEntity>? listeners))
            return;

        EventEntity[] due = [.. listeners];
        for (int i = due.Length - 1; i >= 0; i--)
        {
            if (listeners.Contains(due[i]))
                due[i].func?.Invoke(args);
        }
    }
}
