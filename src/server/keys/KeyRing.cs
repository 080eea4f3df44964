using System.Security.Cryptography;
using System.Xml;

namespace Keep.Server;

/// <summary>
/// The two RSA key pairs of a deployment, in XML key-value form. Nothing stored is encrypted with them, so a lost or
/// damaged key is simply made anew.
/// </summary>
public sealed record KeyRing(string ServerPublic, string ServerPrivate, string ClientPublic, string ClientPrivate)
{
    public const string ServerPublicFile = "server-public.xml";
    public const string ServerPrivateFile = "server-private.xml";
    public const string ClientPublicFile = "client-public.xml";
    public const string ClientPrivateFile = "client-private.xml";

    private const int KeyBits = 2048;

    /// <summary>Reads the keys, making those that are missing. That can take a second, so call it off the main thread.</summary>
    public static KeyRing Open(PrivateFolder folder)
    {
        (string serverPublic, string serverPrivate) = OpenPair(folder, ServerPublicFile, ServerPrivateFile);
        (string clientPublic, string clientPrivate) = OpenPair(folder, ClientPublicFile, ClientPrivateFile);
        return new KeyRing(serverPublic, serverPrivate, clientPublic, clientPrivate);
    }

    /// <summary>
    /// The halves that a game needs. Sound files are taken as they are, since they may be copies from another
    /// machine's server and match nothing else in the folder.
    /// </summary>
    public static (string ServerPublic, string ClientPrivate) OpenClientHalves(PrivateFolder folder)
    {
        string? serverPublic = folder.Read(ServerPublicFile);
        if (serverPublic is null || !IsSound(serverPublic, isPrivate: false))
            serverPublic = OpenPair(folder, ServerPublicFile, ServerPrivateFile).Public;
        return (serverPublic, OpenPair(folder, ClientPublicFile, ClientPrivateFile).Private);
    }

    public override string ToString() => nameof(KeyRing);

    internal static RSA Import(string xml)
    {
        var key = RSA.Create();
        key.FromXmlString(xml);
        return key;
    }

    private static (string Public, string Private) OpenPair(PrivateFolder folder, string publicFile, string privateFile)
    {
        string privateXml = folder.ReadOrCreate(privateFile, xml => IsSound(xml, isPrivate: true), Generate);
        using RSA key = Import(privateXml);
        string publicXml = key.ToXmlString(includePrivateParameters: false);
        return (folder.ReadOrCreate(publicFile, xml => xml == publicXml, () => publicXml), privateXml);
    }

    private static string Generate()
    {
        using var key = RSA.Create(KeyBits);
        return key.ToXmlString(includePrivateParameters: true);
    }

    private static bool IsSound(string xml, bool isPrivate)
    {
        try
        {
            using RSA key = Import(xml);
            byte[] probe = key.Encrypt([1], RSAEncryptionPadding.Pkcs1);
            return key.KeySize >= KeyBits && (!isPrivate || key.Decrypt(probe, RSAEncryptionPadding.Pkcs1) is [1]);
        }
        catch (Exception exception) when (exception is CryptographicException or XmlException or FormatException)
        {
            return false;
        }
    }
}
