/*
 * Puts the profile's cards, boxes and equipment through their rules, using the small tables and
 * prices that ProfileWorld loads. Actions go through User, and the checks read the model, the
 * logged errors and the counters in Tasks that the same actions raise. Unworn equipment sits in
 * User.Model.Equipments; a worn piece leaves that list and returns to its end when taken off or
 * replaced.
 */
namespace DIRida.Tests;

public sealed class CollectionTests : ProfileWorld
{
    [IsolatedFact]
    public void A_card_climbs_on_copies_to_its_top_level_and_can_still_be_shown_there()
    {
        Assert.Equal(2, User.DrawCards(1)[0][0]);
        User.UpgradeCard(2);
        User.UpgradeCard(1);
        Assert.Equal(["Card count is not enough", "Can not find card id 1"], TakeErrors());

        User.AddCard(2, 11);
        // Copies alone do not light the red point: the next level costs 600 coins and the profile
        // starts with 500.
        Assert.False(User.ArtifactTabHasRedPoint());
        User.AddItem(3, 100);
        Assert.True(User.ArtifactTabHasRedPoint());

        List<EquipmentColor> colors = [];
        for (int i = 0; i < 5; i++)
        {
            User.UpgradeCard(2);
            colors.Add(User.GetCardUIData(2)!.EquipmentColor);
        }
        // Levels 1, 3 and 5 begin colours 2, 3 and 4. Four upgrades take two copies each, 11 - 8 =
        // 3, and the fifth finds the card at its top level, 5.
        Assert.Equal([2, 3, 3, 4, 4], colors.Select(color => (int)color));
        Assert.Equal(["Card level is max"], TakeErrors());
        Assert.Equal((10, 3, 4), (User.GetCardBuff(2), User.Model.Cards[0].Count, Tasks.Mission.upgradeArtifactCount));
        Assert.False(User.ArtifactTabHasRedPoint());
    }

    [IsolatedFact]
    public void Draws_of_cards_lose_no_copy_and_end_however_many_are_asked_for()
    {
        User.DrawCards(50);
        // The first draw of a card creates it with a Count of zero, hence the + 1.
        Assert.Equal((3, 50), (User.Model.Cards.Count, User.Model.Cards.Sum(card => card.Count + 1)));
        Assert.Equal([1, 2, 3], User.GetRandomCards(10).Select(card => card.Id).Order());
        Assert.Equal([0, 1], User.GetCardGroups().Select(group => group.Type));
    }

    [IsolatedFact]
    public void Boxes_follow_their_odds_and_the_very_first_piece_is_the_first_weapon()
    {
        List<List<EquipmentData>> boxes = User.DrawEquipments(treasureType: 0, count: 4000);
        List<EquipmentData> pieces = [.. boxes.SelectMany(box => box)];

        Assert.Equal(1, pieces[0].Id);
        Assert.Equal(pieces, User.Model.Equipments);
        Assert.Equal(
            (pieces.Count, 2),
            (Tasks.DailyTask.getEquipmentCount, Tasks.Mission.unlockEquipmentQualityHighest)
        );
        // The config holds running totals: 70, 95 and 100 mean 70% one piece, 25% two and 5%
        // three, so 0.7 + 0.5 + 0.15 = 1.35. Grades use 60, 90 and 100: 0.3 + 2 * 0.1 = 0.5.
        Assert.Equal(1.35, boxes.Average(box => box.Count), tolerance: 0.03);
        Assert.Equal(0.5, pieces.Average(piece => piece.Grade), tolerance: 0.03);
    }

    [IsolatedFact]
    public void What_is_worn_adds_to_the_hero_and_stays_on_through_a_merge()
    {
        User.AddEquipment(2, num: 1, level: 0);
        User.AddEquipment(1, num: 3, level: 2);
        User.AddEquipment(1001, num: 1, level: 8);
        EquipmentData[] pieces = [.. User.Model.Equipments];
        foreach (int worn in (int[])[0, 2, 2, 4])
            User.EquipEquipment(pieces[worn]);
        Assert.Equal([pieces[1], pieces[3], pieces[0]], User.Model.Equipments);

        // Nothing merges, since piece 0 differs from the others in id and grade. The next merge
        // raises the worn piece and uses up the other two.
        User.MergeEquipment(pieces[0], pieces[1], pieces[3]);
        Assert.True(User.EquipTabHasRedPoint());
        User.MergeEquipment(pieces[1], pieces[2], pieces[3]);
        Assert.Equal((3, true), (pieces[2].Grade, pieces[2].IsEquipped()));
        Assert.Equal([pieces[0], pieces[2], pieces[4]], User.allEquipmentDatas);
        Assert.Equal((30, 400, 20), (User.HeroAtk(), User.HeroHp(), User.HeroSpeed()));
        Assert.Equal(-0.25f, User.GetEquipmentAtkSpeed());

        // Piece 0 is not worn, so taking it off must not list it twice.
        User.UnEquipEquipment(pieces[0]);
        User.UnEquipEquipment(pieces[4]);
        Assert.Equal([pieces[0], pieces[4]], User.Model.Equipments);
        Assert.Equal((30, 100), (User.HeroAtk(), User.HeroHp()));
    }

    [IsolatedFact]
    public void The_page_lists_what_is_worn_then_what_can_merge_which_the_top_grade_can_not()
    {
        // The three pieces of grade 8 do not light the red point, as that is the top grade.
        User.AddItemDataList(StoreUtils.GetItems("3,1,1,0;3,1001,1,1;3,1,1,1;3,2,1,1;3,1,3,8"));
        Assert.False(User.EquipTabHasRedPoint());
        User.AddEquipment(2, num: 3, level: 0);
        User.EquipEquipment(User.Model.Equipments[0]);
        Assert.True(User.EquipTabHasRedPoint());

        Assert.Equal(
            ["1/0", "2/0", "1/8", "2/1", "1/1", "1001/1"],
            User.allEquipmentDatas.Order().Select(piece => $"{piece.Id}/{piece.Grade}").Distinct()
        );
    }
}
