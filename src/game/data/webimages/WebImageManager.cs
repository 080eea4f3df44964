namespace DIRida;

/// <summary>Downloads each web image once, a few at a time, and hands it to the loaders that wait for it.</summary>
public static partial class WebImageManager
{
    private static readonly List<CachedImage> LoadingImages = [];
    private static readonly Dictionary<string, CachedImage> UrlCachedImages = [];

    /// <summary>The entries whose image has arrived.</summary>
    private static readonly List<CachedImage> CachedImages = [];

    /// <summary>The downloads that are looked at in a frame, and so the most that are under way at once.</summary>
    public static int ActionLimit { get; private set; } = 3;

    /// <summary>For a known address it calls back at once, whether the image has arrived or not.</summary>
    public static void Preload(string url, Action<CachedImage>? onTextureDownloaded = null)
    {
        if (UrlCachedImages.TryGetValue(url, out CachedImage? known))
            onTextureDownloaded?.Invoke(known);
        else
            Enqueue(url).OnTextureDownloaded = onTextureDownloaded;
    }

    /// <summary>An image that has yet to arrive goes to the callback if there is one, and else to the loader.</summary>
    /// <returns>Whether the image could be shown at once.</returns>
    public static bool Load(
        WebImageLoader loader,
        Action<CachedImage>? onTextureDownloaded = null,
        Action<CachedImage, DownloadStatus>? onTextureErrorLoading = null
    )
    {
        if (UrlCachedImages.GetValueOrDefault(loader.Url) is { } known)
        {
            if (known.Texture is not null || known.LoadTextureFromBytes())
            {
                known.AddImageLoader(loader);
                known.SetTextureToWebImageLoader(loader);
                return true;
            }
        }

        CachedImage image = Enqueue(loader.Url);
        if (onTextureDownloaded is null)
            image.AddImageLoader(loader);
        image.OnTextureDownloaded = image.OnTextureDownloaded - onTextureDownloaded + onTextureDownloaded;
        image.OnTextureErrorLoading = image.OnTextureErrorLoading - onTextureErrorLoading + onTextureErrorLoading;
        return false;
    }

    public static void Remove(WebImageLoader loader) =>
        UrlCachedImages.GetValueOrDefault(loader.Url)?.RemoveImageLoader(loader);

    /// <summary>Drops the textures that no loader shows.</summary>
    public static void UnloadTextures() => CachedImages.ForEach(image => image.UnloadTexture());

    /// <summary>Works the queue from its front; once a frame, after the frame's other work.</summary>
    public static void LateFrame()
    {
        int budget = ActionLimit;
        for (int i = 0; budget > 0 && i < LoadingImages.Count; )
        {
            CachedImage image = LoadingImages[i];
            if (image.ErrorTimer > 0)
            {
                image.ErrorTimer -= Time.Delta;
                return;
            }

            image.InitWWW();
            DownloadStatus status = image.IsTextureDownloaded();
            if (status is DownloadStatus.Done or DownloadStatus.NotDone)
                budget--;
            if (status == DownloadStatus.NotDone)
                i++;
            else
                LoadingImages.RemoveAt(i);

            if (status == DownloadStatus.Error)
                LoadingImages.Add(image);
            else if (status == DownloadStatus.Done && !CachedImages.Contains(image))
                CachedImages.Add(image);
        }
    }

    // An address keeps its one entry, so that those who wait for a download under way are not lost.
    private static CachedImage Enqueue(string url)
    {
        if (!UrlCachedImages.TryGetValue(url, out CachedImage? image))
            UrlCachedImages[url] = image = new CachedImage(url);
        if (!LoadingImages.Contains(image))
            LoadingImages.Add(image);
        return image;
    }
}
