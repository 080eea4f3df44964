namespace DIRida;

/// <summary>Runs the steps of a guide one after another, and keeps in the profile which have been seen.</summary>
public static class GuideManager
{
    public static DataTable<DRGuide> DrGuideTable => field ??= GameEntry.DataTable.Table<DRGuide>();

    private static bool IsStepRunning =>
        GameEntry.UI.HasUIForm(UIFormType.GuideUI) || GameEntry.UI.IsLoadingUIForm(UIFormType.GuideUI);

    /// <summary>Starts a step, unless another is running.</summary>
    /// <param name="check">Whether a step that has been seen is left out.</param>
    public static void ExecuteGuide(int guideId, bool check = true)
    {
        if (IsStepRunning || (check && !ProxyManager.UserProxy.CheckShouldGuide(guideId)))
            return;
        if (DrGuideTable.Find(guideId) is not { } step)
        {
            Log.Warning($"There is no guide {guideId}.");
            return;
        }

        ProxyManager.UserProxy.SetGuiding(guideId);
        GameEntry.UI.OpenUIForm(UIFormType.GuideUI, CGUIParams.Create(FinishGuide).AddValue(GuideUI.GuideData, step));
    }

    public static void FinishGuide()
    {
        int guideId = ProxyManager.UserProxy.GetGuiding();
        ProxyManager.UserProxy.FinishGuide();
        CheckNextGuide(guideId);
    }

    public static void CheckNextGuide(int guideId)
    {
        if (DrGuideTable.Find(guideId) is { NextId: > 0 and var next })
            ExecuteGuide(next);
    }
}
