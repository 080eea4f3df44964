namespace Keep.Content;

/// <summary>
/// What a label says. A string stands for itself; a kind of words that is looked up at run time derives from this
/// and makes its own kind of label, and then fits wherever the kit takes a text.
/// </summary>
public record Words(string Text)
{
    public static implicit operator Words(string text) => new(text);

    public virtual Label CreateLabel() => new() { Text = Text };
}
