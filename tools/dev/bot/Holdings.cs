using DIRida;

namespace Keep.Dev;

/// <summary>What the player owns, in short: the growth that the rewards have bought.</summary>
/// <param name="Pieces">The pieces of equipment worn.</param>
/// <param name="Grades">The sum of their grades.</param>
/// <param name="Cards">The artifacts owned.</param>
/// <param name="CardLevels">The sum of their levels.</param>
/// <param name="Attack">The hero's damage with her equipment.</param>
/// <param name="Health">The hero's life with her equipment.</param>
public sealed record Holdings(
    int Coins,
    int Gems,
    int Pieces,
    int Grades,
    int Cards,
    int CardLevels,
    int Attack,
    int Health
)
{
    public static Holdings Now()
    {
        UserProxy user = ProxyManager.UserProxy;
        List<EquipmentData> worn = [.. user.Model.Equipping.OfType<EquipmentData>()];
        return new(
            user.ItemCount(ItemType.coin),
            user.ItemCount(ItemType.diamond),
            worn.Count,
            worn.Sum(piece => piece.Grade),
            user.Model.Cards.Count,
            user.Model.Cards.Sum(card => card.Level),
            user.HeroAtk(),
            user.HeroHp()
        );
    }
}
