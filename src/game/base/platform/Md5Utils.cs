using System.Security.Cryptography;
using System.Text;

namespace DIRida;

/// <summary>MD5 as lower-case hexadecimal. It shapes order ids and protects nothing.</summary>
public static class Md5Utils
{
    public static string ComputeMD5(string text) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
