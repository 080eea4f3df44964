/*
 * Checks that KeyRing keeps its keys in a private folder, reuses them on later openings and
 * replaces only a pair that can not be recovered. Each test works in its own temporary root,
 * removed by Dispose.
 */
namespace Keep.Server.Tests;

public sealed class KeyRingTests : IDisposable
{
    private readonly DirectoryInfo m_Root = Directory.CreateTempSubdirectory("ridas-keep-");

    public void Dispose() => m_Root.Delete(recursive: true);

    [Fact]
    public void Keys_are_made_once_for_the_owner_alone_and_only_what_is_damaged_is_made_anew()
    {
        PrivateFolder folder = Folder("keys");
        KeyRing first = KeyRing.Open(folder);
        Assert.Equal(first, KeyRing.Open(folder));
        // The mask covers the group and other permission bits, which must all be clear; Windows
        // has no such mode and passes.
        foreach (string path in Directory.GetFileSystemEntries(m_Root.FullName, "*", SearchOption.AllDirectories))
            Assert.True(OperatingSystem.IsWindows() || ((int)File.GetUnixFileMode(path) & 0b111_111) == 0, path);

        // One half of each pair is damaged. The emptied public half comes back from its intact
        // private half, but a private key cut to 700 characters can not, so the client pair is
        // made anew.
        folder.Write(KeyRing.ServerPublicFile, "");
        folder.Write(KeyRing.ClientPrivateFile, first.ClientPrivate[..700]);
        KeyRing second = KeyRing.Open(folder);

        Assert.Equal((first.ServerPublic, first.ServerPrivate), (second.ServerPublic, second.ServerPrivate));
        Assert.NotEqual(first.ClientPublic, second.ClientPublic);
        Assert.Equal(second.ClientPublic, folder.Read(KeyRing.ClientPublicFile));
    }

    [Fact]
    public void A_game_keeps_the_halves_copied_from_another_machines_server()
    {
        KeyRing remote = KeyRing.Open(Folder("remote"));
        PrivateFolder local = Folder("local");
        local.Write(KeyRing.ServerPublicFile, remote.ServerPublic);
        local.Write(KeyRing.ClientPrivateFile, remote.ClientPrivate);

        Assert.Equal((remote.ServerPublic, remote.ClientPrivate), KeyRing.OpenClientHalves(local));
    }

    private PrivateFolder Folder(string name) => new(Path.Combine(m_Root.FullName, name));
}
