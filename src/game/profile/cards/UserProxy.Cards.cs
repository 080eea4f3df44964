/*
 * Draws, grants, upgrades and looks up the player's cards. Model.Cards holds one entry per
 * unlocked id, while CardTables holds the fixed row of each card. Drawing and granting first check
 * that the row exists, then raise the spare copies of an owned card or unlock a new one at level
 * 1. Upgrading spends those copies against config lists indexed by level. DrawCards, AddCard and a
 * successful UpgradeCard save and refresh the red point themselves; UnlockCard leaves both to its
 * caller.
 */
using System.Diagnostics.CodeAnalysis;

namespace DIRida;

// Cards, which the screens call artifacts. Their ids run from 1 without a gap.
public sealed partial class UserProxy
{
    /// <summary>Everybody's first draw, which the guide goes on to explain.</summary>
    private const int FirstCardId = 2;

    /// <summary>
    /// Indexed by the current level, as are the coins: entry 1 is the price of going from level 1
    /// to 2, and entry 0 belongs to a card not yet owned.
    /// </summary>
    private readonly ConfigList<int> m_UpgradeCopies = new(Constant.Config.UpgradeCardNeedCount);
    private readonly ConfigList<int> m_UpgradeCoins = new(Constant.Config.UpgradeCardNeedCoin);
    private readonly ConfigList<int> m_CardColorLevels = new(Constant.Config.CardColorOfLevel);

    public bool ContainsCardId(int cardId, [NotNullWhen(true)] out CardData? cardData)
    {
        foreach (CardData card in Model.Cards)
        {
            cardData = card;
            if (card.Id == cardId)
                return true;
        }
        cardData = null;
        return false;
    }

    /// <returns>For each draw, a list of its one card id.</returns>
    public List<List<int>> DrawCards(int count)
    {
        List<List<int>> draws = [];
        for (int i = 0; i < count; i++)
        {
            // Checked on each draw, so in a first batch only the opening card is fixed: once it is
            // unlocked, the list is no longer empty and the rest are random.
            int cardId = Model.Cards.Count == 0 ? FirstCardId : RandomCardId();
            // A draw without a row is dropped, so the result can be shorter than count.
            if (FindCardRow(cardId) is null)
                continue;
            if (ContainsCardId(cardId, out CardData? card))
                card.Count++;
            else
                UnlockCard(cardId);
            draws.Add([cardId]);
        }

        Save();
        ProxyManager.TaskProxy.UnlockArtifact();
        RefreshRedPoint(ArtifactTab);
        return draws;
    }

    /// <summary>Unlike a drawn one, a granted first copy both unlocks the card and counts as a spare.</summary>
    public void AddCard(int cardId, int count)
    {
        if (FindCardRow(cardId) is null)
            return;
        CardData card = ContainsCardId(cardId, out CardData? owned) ? owned : UnlockCard(cardId);
        card.Count += count;
        Save();
        RefreshRedPoint(ArtifactTab);
    }

    /// <summary>Takes the copies. The coins are the caller's business, since an advertisement can replace them.</summary>
    public void UpgradeCard(int cardId)
    {
        if (!ContainsCardId(cardId, out CardData? card))
            LogMissingCard(cardId);
        else if (IsCardAtTop(card))
            Log.Error("Card level is max");
        else if (card.Count < GetUpgradeCardNeedCount(card.Level))
            Log.Error("Card count is not enough");
        else
        {
            // The copies go before the level rises, because the price is read by the current
            // level. With prices 0,2,4 a level 1 card pays 2; the other way round it would pay 4.
            card.Count -= GetUpgradeCardNeedCount(card.Level);
            card.Level++;
            TLog.card_upgrade(cardId, card.Level);
            RefreshRedPoint(ArtifactTab);
            ProxyManager.TaskProxy.UpgradeArtifact();
            Save();
        }
    }

    /// <summary>
    /// The length must be tested because AtOrLast repeats the last price for ever. With three
    /// prices the top is level 3; with more than five, MaxLevel stops it at 5.
    /// </summary>
    public bool IsCardAtTop(CardData card) => card.Level >= m_UpgradeCopies.Values.Length || card.isMaxLevel();

    public int GetUpgradeCardNeedCount(int level) => m_UpgradeCopies.AtOrLast(level);

    public int GetUpgradeCardNeedCoin(int level) => m_UpgradeCoins.AtOrLast(level);

    /// <summary>
    /// The position of the last threshold reached counts up from Blue. With thresholds 1,3,5, level
    /// 4 finds position 1, hence Purple; a level below them all finds -1, which is raised to 0,
    /// hence Blue.
    /// </summary>
    public EquipmentColor GetCardColor(int level) =>
        EquipmentColor.Blue + Math.Max(Array.FindLastIndex(m_CardColorLevels.Values, from => from <= level), 0);

    public CardUIData? GetCardUIData(int cardId)
    {
        if (FindCardRow(cardId) is not { } row)
            return null;
        // The level 0 record for an unowned card is not added to the profile, so changes to it are
        // lost.
        CardData card = ContainsCardId(cardId, out CardData? owned) ? owned : new CardData { Id = cardId };
        int level = card.Level;
        return new(card, GetUpgradeCardNeedCount(level), GetUpgradeCardNeedCoin(level), row, GetCardColor(level));
    }

    /// <summary>What a card gives in battle; 0 when it is not owned.</summary>
    public float GetCardBuff(int cardId) =>
        ContainsCardId(cardId, out CardData? card) && CardTables.Find(cardId) is { } row ? row.Value * card.Level : 0;

    /// <summary>The cards by type, from type 0 up to the first that has none.</summary>
    public List<(List<DRCard> Cards, int Type)> GetCardGroups()
    {
        List<(List<DRCard>, int)> groups = [];
        // The number of groups so far is also the next type to look for: with types 0, 1 and 3 the
        // search for 2 ends the loop, and 3 is left out.
        while (CardTables.FindAll(row => row.Type == groups.Count) is { Count: > 0 } cards)
            groups.Add((cards, groups.Count));
        return groups;
    }

    /// <summary>Distinct cards for decoration, never more than there are. The profile is not changed.</summary>
    public List<DRCard> GetRandomCards(int count)
    {
        List<DRCard> cards = [];
        for (int pick = 0; pick < Math.Min(count, CardTables.Count); pick++)
        {
            int cardId = RandomCardId();
            if (FindCardRow(cardId) is not { } drawn)
                continue;

            DRCard? free = cards.Contains(drawn) ? null : drawn;
            // When the drawn card is already taken, walks on through the other ids, at most one
            // full round, until a free one turns up.
            for (int probe = 1; free is null && probe < CardTables.Count; probe++)
            {
                // Steps to the next id and wraps at the end: of 10 cards, 3 leads to 4 and 10 to
                // 1.
                cardId = cardId % CardTables.Count + 1;
                if (FindCardRow(cardId) is { } next && !cards.Contains(next))
                    free = next;
            }
            if (free is not null)
                cards.Add(free);
        }
        return cards;
    }

    /// <summary>
    /// Coins count here too, unlike in CardUIData.IsUpgradable, so a card with enough copies but
    /// too few coins does not light the point.
    /// </summary>
    public bool ArtifactTabHasRedPoint() =>
        Model.Cards.Exists(card =>
            !IsCardAtTop(card)
            && card.Count >= GetUpgradeCardNeedCount(card.Level)
            && EnoughItem(ItemType.coin, GetUpgradeCardNeedCoin(card.Level))
        );

    private static void LogMissingCard(int cardId) => Log.Error($"Can not find card id {cardId}");

    /// <summary>
    /// The upper bound is exclusive, hence the + 1 that lets the last id be drawn.
    /// </summary>
    private int RandomCardId() => Rng.Range(1, CardTables.Count + 1);

    private DRCard? FindCardRow(int cardId)
    {
        DRCard? row = CardTables.Find(cardId);
        if (row is null)
            LogMissingCard(cardId);
        return row;
    }

    /// <summary>
    /// The caller must have checked that the card is not owned: a second entry with the same id
    /// would never be found, as ContainsCardId stops at the first.
    /// </summary>
    private CardData UnlockCard(int cardId)
    {
        var card = new CardData { Id = cardId, Level = 1 };
        Model.Cards.Add(card);
        TLog.card_upgrade(cardId, card.Level);
        return card;
    }
}
