namespace DIRida;

/// <summary>Opens, finds and closes forms by id, and makes a mutex form wait while another one shows.</summary>
public static class UIComponentExtend
{
    /// <summary>What an open returns for a form that waits in the queue.</summary>
    public const int Queued = -1;

    private static DataTable<DRUIForm>? Rows => GameEntry.DataTable.FindTable<DRUIForm>();

    /// <summary>The serial id of the open, <see cref="Queued"/>, or null for a form that is unknown or already there.</summary>
    /// <param name="groupName">A group in place of the form's own, for a form that must lie in front of another.</param>
    public static int? OpenUIForm(
        this UIComponent ui,
        UIFormType id,
        object? userData = null,
        bool enqueue = true,
        string? groupName = null
    )
    {
        if (Rows?.Find((int)id) is not { } row)
        {
            Log.Warning($"Can not load UI form '{(int)id}' from data table.");
            return null;
        }
        if (row.Mutex && enqueue && ui.HasMutexUI())
        {
            if (ui.GetUIInfoFromCache(row.Id) is null)
                ui.CacheUIInfo.Add(new SingleUIInfo(row.Id, userData));
            return Queued;
        }
        if (PathOf(row.Id) is not { } path || (!row.AllowMultiInstance && (ui.IsLoadingForm(path) || ui.HasForm(path))))
            return null;

        ui.AddUIInfo(row.Id, userData);
        string group = groupName ?? $"{row.UIGroupName}-{row.UIResolution}";
        return ui.OpenForm(path, group, Constant.AssetPriority.UIFormAsset, row.PauseCoveredUIForm, userData);
    }

    /// <summary>Closes at once, without the form's closing animation.</summary>
    public static void CloseUIForm(this UIComponent ui, CGuiForm form)
    {
        // The entry of a form that is closed already may belong to its next open.
        if (!form.Available)
            return;
        ui.RemoveUIInfo((int)form.UIType);
        ui.CloseForm(form);
    }

    /// <summary>Closes the form at once, or keeps it from opening if it is still loading.</summary>
    public static void CloseUIForm(this UIComponent ui, UIFormType id)
    {
        if (ui.GetUIForm(id) is { } form)
            ui.CloseUIForm(form);
        if (PathOf((int)id) is { } path && ui.IsLoadingForm(path))
        {
            ui.RemoveUIInfo((int)id);
            ui.CloseLoadingUIForm(path);
            ui.OpenNextQueued();
        }
    }

    /// <summary>The open form of an id, in any group unless one is named. One that is still loading is not found.</summary>
    public static CGuiForm? GetUIForm(this UIComponent ui, UIFormType id, string? groupName = null)
    {
        if (Rows?.Has((int)id) != true || PathOf((int)id) is not { } path)
            return null;
        return (CGuiForm?)(
            string.IsNullOrEmpty(groupName) ? ui.FindForm(path) : ui.FindGroup(groupName)?.FindForm(path)
        );
    }

    public static bool HasUIForm(this UIComponent ui, UIFormType id, string? groupName = null) =>
        ui.GetUIForm(id, groupName) is not null;

    public static bool HasUIForm(this UIComponent ui, int id, string? groupName = null) =>
        ui.HasUIForm((UIFormType)id, groupName);

    public static bool IsLoadingUIForm(this UIComponent ui, UIFormType id) =>
        PathOf((int)id) is { } path && ui.IsLoadingForm(path);

    /// <summary>Whether a mutex form is open or loading.</summary>
    public static bool HasMutexUI(this UIComponent ui) =>
        ui.ShowedUIInfo.Exists(static shown => Rows?.Find(shown.uiType)?.Mutex == true);

    /// <summary>The id that an asset name carries between its last "#" and its extension, or 0.</summary>
    public static UIFormType FormIdOf(string assetName) =>
        (UIFormType)
            Utility.Parse.parseInt(System.IO.Path.ChangeExtension(assetName[(assetName.LastIndexOf('#') + 1)..], null));

    /// <summary>Lets the first waiting form open, unless a mutex form still shows.</summary>
    internal static void OpenNextQueued(this UIComponent ui)
    {
        if (ui.CacheUIInfo is not [var next, ..] || ui.HasMutexUI())
            return;

        // Taken out first: a form that closes inside its own open hands on again.
        ui.CacheUIInfo.RemoveAt(0);
        ui.OpenUIForm((UIFormType)next.uiType, next.userData, enqueue: false);
    }

    /// <summary>A form that never opens never closes either, so it must not keep its place in front of the queue.</summary>
    internal static void DropFailed(this UIComponent ui, FormOpenFailed failure)
    {
        ui.RemoveUIInfo((int)FormIdOf(failure.AssetName));
        ui.OpenNextQueued();
    }

    private static string? PathOf(int id) => AssetTable.AssetInfoByAssetID(id)?.ProjectPath;
}
