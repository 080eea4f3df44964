using System.Text;

namespace Keep.Engine;

/// <summary>A file shipped with the game, as bytes or as UTF-8 text.</summary>
public sealed class TextAsset(byte[] bytes) : Asset
{
    public TextAsset(string text)
        : this(Encoding.UTF8.GetBytes(text)) { }

    public byte[] Bytes => bytes;

    public string Text => field ??= Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}
