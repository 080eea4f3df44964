namespace DIRida;

/// <summary>A tab of the tasks dialog, which stands out while its page shows.</summary>
public sealed class TaskTabButton : Component
{
    public CanvasRect tabRect = null!;
    public Label tabText = null!;
    public Image tabImage = null!;
    public Sprite selectedSprite = null!;
    public Sprite unselectedSprite = null!;

    public void SetSelected(bool isSelected)
    {
        tabRect.SetSize(Axis.Vertical, isSelected ? 105 : 92);
        tabText.FontSize = isSelected ? 36 : 32;
        tabImage.Sprite = isSelected ? selectedSprite : unselectedSprite;
    }
}
