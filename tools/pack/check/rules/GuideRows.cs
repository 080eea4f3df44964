using PXGame;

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
        if (Target(step.MaskPath) is null)
            content.Report(where, $"Form {step.FormType} has no '{step.MaskPath}'.");
        if (step.ShowFinger && Target(step.BtnPath)?.Get<Button>() is null)
            content.Report(where, $"Form {step.FormType} has no button '{step.BtnPath}'.");

        Transform? Target(string path) => Find(form, path) ?? FindCard(content, form, path);
    }

    /// <summary>The cards page makes a card for each row at run time, named after the row.</summary>
    private static Transform? FindCard(ContentCheck content, SceneObject form, string path)
    {
        if (form.Get<CardUI>() is not { } page)
            return null;
        foreach ((DRCard card, _) in content.Rows<DRCard>())
        {
            string grid = page.partTemplate.gridLayoutGroupNew.SceneObject.Name;
            string below = $"/CardUIPart{card.Type}/{grid}/CardUICard{card.Id}";
            if (path.EndsWith(below) && Find(form, path[..^below.Length]) == page.layoutGroupNew.Transform)
                return page.partTemplate.cardTemplate.Transform;
        }
        return null;
    }

    /// <summary>A recycling grid makes its cells at run time, under the name of their template.</summary>
    private static Transform? Find(SceneObject form, string path)
    {
        int last = path.LastIndexOf('/');
        SceneObject? cell =
            last < 0 ? null : form.Transform.Find(path.AsSpan(0, last))?.Get<CycleGridLayoutGroup>()?.cellTemplate;
        return cell?.Name == path[(last + 1)..] ? cell.Transform : form.Transform.Find(path);
    }
}
