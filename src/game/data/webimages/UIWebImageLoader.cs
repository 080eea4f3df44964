namespace DIRida;

/// <summary>A web image loader for the raw image on its own object.</summary>
public abstract class UIWebImageLoader : WebImageLoader
{
    public TextureImage? Image { get; private set; }

    public override void SetTexture(Texture? texture) => Image.IfAlive()?.Texture = texture;

    public void Cleanup() => Image = null;

    protected override void OnCreate() => Image = Get<TextureImage>();
}
