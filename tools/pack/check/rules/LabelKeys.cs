namespace Keep.Pack;

/// <summary>Every label that shows a text by key has that text.</summary>
internal sealed class LabelKeys : IContentRule
{
    public void Check(ContentCheck content)
    {
        foreach ((LocalizationText label, SourceLine where) in content.Components<LocalizationText>())
        {
            if (label is { IsOpenLocalize: true, KeyString: { Length: > 0 } key })
                content.NeedText(where, key);
        }
    }
}
