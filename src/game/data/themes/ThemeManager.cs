/*
 * Keeps a list of observers for each channel name and passes a change on a channel to them in the
 * order in which they registered. ThemeImage registers on start and withdraws when destroyed. An
 * emptied list stays in the map, so OnThemeChange warns only for a channel that nothing has ever
 * registered on.
 */
namespace DIRida;

/// <summary>Tells the observers of a channel that its theme has changed.</summary>
public sealed class ThemeManager : Singleton<ThemeManager>
{
    private readonly Dictionary<string, List<ITheme>> mThemeMap = [];

    public void Register(string paramName, ITheme theme)
    {
        if (!mThemeMap.TryGetValue(paramName, out List<ITheme>? observers))
            mThemeMap[paramName] = [theme];
        else if (observers.Contains(theme))
            Log.Warning(" 重复监听 ");
        else
            observers.Add(theme);
    }

    public void UnRegister(string paramName, ITheme theme)
    {
        if (!mThemeMap.TryGetValue(paramName, out List<ITheme>? observers))
            Log.Warning(" 移除监听异常 2");
        else if (!observers.Remove(theme))
            Log.Warning(" 移除监听异常 1");
    }

    public void OnThemeChange(string paramName, int type)
    {
        if (!mThemeMap.TryGetValue(paramName, out List<ITheme>? observers))
        {
            Log.Warning($"Notify Change error,Key not exist key = {paramName}");
            return;
        }
        // Walks a copy, since an observer that registers or withdraws during its call would break
        // the enumeration of the live list.
        foreach (ITheme observer in observers.ToArray())
            observer.OnThemeChange(type);
    }
}
