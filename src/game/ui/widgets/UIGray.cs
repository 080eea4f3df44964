namespace DIRida;

/// <summary>Drains the colour from the images of a subtree, such as a card that is still locked.</summary>
public sealed class UIGray : Component
{
    private bool isGray;

    public bool IsGray
    {
        get => isGray;
        set
        {
            if (isGray == value)
                return;
            isGray = value;
            SetGray(value);
        }
    }

    /// <summary>Reaches the images that are active now; later ones wait for the next change.</summary>
    public void SetGray(bool gray)
    {
        foreach (Image image in SceneObject.GetAllBelow<Image>())
            image.Material = gray ? Material.Grey : null;
    }
}
