namespace DIRida;

/// <summary>A kind of resource that is won and spent inside a level.</summary>
public class RscItem
{
    public string name = "";
    public Sprite? icon;

    /// <summary>Whether its amount goes on into the next level, where the wallet carries any over.</summary>
    public bool enableCarry = true;
}
