namespace DIRida;

/// <summary>Shows the image at a web address, and a stand-in until it has arrived.</summary>
public abstract class WebImageLoader : Component
{
    public string Url { get; private set; } = "";

    public virtual string Tag => nameof(WebImageLoader);

    /// <returns>Whether the image could be shown at once.</returns>
    public virtual bool LoadTexture(
        Action<CachedImage>? onTextureDownloaded,
        Action<CachedImage, DownloadStatus>? onTextureErrorLoading
    ) => Url != "" && WebImageManager.Load(this, onTextureDownloaded, onTextureErrorLoading);

    public virtual void Load(
        string? url,
        Action<CachedImage>? onTextureDownloaded = null,
        Action<CachedImage, DownloadStatus>? onTextureErrorLoading = null
    )
    {
        TakeAddress(url ?? "");
        if (!LoadTexture(onTextureDownloaded, onTextureErrorLoading))
            SetDefaultTexture();
    }

    public abstract void SetDefaultTexture();

    public abstract void SetTexture(Texture? texture);

    public void SetTextureFromCachedImage(Texture texture) => SetTexture(texture);

    /// <summary>Stops waiting for the address before.</summary>
    protected void TakeAddress(string url)
    {
        WebImageManager.Remove(this);
        Url = url;
    }

    protected override void OnDisable() => WebImageManager.Remove(this);

    protected override void OnDestroy() => WebImageManager.Remove(this);
}
