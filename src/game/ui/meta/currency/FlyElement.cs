namespace DIRida;

/// <summary>One flying copy of a reward's icon.</summary>
public sealed class FlyElement : CanvasComponent
{
    public Image image = null!;
    public Image bg = null!;
    public Sprite[] qualityBgSprites = [];

    public CanvasRect rectTransform => CanvasRect;

    public void SetImage(Sprite? sprite) => image.Sprite = sprite;

    /// <summary>A quality that has no card, such as -1, shows the icon bare.</summary>
    public void SetQualityBg(int quality)
    {
        bg.Sprite = qualityBgSprites.ElementAtOrDefault(quality);
        bg.SceneObject.Active = bg.Sprite is not null;
    }
}
