/*
 * Grants currencies, keys and boxes, draws cards and equipment, then sets the level, all through
 * the live UserProxy, so the monkey's run calls it only once ProxyManager has initialised.
 */
using DIRida;

namespace Keep.Dev;

/// <summary>Fills a profile through the game's own model, as if the player had played and bought a great deal.</summary>
public static class RichProfile
{
    private const int Coins = 5_000_000;
    private const int Gems = 200_000;
    private const int Energy = 900;
    private const int Keys = 60;
    /// <summary>
    /// Granted once for each of the three box kinds, so 75 in all.
    /// </summary>
    private const int Boxes = 25;
    private const int CardDraws = 120;
    private const int EquipmentDraws = 60;
    /// <summary>
    /// The box argument of DrawEquipments, kept apart from the item id ItemType.epicBox.
    /// </summary>
    private const int EpicBox = 2;

    public static void Fill()
    {
        UserProxy user = ProxyManager.UserProxy;
        user.AddItem((int)ItemType.coin, Coins);
        user.AddItem((int)ItemType.diamond, Gems);
        user.AddItem((int)ItemType.energy, Energy);
        user.AddItem((int)ItemType.artifactKey, Keys);
        foreach (ItemType box in (ItemType[])[ItemType.normalBox, ItemType.classicalBox, ItemType.epicBox])
            user.AddItem((int)box, Boxes);
        user.DrawCards(CardDraws);
        user.DrawEquipments(EpicBox, EquipmentDraws);
        // Read from the game's config, so the level follows the configured maximum.
        user.SetLevel(GameEntry.Config.GetInt(Constant.Config.MaxLevel));
    }
}
