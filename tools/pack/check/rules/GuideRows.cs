namespace Keep.Pack;

/// <summary>Every guide step has its form, what it points at there, its text and the step that follows it.</summary>
internal sealed class GuideRows : IContentRule
{
    public void Check(ContentCheck content)
    {
        foreach ((DRGuide step, SourceLine where) in content.Rows<DRGuide>())
        {
            content.NeedRow<DRUIForm>(where, step.FormType);
            CheckPaths(content, step, where);
            content.NeedTextIfAny(where, step.Content);
            if (step.NextId > 0)
                content.NeedRow<DRGuide>(where, step.NextId);
        }
    }

    private static void CheckPaths(ContentCheck content, DRGuide step, SourceLine where)
    {
        CatalogEntry? entry = content.Entries.FirstOrDefault(entry => entry.AssetId == step.FormType);
        if (entry is null || AssetLibrary.Current.Load<SceneObject>(entry.ResourcePath) is not { } form)
            return;
        if (form.Transform.Find(step.MaskPath) is null)
            content.Report(where, $"Form {step.FormType} has no '{step.MaskPath}'.");
        if (step.ShowFinger && form.Transform.Find(step.BtnPath)?.Get<Button>() is null)
            content.Report(where, $"Form {step.FormType} has no button '{step.BtnPath}'.");
    }
}
