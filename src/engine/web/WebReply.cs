using System.Text;

namespace Keep.Engine;

/// <summary>What a server answered.</summary>
public sealed record WebReply(int Status, byte[] Bytes)
{
    public string Text => Encoding.UTF8.GetString(Bytes);
}
