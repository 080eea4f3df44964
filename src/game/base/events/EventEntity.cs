namespace DIRida;

/// <summary>One registration on the event bus: a listener, and the form that owns it if one does.</summary>
internal sealed class EventEntity(EventManager.EventDelegate func, FormLogic? uiGui)
{
    public EventManager.EventDelegate func { get; } = func;
    public FormLogic? uiGui { get; } = uiGui;

    /// <summary>Without a form, or with a destroyed one, any registration of the listener matches.</summary>
    public bool Matches(EventManager.EventDelegate listener, FormLogic? form) =>
        func == listener && (!form.IsAlive() || uiGui == form);
}
