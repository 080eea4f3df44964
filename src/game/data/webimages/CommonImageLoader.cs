namespace DIRida;

/// <summary>Shows a texture from the web or from the built-in resources, whichever its address names.</summary>
public sealed class CommonImageLoader : WebImageLoader
{
    private const string WebUrlProof = "://";

    public TextureImage Image = null!;
    public Texture? DefaultTexture;

    public override string Tag => nameof(CommonImageLoader);

    public TextureImage GetImage() => Image;

    public override void Load(
        string? url,
        Action<CachedImage>? onTextureDownloaded = null,
        Action<CachedImage, DownloadStatus>? onTextureErrorLoading = null
    )
    {
        // An empty address goes to the base as well, which requests nothing for it and shows the
        // default.
        if (string.IsNullOrEmpty(url) || url.Contains(WebUrlProof))
        {
            base.Load(url, onTextureDownloaded, onTextureErrorLoading);
            return;
        }

        // Must precede the change of texture: it takes this loader off the earlier address's list,
        // so a late download cannot replace the built-in picture.
        TakeAddress(url);
        Texture? builtIn = AssetLibrary.Current.Load<Texture>(url);
        if (builtIn is null)
            Log.Warning($"There was no texture in resources folder on path {url}! Setting default texture...");
        SetTexture(builtIn ?? DefaultTexture);
    }

    public override void SetTexture(Texture? texture)
    {
        if (this.IsAlive())
            Image.Texture = texture;
    }

    public override void SetDefaultTexture()
    {
        if (DefaultTexture is not null)
            SetTexture(DefaultTexture);
    }
}
