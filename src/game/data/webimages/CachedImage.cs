/*
 * Carries one address from its download to its display. WebImageManager's LateFrame calls InitWWW
 * and then IsTextureDownloaded until the download ends; a success fills Texture and Bytes and
 * serves the waiting loaders, while a failure sets ErrorTimer. Bytes outlive the texture, so
 * LoadTextureFromBytes can restore what UnloadTexture has dropped. HasExpired and DeleteImage
 * concern the file on disk, which WebImageManager writes from Bytes.
 */
namespace DIRida;

/// <summary>One web address: its download, its picture and the loaders that show it.</summary>
public sealed class CachedImage(string url)
{
    /// <summary>The seconds to wait after a failed download.</summary>
    public const float FailErrorTime = 0.5f;

    public static TimeSpan CacheExpiry => ImageCacheFolder.Expiry;

    public string Url => url;
    public string EncryptedUrl => CryptoUtils.Sha1(url);
    public string CacheFilePath => ImageCacheFolder.FileOf(url);
    public Texture? Texture { get; private set; }
    public byte[]? Bytes { get; private set; }
    public WebExchange? Www { get; private set; }
    public List<WebImageLoader> WebImageLoaders { get; } = [];
    /// <summary>
    /// Seconds left before another try. LateFrame counts it down and, while it is above zero, looks
    /// at nothing behind this image in the queue.
    /// </summary>
    public float ErrorTimer { get; set; }
    public Action<CachedImage>? OnTextureDownloaded { get; set; }
    public Action<CachedImage, DownloadStatus>? OnTextureErrorLoading { get; set; }

    /// <summary>
    /// Lets the exceptions of a missing or unreadable file through, so the caller has to catch
    /// those that IsFileFault names.
    /// </summary>
    public static CachedImage FromDisk(string url)
    {
        Texture picture = ImageCacheFolder.ReadPicture(ImageCacheFolder.FileOf(url), out byte[] bytes);
        return new CachedImage(url) { Texture = picture, Bytes = bytes };
    }

    public static bool IsGif(ReadOnlySpan<byte> file) => file.StartsWith("GIF"u8);

    /// <summary>
    /// Starts a download only when none is held, so it can be called every frame.
    /// </summary>
    public void InitWWW() => Www ??= Web.Current.Download(url);

    /// <summary>Looks at the download. One that has ended is dropped, so that another try downloads anew.</summary>
    public DownloadStatus IsTextureDownloaded()
    {
        if (Www is not { IsDone: true } download)
            return DownloadStatus.NotDone;
        // Has to come before the callbacks, because LoadTextureFromBytes refuses to decode while a
        // download is held.
        Www = null;

        if (download.Reply is not { Bytes: var bytes })
            return Fail($"with error  {download.Failure?.Message}", DownloadStatus.Error);
        // Tested ahead of decoding to give a gif its own status: LateFrame queues an image again
        // after Error, but not after FormatNotSupported.
        if (IsGif(bytes))
            return Fail("- texture is a gif", DownloadStatus.FormatNotSupported);
        if (TextureCodec.TryDecode(bytes) is not { } picture)
            return Fail("- texture was null", DownloadStatus.Error);

        Log.Debug($"({bytes.Length}B) WWW of image {url} done loading");
        (Texture, Bytes) = (picture, bytes);
        // The copy allows loaders to join or leave meanwhile; one that has left is then turned
        // away by the Contains check in SetTextureToWebImageLoader.
        foreach (WebImageLoader loader in WebImageLoaders.ToArray())
            Guarded.Run(SetTextureToWebImageLoader, loader, url);
        Guarded.Run(OnTextureDownloaded, this, url);
        return DownloadStatus.Done;
    }

    /// <summary>
    /// The loader must have been added with AddImageLoader first, or it gets a warning and no
    /// texture.
    /// </summary>
    public void SetTextureToWebImageLoader(WebImageLoader loader)
    {
        if (Texture is null)
        {
            Log.Warning($"CachedImage with url {loader.Url} doesnt have the Texture");
        }
        else if (!WebImageLoaders.Contains(loader))
        {
            Log.Warning($"CachedImage doesnt have this webImageLoader with link: {loader.Url}");
        }
        else
        {
            Log.Debug($"Loading cached image: {url}");
            loader.SetTextureFromCachedImage(Texture);
        }
    }

    public void AddImageLoader(WebImageLoader loader)
    {
        if (!WebImageLoaders.Contains(loader))
            WebImageLoaders.Add(loader);
    }

    public void RemoveImageLoader(WebImageLoader loader) => WebImageLoaders.Remove(loader);

    /// <summary>
    /// Assigns the result even when decoding fails, so Texture is then null and
    /// WebImageManager.Load goes on to queue a download.
    /// </summary>
    public bool LoadTextureFromBytes() => Www is null && (Texture = TextureCodec.TryDecode(Bytes)) is not null;

    /// <summary>Drops a picture that nobody shows. The bytes stay, so it can be decoded again.</summary>
    public void UnloadTexture()
    {
        if (WebImageLoaders.Count == 0)
            Texture = null;
        OnTextureDownloaded = null;
    }

    /// <summary>
    /// A file written on the 1st at noon lasts through the 8th at noon, that instant included. A
    /// file that is missing or whose time cannot be read counts as not expired, so that a fresh
    /// download goes on to be saved instead of being forgotten.
    /// </summary>
    public bool HasExpired()
    {
        try
        {
            if (!CTFile.Exists(CacheFilePath))
            {
                Log.Debug("HasExpired(): File does not exist");
                return false;
            }
            DateTimeOffset written = ImageCacheFolder.WrittenAt(CacheFilePath);
            DateTimeOffset expiry = written + CacheExpiry;
            if (expiry >= Time.UtcNow)
                return false;
            Log.Debug(
                $"HasExpired(): File outdated time now {Time.UtcNow}, file writted {written} file expiry {expiry}"
            );
            return true;
        }
        catch (Exception exception) when (ImageCacheFolder.IsFileFault(exception))
        {
            Log.Warning("HasExpired(): Unable to get fileExpiryTime!");
            return false;
        }
    }

    public void DeleteImage()
    {
        try
        {
            CTFile.Delete(CacheFilePath);
        }
        catch (Exception exception) when (ImageCacheFolder.IsFileFault(exception))
        {
            Log.Debug($"Could not delete image on path {CacheFilePath}");
        }
    }

    private DownloadStatus Fail(string reason, DownloadStatus status)
    {
        Log.Warning($"Image {url} download failed {reason}");
        ErrorTimer = FailErrorTime;
        Guarded.Run(() => OnTextureErrorLoading?.Invoke(this, status), url);
        return status;
    }
}
