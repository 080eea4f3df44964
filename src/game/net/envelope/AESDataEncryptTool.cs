using System.Security.Cryptography;
using System.Text;

namespace DIRida;

/// <summary>AES in CBC mode with PKCS#7 padding, between text and Base64.</summary>
public static class AESDataEncryptTool
{
    private const int KeyBytes = 32;
    private const int IvBytes = 16;

    private static Aes? s_Encryptor;

    /// <summary>A key or an IV that is not given is drawn at random; those used are handed back.</summary>
    public static string EncryptString(string text, out byte[] key, out byte[] iv, string? keyString, string? ivString)
    {
        key = DecodeOrDraw(keyString, KeyBytes);
        iv = DecodeOrDraw(ivString, IvBytes);
        s_Encryptor ??= Aes.Create();
        s_Encryptor.Key = key;
        return Convert.ToBase64String(s_Encryptor.EncryptCbc(Encoding.UTF8.GetBytes(text), iv));
    }

    public static string DecryptString(string cipherText, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(cipherText), iv));
    }

    private static byte[] DecodeOrDraw(string? base64, int length) =>
        base64 is null ? RandomNumberGenerator.GetBytes(length) : Convert.FromBase64String(base64);
}
