namespace DIRida;

/// <summary>A fetched video: its bytes until it has been stored, and from then on its file.</summary>
public sealed class VideoResource : IResource
{
    public VideoResource(string localUrl) => BecomeLocal(localUrl);

    public VideoResource(string remoteUrl, byte[] videoData) => (RemoteUrl, VideoData) = (remoteUrl, videoData);

    public bool isLocal => LocalUrl is not null;
    public string? LocalUrl { get; private set; }
    public string? RemoteUrl { get; }
    public byte[] VideoData { get; private set; } = [];
    public string VideoUrl => LocalUrl ?? RemoteUrl!;

    internal void BecomeLocal(string path) => (LocalUrl, VideoData) = (path, []);
}
