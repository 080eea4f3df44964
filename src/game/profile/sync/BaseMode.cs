namespace DIRida;

/// <summary>The base of every saved model.</summary>
public class BaseMode
{
    /// <summary>When it was last saved on this device, in Unix seconds of the game's clock.</summary>
    public int updatedAt;
}
