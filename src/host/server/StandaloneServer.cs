using Keep.Server;

namespace Keep.Host;

/// <summary>The game server alone, on loopback. It takes no lock, so a game can share its data folder and so its keys.</summary>
public static class StandaloneServer
{
    /// <summary>Serves until the process is interrupted or told to terminate.</summary>
    /// <param name="port">0 takes any free port.</param>
    /// <param name="say">Hears the address once it is open, and after that the server's warnings.</param>
    /// <exception cref="StartupException">The folder or the port can not be used.</exception>
    public static void Serve(string dataPath, int port, Action<string> say)
    {
        try
        {
            var keys = KeyRing.Open(new PrivateFolder(DataFolder.KeysIn(dataPath)));
            using var server = new GameServer(DataFolder.ServerIn(dataPath), () => keys, TimeProvider.System, say);
            using var listener = LoopbackListener.Start(server, port);
            say($"Listening on {listener.Address.GetLeftPart(UriPartial.Authority)}");
            listener.WaitUntilStopped();
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or System.Net.Sockets.SocketException)
        {
            throw new StartupException($"Can not serve: {exception.Message}", exception);
        }
    }
}
