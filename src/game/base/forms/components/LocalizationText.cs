namespace DIRida;

/// <summary>A label that always shows the text of its key. To write to it, clear the key or switch localizing off.</summary>
public sealed class LocalizationText : Label
{
    public string KeyString
    {
        get;
        set => ChangeMeshAndLayout(ref field, value);
    } = "";

    public bool IsOpenLocalize
    {
        get;
        set => ChangeMeshAndLayout(ref field, value);
    } = true;

    public override string Text
    {
        get =>
            IsOpenLocalize && KeyString != "" && GameEntry.Localization.IsAlive()
                ? GameEntry.Localization.GetString(KeyString)
                : base.Text;
        set => base.Text = value;
    }
}
