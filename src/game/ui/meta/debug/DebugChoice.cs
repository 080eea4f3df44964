namespace DIRida;

/// <summary>A button of the console that is tinted while it is selected.</summary>
public abstract class DebugChoice : Component
{
    public Label groupText = null!;
    public Button btn = null!;
    public Image btnImage = null!;

    public bool isSelected
    {
        get;
        set
        {
            field = value;
            btnImage.Color = value ? Color.Hex(0xffeb04) : Color.White;
        }
    }
}
