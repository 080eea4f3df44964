namespace DIRida;

/// <summary>What abilities, perks and effects have in common: an id, and how a screen shows them.</summary>
public class TDItem
{
    /// <summary>The key of the template in its database.</summary>
    public int prefabID = -1;
    public int instanceID = -1;
    public Sprite? icon;
    public string name = "Item";
    public string desp = "Item's description";

    public static void Clone(TDItem src, TDItem tgt) =>
        (tgt.prefabID, tgt.instanceID, tgt.icon, tgt.name, tgt.desp) = (
            src.prefabID,
            src.instanceID,
            src.icon,
            src.name,
            src.desp
        );
}
