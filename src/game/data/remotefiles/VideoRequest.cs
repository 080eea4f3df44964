/*
 * Handles .mp4 addresses without decoding them: a downloaded video carries its bytes, and one
 * found on disk carries just its path.
 */
namespace DIRida;

/// <summary>Fetches short videos, and keeps them as they came.</summary>
public sealed class VideoRequest : FileRequest<VideoResource>
{
    public const string SUFFIX = ".mp4";

    public static bool IsVideo(string url) => url.EndsWith(SUFFIX, StringComparison.Ordinal);

    public override bool Hit(string url) => IsVideo(url);

    public override IResource GetResourceFromLocal(string cachePath) => new VideoResource(cachePath);

    protected override VideoResource Read(string url, byte[] bytes)
    {
        Log.Info($"video download success,url={url}");
        return new VideoResource(url, bytes);
    }

    protected override void Store(string cachePath, VideoResource resource)
    {
        ImageCacheFolder.Store(cachePath, resource.VideoData);
        // Comes after the write, because it drops the bytes; if the write throws, the resource
        // keeps them.
        resource.BecomeLocal(cachePath);
    }
}
