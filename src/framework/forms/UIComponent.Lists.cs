namespace Keep.Framework;

public sealed partial class UIComponent
{
    /// <summary>The forms that wait for an exclusive one to close, first in first out.</summary>
    public List<SingleUIInfo> CacheUIInfo { get; } = [];

    /// <summary>One entry for each form id that was opened by id and not closed since, loading ones included.</summary>
    public List<SingleUIInfo> ShowedUIInfo { get; } = [];

    public SingleUIInfo? GetUIInfoFromCache(int uiType) => CacheUIInfo.Find(info => info.uiType == uiType);

    public SingleUIInfo? GetUIInfo(int uiType) => ShowedUIInfo.Find(info => info.uiType == uiType);

    public bool IsExist(int uiType) => GetUIInfo(uiType) is not null;

    public void AddUIInfo(int uiType, object? userData)
    {
        if (IsExist(uiType))
            Log.Info($"AddUIInfo already exist ui  uitype = {uiType}");
        else
            ShowedUIInfo.Add(new SingleUIInfo(uiType, userData));
    }

    public void RemoveUIInfo(int uiType)
    {
        if (GetUIInfo(uiType) is { } info)
            ShowedUIInfo.Remove(info);
        else
            Log.Info($"RemoveUIInfo  not exist ui  uitype = {uiType}");
    }
}
