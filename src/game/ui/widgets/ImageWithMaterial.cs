namespace DIRida;

/// <summary>Gives its object's image a material. Of the two that it can carry, the game uses the first.</summary>
public sealed class ImageWithMaterial : Component
{
    public Material? android_mat;
    public Material? ios_mat;

    private Image mainImg = null!;

    protected override void OnCreate()
    {
        mainImg = Require<Image>();
        mainImg.Material = android_mat;
    }
}
