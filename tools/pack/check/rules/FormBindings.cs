namespace Keep.Pack;

/// <summary>Forms find their objects and handlers by name, which the compiler does not check.</summary>
internal sealed class FormBindings : IContentRule
{
    public void Check(ContentCheck content)
    {
        foreach ((CGuiForm form, SourceLine where) in content.Components<CGuiForm>())
        {
            if (form.Get<UIFormConfig>() is not { } config)
            {
                content.Report(where, $"{form.GetType().Name} has no bindings: build it with Page or Dialog.");
                continue;
            }

            HashSet<string> keys = [];
            foreach (UIBindObject binding in config.bindObjectList)
            {
                if (!keys.Add(binding.tag))
                    content.Report(where, $"{form.GetType().Name} has the tag '{binding.tag}' twice.");
                if (Unheard(form, binding) is { } message)
                    content.Report(where, $"{form.GetType().Name} has no method '{message}'.");
            }
        }
    }

    // A picture, or a bar that only shows its value, may be tagged just to be found.
    private static string? Unheard(CGuiForm form, UIBindObject binding) =>
        binding.obj?.Get<Control>() is not (null or Slider { Interactable: false })
        && CGuiForm.MessageOf(binding.tag, binding.obj) is { } message
        && !form.SceneObject.Components.ToArray().Any(heard => Messages.CanReceive(heard.GetType(), message))
            ? message
            : null;
}
