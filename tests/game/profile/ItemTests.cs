/*
 * Checks how items enter and leave the profile: the saved JSON, adding and spending, reward
 * strings, pending purchases and the refill of energy. StoreUtils.GetItems reads a reward string
 * as entries split by semicolons, either "id,num" for an item or "type,id,num,level", and
 * User.AddItemDataList puts them in the profile. Starting amounts come from ProfileWorld's config:
 * 500 of item 3, 100 of item 2 and 28 of item 1.
 */
namespace DIRida.Tests;

public sealed class ItemTests : ProfileWorld
{
    [IsolatedFact]
    public void The_saved_document_keeps_its_format()
    {
        Table<DRDailyDeals>("|5|6,2|100|0|0|null");
        User.AddCard(1, 2);
        User.AddEquipment(1, num: 1, level: 3);
        User.EquipEquipment(User.Model.Equipments[0]);
        // The only deal row fills all six places, so the saved text is predictable; one is kept.
        // The list is the profile's own, as the removal shows in the JSON.
        User.GetDailyDealsDatas().RemoveRange(1, 5);

        Assert.Equal(
            """
            {"m_level":1,"m_maxLevelCleared":false,"Items":{"3":500,"2":100,"1":28},"Timestamps":{},
            "Counters":{"DailyDealsRefreshCountCoins":0,"DailyDealsRefreshCountAd":0},
            "Cards":[{"Id":1,"Level":1,"Count":2}],"Equipments":[],
            "Equipping":[{"Id":1,"Level":1,"Grade":3},null,null,null,null,null],
            "DailyDealsDatas":[{"Id":5,"ItemData":{"rewardType":1,"id":6,"num":2,"level":0},"bought":false}],
            "transactions":[],"m_lastWave":0,"user_start_step":0,"EnergyRefillEndTS":0,"EnergyRefillStartTS":0,
            "EnergyRefilling":false,"finishedGuide":[],"guidingId":-1,"PurchasingList":[],"updatedAt":0}
            """.ReplaceLineEndings(""),
            User.GetModelJson()
        );
    }

    [IsolatedFact]
    public void Items_are_added_by_their_kind_and_only_what_is_held_can_be_spent()
    {
        List<string> heard = [];
        foreach (int id in (int[])[Constant.Event.UserCurrencyChange, Constant.Event.RefreshTabbarRedPoint])
            EventManager.Instance.AddEventListener(id, args => heard.Add($"{id}:{args[0]}"));

        // Item 9 is added twice but held once, and item 4 is read back through GetTimelimitItem as
        // 600 + 100 = 700.
        User.AddItemDataList(StoreUtils.GetItems("3,5;6,2;4,600;4,100;9,1;9,1"));
        Assert.Equal(
            (505, 2, 700, 1),
            (User.ItemCount(3), User.ItemCount(6), User.GetTimelimitItem(4), User.ItemCount(9))
        );

        Assert.False(User.AddItem(77));
        Assert.False(User.AddItem(new ItemData(RewardType.RandomEquipment, 2, 1)));
        Assert.False(User.CostItem(2, 101));
        // Item 7 is not held, so even a cost of zero is turned down.
        Assert.False(User.CostItem(7, 0));
        Assert.True(User.CostItem(2, 100, justCheck: true));
        Assert.True(User.CostItem(2, 30));
        Assert.Equal((70, 30), (User.ItemCount(ItemType.diamond), Tasks.WeeklyTask.consumeDiamondCount));
        Assert.Equal(["500:3", "102:3", "102:0", "500:2"], heard);
    }

    [IsolatedFact]
    public void Reward_strings_are_read_up_to_their_first_fault()
    {
        (string? Text, string Rewards, int Errors)[] cases =
        [
            (null, "", 0),
            ("-1.0", "", 0),
            ("-2", "", 1),
            ("3,100;", "Item 3 100 0", 1),
            ("1, 2 ,100;1,2,1.5;3,1", "Item 2 100 0", 1),
            ("2,7,3,9,x", "Card 7 3 9", 0),
            ("4,3,1,7", "RandomEquipment 3 1 7", 0),
            ("3,10;5,1;2,3,4", "Item 3 14 0; Item 5 1 0", 0),
        ];
        foreach ((string? text, string rewards, int errors) in cases)
        {
            // Reading stops at the first bad entry and keeps those before it: after "1,2,1.5" the
            // entry "3,1" is not read. With removeRepeat, entries are joined by id alone, so
            // "3,10" and "2,3,4" give 14.
            List<ItemData> items = StoreUtils.GetItems(text, removeRepeat: true, dealRandomEquipment: false);
            string read = string.Join(
                "; ",
                items.Select(item => $"{item.rewardType} {item.id} {item.num} {item.level}")
            );
            Assert.Equal((rewards, errors), (read, TakeErrors().Length));
        }

        ItemData drawn = Assert.Single(StoreUtils.GetItems("4,5,2,7"));
        // For random equipment the number after the type is the grade, so 5 becomes the level and
        // the 7 is not used.
        Assert.Equal((RewardType.Equipment, 2, 5), (drawn.rewardType, drawn.num, drawn.level));
        Assert.True(User.EquipmentTables.Has(drawn.id));
    }

    [IsolatedFact]
    public void A_pending_purchase_is_settled_by_the_id_that_it_was_noted_under()
    {
        User.AddPurchasingList("gems");
        User.AddPurchasingList("gems");
        Assert.Equal(1, User.RemovePurchasingList("gems")?.Id);
        Assert.Null(User.RemovePurchasingList("gems"));
    }

    [IsolatedFact]
    public void Energy_comes_a_point_a_period_and_spending_stretches_the_window()
    {
        EnergyManager energy = EnergyManager.Instance;
        energy.Init();
        (int, string) After(int seconds)
        {
            Frames(1, seconds);
            Frames(2, 0);
            return (energy.GetEnergyCount(), energy.GetEnergyTime());
        }

        After(0);
        // A period is 120 seconds: 25 leave 95. At 130 one point has come and 110 seconds remain;
        // at 140, after the spend, 100 remain, so spending does not restart the period.
        Assert.Equal((28, "01:35"), After(25));
        Assert.Equal((29, "01:50"), After(105));
        Assert.False(energy.UseEnergy(30));
        Assert.True(energy.UseEnergy(5));
        Assert.Equal((24, "01:40"), After(10));

        // A clock set back takes no points away. The two hours then cover the lost one and the 6
        // missing points, and the count stops at 30.
        Clock.UtcNow -= TimeSpan.FromHours(1);
        Assert.Equal(24, After(0).Item1);
        Assert.Equal((30, ""), After(2 * 3600));
        Assert.False(energy.IsEnergyRefilling());
    }
}
