namespace DIRida;

/// <summary>The place to watch every form open and close. Nothing starts it, and it watches for nothing so far.</summary>
public sealed class UIFormMonitor : Singleton<UIFormMonitor>
{
    public void Init()
    {
        EventManager.Instance.AddEventListener(Constant.Event.CGUIFormOpen, OnCGUIFormOpen);
        EventManager.Instance.AddEventListener(Constant.Event.CGUIFormClose, OnCGUIFormClose);
    }

    private void OnCGUIFormOpen(object?[] args) { }

    private void OnCGUIFormClose(object?[] args) { }
}
