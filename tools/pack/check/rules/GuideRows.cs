namespace Keep.Pack;

/// <summary>Every guide step has its form, its text and the step that follows it.</summary>
internal sealed class GuideRows : IContentRule
{
    public void Check(ContentCheck content)
    {
        foreach ((DRGuide step, SourceLine where) in content.Rows<DRGuide>())
        {
            content.NeedRow<DRUIForm>(where, step.FormType);
            content.NeedTextIfAny(where, step.Content);
            if (step.NextId > 0)
                content.NeedRow<DRGuide>(where, step.NextId);
        }
    }
}
