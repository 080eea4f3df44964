namespace DIRida;

/// <summary>The screen's measures, and the currency groups of the open forms.</summary>
public sealed class UIHelper : Singleton<UIHelper>
{
    private readonly List<CurrencyGroup> currencyGroups = [];

    /// <summary>In canvas units.</summary>
    public static float screenWidth => GameEntry.UI.Width;

    /// <summary>In canvas units.</summary>
    public static float screenHeight => GameEntry.UI.Height;

    /// <summary>In pixels, and as it is now: the window can be resized.</summary>
    public Rect wbscreenRect => new(Vector2.Zero, Screen.Current.Size);

    public static void InitializeOnLoadMethod() => DestroyInstance();

    public static FormLogic[] GetCurrentOpenUIForm(string GroupName)
    {
        FormLogic[] forms = [.. GameEntry.UI.FindGroup(GroupName)?.Forms ?? []];
        foreach (FormLogic form in forms)
            Log.Debug($"Open in {GroupName}: {form.AssetName}");
        return forms;
    }

    /// <summary>Where one rectangle lies, as an anchored position of another.</summary>
    public static Vector2 SwitchToRectTransform(CanvasRect from, CanvasRect to) =>
        to.AnchoredPosition + to.ToLocal(from.Position).XY;

    public void SetCurrencyGroup(CurrencyGroup group)
    {
        if (!currencyGroups.Contains(group))
            currencyGroups.Add(group);
    }

    public void RemoveCurrencyGroup(CurrencyGroup group) => currencyGroups.Remove(group);

    /// <summary>The group of the form that opened last, where flying rewards land.</summary>
    public CurrencyGroup? GetCurrencyTopGroup() => currencyGroups.LastOrDefault();

    public bool IsInsideScreen(Vector2 pos) => wbscreenRect.Contains(pos);
}
