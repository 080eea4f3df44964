namespace DIRida;

/// <summary>Makes its object's button open another form.</summary>
public sealed class FormOpener : Component
{
    public UIFormType form;

    protected override void OnCreate() =>
        Require<Button>().Clicked += () => SceneObject.GetAbove<CGuiForm>()?.OpenUIForm(form);
}
