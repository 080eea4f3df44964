using DIRida;

namespace Keep.Content;

public static partial class Kit
{
    /// <summary>A form's template: the pieces on the whole screen, with the tagged ones bound to the form.</summary>
    public static SceneObject Page(CGuiForm form, params ReadOnlySpan<SceneObject> pieces)
    {
        SceneObject root = Group(pieces).Named(form.GetType().Name);
        var config = new UIFormConfig
        {
            bindObjectList =
            [
                .. FormTag.In(root).Select(mark => new UIBindObject { tag = mark.Key, obj = mark.SceneObject }),
            ],
        };
        form.currencyGroup ??= root.GetBelow<CurrencyGroup>(includeInactive: true);
        return root.With(form, config);
    }

    /// <summary>A dialog's template: the pieces in a <see cref="DialogFrame"/>, over a dimmer.</summary>
    public static SceneObject Dialog(
        BaseDialog form,
        Words title,
        (float Width, float Height) size,
        params ReadOnlySpan<SceneObject> pieces
    ) => Dialog(form, DialogFrame(title, size, pieces));

    /// <summary>A dialog of any shape over a dimmer, with other pieces in front of its panel.</summary>
    public static SceneObject Dialog(BaseDialog form, SceneObject panel, params ReadOnlySpan<SceneObject> others)
    {
        form.panel ??= panel.Transform;
        return Page(form, [Dimmer(), panel, .. others]);
    }

    /// <summary>The dictionary's text of a key, for a label that code does not write to.</summary>
    public static Words Localized(string key) => new LocalizedWords(key);

    private sealed record LocalizedWords(string Text) : Words(Text)
    {
        public override Label CreateLabel() => new LocalizationText { KeyString = Text };
    }
}
