using System.Security.Cryptography;
using System.Text.Json;

namespace Keep.Server;

/// <summary>Opens request bodies and seals replies: JSON under AES, with the AES key and IV beside it under RSA.</summary>
internal sealed class EnvelopeCipher : IDisposable
{
    private const int KeyBytes = 32;
    private const int IvBytes = 16;

    private readonly RSA m_ServerPrivate;
    private readonly RSA m_ClientPublic;
    private readonly byte[] m_ReplyKey = RandomNumberGenerator.GetBytes(KeyBytes);

    // The game remembers each text that it has decrypted, so repeating this one spares it an RSA operation a reply.
    private readonly byte[] m_SealedReplyKey;

    public EnvelopeCipher(KeyRing keys)
    {
        m_ServerPrivate = KeyRing.Import(keys.ServerPrivate);
        m_ClientPublic = KeyRing.Import(keys.ClientPublic);
        m_SealedReplyKey = m_ClientPublic.Encrypt(m_ReplyKey, RSAEncryptionPadding.Pkcs1);
    }

    /// <exception cref="Refusal">The body is not an envelope holding such a record.</exception>
    public T Open<T>(byte[] body)
    {
        Envelope envelope = WireJson.Read<Envelope>(body);
        using var aes = Aes.Create();
        aes.Key = Unseal(envelope.K, KeyBytes);
        try
        {
            return WireJson.Read<T>(aes.DecryptCbc(envelope.S, Unseal(envelope.Iv, IvBytes)));
        }
        catch (CryptographicException)
        {
            throw Refusal.Malformed;
        }
    }

    public object Seal(object payload)
    {
        using var aes = Aes.Create();
        aes.Key = m_ReplyKey;
        byte[] iv = RandomNumberGenerator.GetBytes(IvBytes);
        return new Envelope(
            m_SealedReplyKey,
            m_ClientPublic.Encrypt(iv, RSAEncryptionPadding.Pkcs1),
            aes.EncryptCbc(JsonSerializer.SerializeToUtf8Bytes(payload, WireJson.Format), iv)
        );
    }

    public void Dispose()
    {
        m_ServerPrivate.Dispose();
        m_ClientPublic.Dispose();
    }

    /// <summary>A bad block gives random bytes, so that it fails further on just as a wrong key does.</summary>
    private byte[] Unseal(byte[] block, int length)
    {
        byte[] decoy = RandomNumberGenerator.GetBytes(length);
        try
        {
            byte[] plain = m_ServerPrivate.Decrypt(block, RSAEncryptionPadding.Pkcs1);
            return plain.Length == length ? plain : decoy;
        }
        catch (CryptographicException)
        {
            return decoy;
        }
    }

    private sealed record Envelope(byte[] K, byte[] Iv, byte[] S);
}
