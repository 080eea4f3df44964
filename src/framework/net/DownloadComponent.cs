namespace Keep.Framework;

/// <summary>A download has ended; without an error, the file is in place.</summary>
public sealed record DownloadEnded(string Uri, string Path, string? Error, object? UserData) : GameEvent<DownloadEnded>;

/// <summary>Fetches files to disk. A file appears whole or not at all.</summary>
public sealed class DownloadComponent : FrameworkComponent
{
    public void Download(string uri, string path, object? userData = null) =>
        Web.Current.Download(
            uri,
            exchange => Events.Fire(this, new DownloadEnded(uri, path, Store(exchange, path), userData))
        );

    private static string? Store(WebExchange exchange, string path)
    {
        if (exchange.Failure is { } failure)
            return failure.Message;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllBytes(path + ".tmp", exchange.Reply!.Bytes);
            File.Move(path + ".tmp", path, overwrite: true);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception.Message;
        }
    }
}
