namespace Keep.Pack;

/// <summary>Something wrong with the content, printed in the form that build tools and editors link to a file.</summary>
public sealed record Problem(SourceLine Where, string Message)
{
    public override string ToString() => $"{Where}: error CONTENT: {Message.ReplaceLineEndings(" ")}";
}
