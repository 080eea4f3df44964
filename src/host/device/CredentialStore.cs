using System.Security.Cryptography;
using DIRida;
using Keep.Server;

namespace Keep.Host;

/// <summary>The device's credentials, a file each in the owner-only folder, where clearing the game's data does not reach.</summary>
public sealed class CredentialStore(string path) : IProtectedStorage
{
    private const string DeviceIdFile = "device-id";
    private const int DeviceIdLength = 32;

    private readonly PrivateFolder m_Folder = new(path);

    /// <summary>Drawn at the first run. The server knows the player by it, so it is what brings a lost profile back.</summary>
    /// <exception cref="StartupException">It can be neither read nor stored.</exception>
    public string DeviceId()
    {
        try
        {
            return m_Folder.ReadOrCreate(
                DeviceIdFile,
                id => id.Length == DeviceIdLength && id.All(char.IsAsciiHexDigit),
                () => RandomNumberGenerator.GetHexString(DeviceIdLength, lowercase: true)
            );
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Can not use the folder {path}: {exception.Message}", exception);
        }
    }

    /// <summary>A credential goes into a header, so a file that could not is taken as absent.</summary>
    public string Read(string key)
    {
        string? value = null;
        Try(() => value = m_Folder.Read(key));
        return value is not null && !value.AsSpan().ContainsAnyExceptInRange(' ', '~') ? value : "";
    }

    public void Write(string key, string value)
    {
        if (Read(key) != value)
            Try(() => m_Folder.Write(key, value));
    }

    /// <summary>The game can do without a stored token: the next activation issues another.</summary>
    private static void Try(Action fileWork)
    {
        try
        {
            fileWork();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Can not use the stored credentials: {exception.Message}");
        }
    }
}
