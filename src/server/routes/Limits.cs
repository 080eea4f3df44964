namespace Keep.Server;

/// <summary>How much a player may send and keep. Lengths are in characters.</summary>
internal static class Limits
{
    public const int Name = 256;
    public const int Document = 512 << 10;
    public const int DocumentsOfPlayer = 16;
    public const int TokensOfPlayer = 8;

    /// <exception cref="Refusal">The text is empty or too long for an id or a key.</exception>
    public static string CheckName(string text) => text.Length is > 0 and <= Name ? text : throw Refusal.Malformed;
}
