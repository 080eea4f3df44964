/*
 * Checks cards from three sides: what an upgrade costs, what the card page says, and what owned
 * cards do in a battle. The first test spends coins, copies and advertisements, then starts again
 * on the same data folder to see what was stored. The second follows the guide and compares
 * descriptions. The third measures a battle without cards, restarts the level with every card at
 * level 3, measures again and compares the two sets by card id.
 */
using DIRida;

namespace Keep.Journeys;

public sealed class CardTests : MapJourney
{
    private const int Gear = 2;

    private static CardDetailDialog Detail => Scenes.Find<CardDetailDialog>()!;

    /// <summary>
    /// Reads level, spare copies and coins together, so one comparison shows both what an upgrade
    /// took and that a refusal took nothing.
    /// </summary>
    private static (int Level, int Copies, int Coins) Standing =>
        (User.GetCardUIData(Gear)!.cardData.Level, User.GetCardUIData(Gear)!.cardData.Count, CoinCount);

    [IsolatedFact]
    public void A_card_goes_to_its_top_for_coins_or_an_advertisement_and_no_refusal_takes_anything()
    {
        string data = DataPath;
        FreshImage.Run(() =>
        {
            using Harness game = OnMap(data);
            User.AddCard(Gear, 40);
            User.SetItemCount(Coins, 260);
            Press(game, "Tabs/Cards", "CardUICard2", "Upgrade");
            // The first upgrade takes 2 of the 40 copies and 250 of the 260 coins. The 10 coins
            // left cannot pay for the next one.
            Assert.Equal((2, 38, 10), Standing);
            // This card gives 4% a level, so level 2 shows 8%, with the next level's gain in
            // brackets. At level 5 the text is a plain 20%, as no further level follows.
            Assert.Equal("Towers attack 8%<color=#DDFF4E>(+4%)</color> faster.", Detail.cardDesc.Text);

            // The next price is the highest that an advertisement replaces.
            Press(game, "UpgradeByAd", "Advertisement/Close");
            // Closing the advertisement early must leave everything as it was. Watching it to the
            // end replaces the coins alone: 4 copies still go, from 38 to 34.
            Assert.Equal((2, 38, 10), Standing);
            game.Click("UpgradeByAd");
            WatchAdvertisement(game);
            Assert.Equal((3, 34, 10), Standing);

            game.Click("Upgrade");
            game.Seconds(0.5);
            Assert.Equal([GameEntry.Localization.GetString("34")], Toasts);
            Assert.Equal((3, 34, 10), Standing);

            User.SetItemCount(Coins, 10_000);
            // Three quick clicks from level 3 make only two upgrades, to the top level 5. Together
            // they take 16 copies and 3700 coins, and the third click takes nothing.
            game.ClickAt(game.Reach("Upgrade").ScreenCenter, times: 3);
            Assert.Equal((5, 18, 6300), Standing);
            Assert.Equal("Towers attack 20% faster.", Detail.cardDesc.Text);
            Assert.Equal("Lv 5", Harness.FindAll("CardUICard2")[0].Require<CardUICard>().levelText.Text);
        });
        FreshImage.Run(() =>
        {
            using var game = new Harness(data, Noon);
            game.WaitForMap();
            Press(game, "Tabs/Cards");
            CardUICard card = game.Reach("CardUICard2").Require<CardUICard>();
            Assert.Equal(("MAX", false), (card.face.progressText.Text, card.redPoint.Active));
            Press(game, "CardUICard2", "Upgrade");
            Assert.Equal((5, 18, 6300), Standing);

            Press(game, "Frame/Close", "CardUICard1", "Upgrade");
            // Card 1 is not owned, so pressing its upgrade must neither add it nor cost coins.
            Assert.Equal((false, 6300), (User.ContainsCardId(1, out _), CoinCount));
        });
    }

    [IsolatedFact]
    public void The_guide_leads_to_the_first_card_and_the_page_describes_every_kind_of_value()
    {
        using Harness game = OnMap();
        User.DrawCards(1);
        GuideManager.ExecuteGuide(3);
        game.Seconds(1);
        Press(game, "Tabs/Cards", "CardUICard2");
        game.Click(Scenes.Find<GuideUI>()!.continueBtn.CanvasRect);
        game.Seconds(1);
        Assert.Equal([3, 4, 20], User.Model.finishedGuide);
        Assert.False(IsOpen(UIFormType.GuideUI));

        // Level 2 pays 4 coins, which is 2 a level. Card 14 is not owned, so its text starts from
        // 0% and shows only what the first level would add.
        User.Model.Cards.Add(new CardData { Id = 13, Level = 2 });
        Assert.Equal("Every cleared wave pays 4<color=#DDFF4E>(+2)</color> coins.", Described(13));
        Assert.Equal("Enemies move 0%<color=#DDFF4E>(+2%)</color> slower.", Described(14));

        // Coming back while the cards are still being dealt must not leave two sets.
        Press(game, "Frame/Close");
        foreach (string tab in (string[])["Map", "Cards", "Map", "Cards"])
        {
            game.Click($"Tabs/{tab}");
            game.Seconds(0.4);
        }
        Assert.Equal(User.CardTables.Count, Scenes.FindAll<CardUICard>().Count);

        static string Described(int id)
        {
            // Fills the open dialog directly, so a card can be described without being clicked.
            // The dialog must be open, which is why both calls come before it is closed.
            Detail.Init(User.GetCardUIData(id)!);
            return Detail.cardDesc.Text;
        }
    }

    [IsolatedFact]
    public void Owned_cards_change_the_next_battle_by_what_they_state()
    {
        using var game = new Harness();
        game.EnterLevel(2);
        Dictionary<int, float> before = Measure();
        User.Model.Cards.AddRange(User.CardTables.Select(row => new CardData { Id = row.Id, Level = 3 }));
        // Keeps the old control to tell the two battles apart. Without waiting for its end and for
        // a living new hero, the second measurement could read the battle that began without
        // cards.
        GameControl old = GameControl.instance;
        GameControl.RestartLevel();
        game.Until(() => !old.IsAlive() && HeroControl.instance.IfAlive()?.Hero.IsAlive() == true);
        game.EnterLevel(2);
        Dictionary<int, float> after = Measure();

        Assert.All(
            User.CardTables,
            card =>
            {
                // Critical damage and a wave's coins are added; all else is a share. Doubling is a matter of luck.
                float gain = card.Id is 4 or 9 or 13
                    ? after[card.Id] - before[card.Id]
                    : after[card.Id] / before[card.Id] - 1;
                // At level 3 the gain must be three times the card's value. Attack speed at 4% a
                // level rises from 1 to 1.12, a share of 0.12, while a wave's coins at 2 a level
                // grow by 6. A card that slows gives a ratio below 1 and so needs a negative
                // value. Card 15 gets a wider tolerance because its coins are counted from random
                // drops.
                Assert.Equal(3 * card.Value, gain, tolerance: card.Id == 15 ? 0.04f : 0.001f);
            }
        );

        // Brings about a battle with a tower, a hero and at least one enemy, then takes one number
        // for each card. It needs a level that has been entered. The cash is there so that walking
        // to the platform can raise its tower.
        Dictionary<int, float> Measure()
        {
            TowerPlatform slot = GameControl.instance.towers.First(slot => slot.SceneObject.IsActiveInScene);
            RscManager.GainCash(500);
            game.WalkTo(slot.Transform.Position);
            game.Until(() => slot.CurrentTower.IsAlive() && SpawnManager.GetActiveUnitList().Count > 0);
            UnitHero hero = HeroControl.instance.Hero;
            var creep = (UnitCreep)SpawnManager.GetActiveUnitList()[^1];

            // In the order of the cards' ids.
            float[] values =
            [
                .. Attack(slot.CurrentTower!),
                .. Attack(hero),
                hero.GetSpeed(),
                DamageToBoss(hero, creep),
                CoinsOfAWave(),
                creep.GetSpeed(),
                CoinsDropped(creep),
                GameControl.GetLifeCap(),
            ];
            // The position in the list plus one becomes the card id, so the tower fills 1 to 5 and
            // the hero 6 to 10. A value put in or moved would shift each later one onto the wrong
            // card.
            return values.Index().ToDictionary(value => value.Index + 1, value => value.Item);
        }

        // The cooldown is turned into attacks per second, so that a faster unit gives a larger
        // number, like the other values.
        static float[] Attack(Unit unit) =>
            [
                unit.GetDamageMax(),
                1 / unit.GetCooldown(),
                unit.GetAttackRange(),
                unit.GetCritMultiplier(),
                unit.GetCritChance(),
            ];

        // Marks the creep as a boss for a single attack and takes the damage from its lost health.
        // The mark is cleared again because the same creep is measured further on.
        static float DamageToBoss(UnitHero hero, UnitCreep creep)
        {
            (creep.isBoss, float hp) = (true, creep.hp);
            creep.ApplyAttack(new AttackInfo(1) { srcUnit = hero });
            creep.isBoss = false;
            return hp - creep.hp;
        }

        static float CoinsOfAWave()
        {
            int cash = RscManager.GetCashCount();
            new Wave().Cleared();
            return RscManager.GetCashCount() - cash;
        }

        float CoinsDropped(UnitCreep creep)
        {
            // The first coin loads their template.
            HeroControl.instance.CreateMoney(creep, 1);
            game.Until(() => DroppedItemCreator.Instance.Shown.OfType<Money>().Any());
            int coins = 0;
            for (int kill = 0; kill < 1000; kill++)
            {
                // Clears the coins of the kill before, the template's first coin included, so that
                // Shown holds this kill's alone. A thousand kills even out the luck of doubling.
                DroppedItemCreator.Instance.HideAllUnits();
                HeroControl.instance.CreateMoney(creep, 1);
                coins += DroppedItemCreator.Instance.Shown.Count;
            }
            return coins;
        }
    }
}
