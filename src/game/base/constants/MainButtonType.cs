namespace DIRida;

/// <summary>The buttons beside the level map.</summary>
public enum MainButtonType
{
    LuckySpin,
    StartersPack,
    Tasks,
}
