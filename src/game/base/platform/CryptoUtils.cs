using System.Security.Cryptography;
using System.Text;

namespace DIRida;

/// <summary>SHA-1 as lower-case hexadecimal. It names cache files and protects nothing.</summary>
public static class CryptoUtils
{
    public static string Sha1(string text) => Sha1(Encoding.UTF8.GetBytes(text));

    public static string Sha1(byte[] bytes) => Convert.ToHexStringLower(SHA1.HashData(bytes));
}
