/*
 * Names the folder part of the path that SpriteAtlasManager builds: Card with a sprite "ace" gives
 * Sprites/Card/ace.png. A value must therefore match its folder's name.
 */
namespace DIRida;

/// <summary>The folders that sprites are loaded from by name.</summary>
public static class AtlasID
{
    public const string Tower = "Tower";
    public const string General = "General";
    public const string NewReward = "NewReward";
    public const string Item = "Item";
    public const string ShopUI = "ShopUI";
    public const string Card = "Card";
    public const string Equipment = "Equipment";
    public const string EquipmentUI = "EquipmentUI";
    public const string InGameProps = "InGameProps";
}
