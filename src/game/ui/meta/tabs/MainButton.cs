/*
 * Shows or hides one feature's button and its red point. Both refreshes run once on opening and
 * again whenever their event names this button's type; events for other types are dropped. The
 * listeners stay until the close, so a button that has hidden itself can still be brought back.
 */
namespace DIRida;

/// <summary>A feature's button beside the map, which shows once the player has come far enough.</summary>
public sealed class MainButton : Component, ICGUIChild
{
    private static readonly ConfigList<int> s_ShowLevels = new(Constant.Config.MainButtonShowLevel);

    public MainButtonType mainButtonType;
    public SceneObject redPoint = null!;

    /// <summary>By type, the level that must have been won; a negative one keeps the button away for good.</summary>
    public static int[] MainButtonShowLevel => s_ShowLevels.Values;

    public void OnOpen()
    {
        EventManager.Instance.AddEventListener(Constant.Event.RefreshMainButtonRedPoint, RefreshRedPoint);
        EventManager.Instance.AddEventListener(Constant.Event.RefreshMainButton, Refresh);
        RefreshRedPoint(mainButtonType);
        Refresh(mainButtonType);
    }

    public void OnClose()
    {
        EventManager.Instance.RemoveEventListener(Constant.Event.RefreshMainButtonRedPoint, RefreshRedPoint);
        EventManager.Instance.RemoveEventListener(Constant.Event.RefreshMainButton, Refresh);
    }

    public void Refresh(params object?[] args)
    {
        if (!IsMeant(args))
            return;
        // The type's number is the index into the configured levels, so the list needs an entry
        // for it. An entry of 5 shows the button once level 5 is cleared.
        int showLevel = MainButtonShowLevel[(int)mainButtonType];
        SceneObject.Active = showLevel >= 0 && ProxyManager.UserProxy.IsLevelCleared(showLevel) && CanShow();
    }

    public void RefreshRedPoint(params object?[] args)
    {
        if (IsMeant(args) && mainButtonType == MainButtonType.Tasks)
            redPoint.Active = ProxyManager.TaskProxy.HasRedPoint();
    }

    /// <summary>
    /// The starter pack's button goes away once the player owns the pack.
    /// </summary>
    public bool CanShow() =>
        mainButtonType != MainButtonType.StartersPack || !ProxyManager.UserProxy.HasItem(ItemType.starterPack);

    private bool IsMeant(object?[] args) => args is [MainButtonType type] && type == mainButtonType;
}
