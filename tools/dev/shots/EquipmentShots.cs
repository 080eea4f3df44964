/*
 * Takes the equipment page from a stocked bag, and Rida fighting in each of four sets of gear.
 * Page shots go through OpenStocked, which has Stock fill the bag while PlayToEquipment plays
 * there; Then and Merging add clicks on top of that. Shoot goes to level 1 instead and stocks the
 * user itself. The work sits in lambdas that run when a shot is played, so listing the shots
 * starts no game.
 */
using DIRida;

namespace Keep.Dev;

/// <summary>The equipment page, its dialogs, and Rida in each set of gear.</summary>
public sealed class EquipmentShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
        [
            new("form-10018", game => OpenStocked(game)),
            new("form-10018-empty", game => game.PlayToEquipment()),
            .. Enumerable.Range(1, 4).Select(set => new Shot($"form-10018-set{set}", game => OpenStocked(game, set))),
            .. Enumerable.Range(1, 4).Select(set => new Shot($"battle-gear-{set}", game => Shoot(game, set))),
            Then("form-10019", 1, "Slots/Armor/Card"),
            Then("form-10019-preview", 1, "Bag/Merge", "EquipmentMergeDialog/Content/Card", "Preview"),
            Then("form-10020-empty", 1, "Bag/Merge"),
            Then("form-10027", 1.2, "Slots/Weapon/Card", "Equip"),
            Merging("form-10020", coins: 2400, game => game.Seconds(0.5)),
            Merging("form-10020-poor", coins: 20, game => game.Seconds(0.5)),
            Merging("form-10020-forging", coins: 2400, game => Press(game, 0.35, "EquipmentMergeDialog/Merge")),
        ];

    /// <summary>
    /// Every shot made here wears set 3, while Merging keeps to the default set 1.
    /// </summary>
    private static Shot Then(string name, double seconds, params string[] clicks) =>
        new(
            name,
            game =>
            {
                OpenStocked(game, set: 3);
                Press(game, seconds, clicks);
            }
        );

    private static Shot Merging(string name, int coins, Action<Harness> then) =>
        new(
            name,
            game =>
            {
                OpenStocked(game);
                // The coins are set before the merge dialog opens, so that it opens on a purse of
                // 2400 or of 20.
                ProxyManager.UserProxy.SetItemCount((int)ItemType.coin, coins);
                Press(game, 1, "Bag/Merge");
                // The cards are looked up once, before the first click, and the slice fails if the
                // dialog holds fewer than MergeCount.
                Harness.FindAll("EquipmentMergeDialog/Content/Card")[..EquipmentData.MergeCount].ForEach(game.Click);
                then(game);
            }
        );

    /// <summary>
    /// The clicks follow one another with no wait between them; the seconds pass once, after the
    /// last.
    /// </summary>
    private static void Press(Harness game, double seconds, params string[] clicks)
    {
        Array.ForEach(clicks, game.Click);
        game.Seconds(seconds);
    }

    private static void OpenStocked(Harness game, int set = 1) => game.PlayToEquipment(user => Stock(user, set));

    /// <summary>Stops while a shot of hers is in the air.</summary>
    private static void Shoot(Harness game, int set)
    {
        // Stock is called directly here, so the proxies must be ready first.
        game.Until(() => ProxyManager.hasInited);
        Stock(ProxyManager.UserProxy, set);
        game.EnterLevel(1);
        game.Hold(Key.W, 0.1);
        game.Until(() => SpawnManager.GetActiveUnitList().Count > 0);
        // The wait above guarantees a creep at index 0; she is put 4 to its side and 1.5 nearer
        // the camera.
        HeroControl.instance.Hero.Transform.Position =
            SpawnManager.GetActiveUnitList()[0].GetPos() + new Vector3(4, 0, -1.5f);
        game.Seconds(1);
        // First the air must be empty, then hold a shot, so the five frames are counted from a
        // fresh one and not from one already far along.
        game.Until(() => Scenes.FindAll<ShootObject>() is []);
        game.Until(() => Scenes.FindAll<ShootObject>() is not []);
        game.Frames(5);
    }

    /// <param name="set">Which of each slot's four pieces she wears.</param>
    private static void Stock(UserProxy user, int set)
    {
        // Row 2 comes in MergeCount copies of one grade, to have something to merge. Other rows
        // come once, their grade spread over 0 to 8: Id 1001 with Type 1 gives 1003 % 9 = 4.
        const int Crossbow = 2;
        foreach (DREquipment row in user.EquipmentTables.Rows)
        {
            (int count, int grade) =
                row.Id == Crossbow ? (EquipmentData.MergeCount, 2) : (1, (row.Id + row.Type * 2) % 9);
            user.AddEquipment(row.Id, count, grade);
            // Set 2 picks Ids 2, 1002, 2002 and so on. The last entry is taken as the piece just
            // added, so this must directly follow AddEquipment.
            if (row.Id % 1000 == set)
                user.EquipEquipment(user.allEquipmentDatas[^1]);
        }
    }
}
