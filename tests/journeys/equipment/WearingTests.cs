/*
 * Plays the equipment page: putting pieces on and taking them off, leaving in the middle of it,
 * scrolling a long bag, and following the guide. Pieces are given to the user before the page
 * opens, and PressEquip or plain clicks then work the page. Results are read from the totals, the
 * toast rows, the cards and the hero model, and in the first test also from the hero in a battle
 * after a restart on the same data.
 */
using DIRida;

namespace Keep.Journeys;

public sealed class WearingTests : EquipmentJourney
{
    private static string Totals => $"{Page.hp.Text} {Page.atk.Text} {Page.spd.Text}";

    /// <summary>
    /// Joins the rows now on screen, such as "17 up, 0.53s up", and is empty when there are none.
    /// The direction is read from which sprite the row shows.
    /// </summary>
    private static string Toast =>
        string.Join(
            ", ",
            Scenes
                .FindAll<AttributesChangeChild>()
                .Select(row => $"{row.attrValue.Text} {(row.upDown.Sprite == row.up ? "up" : "down")}")
        );

    [IsolatedFact]
    public void What_is_put_on_and_taken_off_shows_at_once_and_counts_in_a_battle_after_a_restart()
    {
        string data = DataPath;
        FreshImage.Run(() =>
        {
            using var game = new Harness(data, Noon);
            game.PlayToEquipment(user =>
            {
                foreach ((int id, int grade) in new[] { (Longbow, 0), (Crossbow, 5), (Helm, 1), (Boots, 0), (3002, 0) })
                    user.AddEquipment(id, 1, grade);
            });
            DRActor rida = User.tabelActor[User.GetCurrentHero()];
            Assert.Equal((100, 10, 0.6f, 5), (rida.Hp, rida.Damage, rida.CD, rida.Speed));

            // Each toast gives the new value, not the difference: the longbow lifts attack from 10
            // to 16 and shows 16. The crossbow takes the longbow's place. Health adds up over
            // pieces: 100 + 35 for 3002, then + 24 for the helm makes 159. Pressing 3002 a second
            // time takes it off and leaves 124.
            foreach (
                (int id, string toast, string totals) in new[]
                {
                    (Longbow, "16 up", "100 16 5"),
                    (Crossbow, "17 up, 0.53s up", "100 17 5"),
                    (Boots, "8 up", "100 17 8"),
                    (3002, "135 up", "135 17 8"),
                    (Helm, "159 up", "159 17 8"),
                    (3002, "124 down", "124 17 8"),
                }
            )
            {
                PressEquip(game, id);
                game.Seconds(1.1);
                game.Until(() => Toast == toast, limit: 1, what: $"the toast '{toast}'");
                Assert.Equal(totals, Totals);
            }
            // The boots are worn too, but only the weapon and the helmet have a model on the hero.
            Assert.Equal(["Weapon", "Helmet"], Page.Hero!.SceneObject.GetAllBelow<Equipment>().Select(Name));
            game.Until(() => !GameEntry.UI.HasUIForm(UIFormType.AttributesChangeToast), limit: 2);
            User.SetLevel(2);
        });
        FreshImage.Run(() =>
        {
            using var game = new Harness(data, Noon.AddMinutes(1));
            game.WaitForMap();
            // The order is ordinal by text, so "1002" comes before "1:" because '0' sorts before
            // ':'.
            Assert.Equal("1002:1* 1:0 2:5* 3002:0 5003:0*", Owned);
            game.Click("PlayBtn");
            game.Until(() => HeroControl.instance.IfAlive()?.Hero.IsAlive() == true);

            UnitHero hero = HeroControl.instance.Hero;
            // The same 124 health and 17 attack as on the page, now on the hero that fights. The
            // cooldown below is the 0.53s of the toast before rounding.
            Assert.Equal((124, 17, 17), (hero.hp, hero.GetDamageMin(), hero.GetDamageMax()));
            Assert.Equal(0.528, hero.GetCooldown(), tolerance: 1e-4);
            Assert.Equal(5.3, hero.GetSpeed(), tolerance: 1e-4);
            Assert.Equal("Quarrel", hero.shootObject!.SceneObject.Name);
        });
    }

    [IsolatedFact]
    public void Leaving_the_page_while_a_card_flies_keeps_the_piece_on_and_leaves_nothing_behind()
    {
        using var game = new Harness();
        game.PlayToEquipment(user => user.AddEquipment(Helm, 1, 0));
        PressEquip(game, Helm);
        // Leaves at once, without waiting for the card to land.
        game.Click("Tabs/Map");
        game.Seconds(1);
        Assert.Empty(Scenes.FindAll<UnitHero>(includeInactive: true));
        Assert.Equal("", Toast);

        game.Click("Tabs/Equipment");
        game.Seconds(1);
        // A card left over from the interrupted flight would raise this count.
        Assert.Equal(2, Page.SceneObject.GetAllBelow<EquipmentCard>().Count);
        Assert.NotNull(Page.Hero!.equipments[(int)EquipmentType.Helmet]);
    }

    [IsolatedFact]
    public void Two_hundred_pieces_scroll_by_in_order_on_a_few_cells_each_with_its_own_icon()
    {
        using var game = new Harness();
        game.PlayToEquipment(user =>
        {
            // The grades run from 0 to 8 over and over, so that every card background from
            // DrawRewardCard.GradeColor in that range comes up.
            for (int i = 0; i < 200; i++)
                user.AddEquipment(user.GetRandomEquipmentId(), 1, i % 9);
        });

        List<EquipmentData> seen = [];
        for (int turn = 0; turn < 14; turn++)
        {
            // The first turn does not move the list, so that its top is read as well. Later turns
            // move by four notches, and rows seen twice are dropped by Distinct below, which keeps
            // the order of first sight.
            Scroll(game, "Bag/Scroll", turn == 0 ? 0 : 4);
            foreach (EquipmentCard card in Cards(BagCells))
            {
                EquipmentData piece = card.equipmentData!;
                Assert.Equal(($"equipment_{piece.Id}", true), (card.icon.Sprite!.Name, card.icon.Enabled));
                Assert.Equal($"card_bg_{DrawRewardCard.GradeColor(piece.Grade)}", card.bg.Sprite!.Name);
                seen.Add(piece);
            }
        }
        Assert.Equal(User.allEquipmentDatas, seen.Distinct());
        // Two hundred pieces on at most 35 cells shows that cells are reused.
        Assert.InRange(Page.cycleGridLayout.Transform.ChildCount, 15, 35);

        // The dialog is gone at the first click, and the second must not open the card that lay under its button.
        Tap(game, Cards(BagCells)[^6]);
        game.Until(() => GameEntry.UI.GetUIForm(UIFormType.EquipmentDetailDialog)?.UIAnimationFinish == true);
        game.Click("Frame/Equip");
        game.Seconds(0.1);
        Tap(game, Cards(BagCells)[^7]);
        game.Seconds(0.5);
        Assert.False(GameEntry.UI.HasUIForm(UIFormType.EquipmentDetailDialog));
    }

    [IsolatedFact]
    public void The_guide_after_the_first_chest_leads_to_wearing_the_piece()
    {
        using var game = new Harness();
        game.PlayToMap(level: 3);
        User.AddEquipment(Longbow, 1, 0);
        // Starts the guide at step 7 directly, with no chest opened. The loop then clicks wherever
        // the finger points for steps 7, 8 and 9.
        GuideManager.ExecuteGuide(7);
        for (int step = 7; step <= 9; step++)
        {
            // Both conditions are needed: the finger of the step before may still be showing when
            // the number has not moved on.
            game.Until(() => Guide()?.finger.SceneObject.Active == true && User.GetGuiding() == step);
            game.Seconds(0.5);
            game.ClickAt(Guide()!.finger.Require<CanvasRect>().ScreenCenter);
        }
        game.Seconds(1);
        Assert.Equal((null, "1:0*"), (Guide(), Owned));

        static GuideUI? Guide() => GameEntry.UI.GetUIForm(UIFormType.GuideUI) as GuideUI;
    }

    private static string Name(Equipment model) => model.SceneObject.Name;
}
