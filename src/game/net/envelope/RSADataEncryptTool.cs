using System.Security.Cryptography;

namespace DIRida;

/// <summary>RSA with PKCS#1 v1.5 padding. It is slow and the same values recur, so every result is kept for the run.</summary>
public static class RSADataEncryptTool
{
    private static readonly Dictionary<string, string> EncryptCacheBytesMap = [];
    private static readonly Dictionary<string, byte[]> DecryptCacheBytesMap = [];

    private static RSA? s_Encryptor;
    private static RSA? s_Decryptor;

    /// <summary>The server's public key.</summary>
    public static string PUBLICKKEY_XML { get; set; } = "";

    /// <summary>The client's private key.</summary>
    public static string ENCRYPTEDPRIVATEKEY_XML { get; set; } = "";

    public static string EncryptString(byte[] bytes)
    {
        s_Encryptor ??= Import(PUBLICKKEY_XML);
        string plain = Convert.ToBase64String(bytes);
        return EncryptCacheBytesMap.TryGetValue(plain, out string? known)
            ? known
            : EncryptCacheBytesMap[plain] = Convert.ToBase64String(
                s_Encryptor.Encrypt(bytes, RSAEncryptionPadding.Pkcs1)
            );
    }

    /// <summary>Safe from any thread: replies are opened where they arrive.</summary>
    public static byte[] DecryptString(string cipherText)
    {
        lock (DecryptCacheBytesMap)
        {
            s_Decryptor ??= Import(ENCRYPTEDPRIVATEKEY_XML);
            return DecryptCacheBytesMap.TryGetValue(cipherText, out byte[]? known)
                ? known
                : DecryptCacheBytesMap[cipherText] = s_Decryptor.Decrypt(
                    Convert.FromBase64String(cipherText),
                    RSAEncryptionPadding.Pkcs1
                );
        }
    }

    private static RSA Import(string xml)
    {
        var key = RSA.Create();
        key.FromXmlString(xml);
        return key;
    }
}
