/*
 * Covers the shop's two kinds of draw, equipment boxes and artifact digs, and the guides that lead
 * a new player through the first of each. Hammer presses a button several times, so a double
 * charge would show in the gems, keys or pieces checked afterwards. Later starts on the same data
 * folder confirm that results and used-up advertisements were saved. WinAndGoHome and FollowGuide
 * bring a new game to the point where a guide starts and then step through it.
 */
using DIRida;

namespace Keep.Journeys;

public sealed class DrawTests : ShopJourney
{
    [IsolatedFact]
    public void Each_way_to_open_boxes_charges_once_and_shows_what_was_drawn()
    {
        string data = DataPath;
        int owned = FreshImage.Run(() =>
        {
            using Harness game = OnMap(data, gifts: "2,670;6,3;8,1");
            // Step 7 is where the guide goes on after a first piece, so marking it finished keeps
            // it out of these draws.
            User.Model.finishedGuide.Add(7);
            game.OpenShop();
            // The rows share one purse and depend on their order. 100 gems and the gift of 670
            // make 770. Three owned boxes open for nothing, the next costs 15, the advertisement
            // is free, ten epic boxes cost 720, and the last epic one leaves the 35 gems
            // untouched.
            foreach (
                (string button, int boxes, int gemsLeft) in (List<(string, int, int)>)
                    [
                        ("Normal/Open", 3, 770),
                        ("Normal/Open", 1, 755),
                        ("Classical/Ad", 1, 755),
                        ("Epic/OpenTen", 10, 35),
                        ("Epic/Open", 1, 35),
                    ]
            )
            {
                int before = User.allEquipmentDatas.Count;
                Hammer(game, button);
                // Next is clicked once for each box before the summary appears, so a wrong number
                // of boxes would stall here.
                for (int box = 0; box < boxes; box++)
                    game.Click("Next");
                game.Reach("ConfirmButton");
                SceneObject summary = Scenes.Find<DrawEquipmentRewardDialog>()!.SceneObject;
                // Compares the new pieces, in the order they were added, with the cards' sprite
                // names, cut down to the part after the last slash.
                Assert.Equal(
                    User.allEquipmentDatas.Skip(before).Select(piece => $"equipment_{piece.Id}"),
                    summary.GetAllBelow<DrawRewardCard>().Select(card => card.icon.Sprite!.Name.Split('/')[^1])
                );
                Assert.Equal(gemsLeft, Purse.Gems);
                Collect(game);
            }

            // The advertisement has been used up, and 35 gems pay for none of the three buttons
            // left.
            Assert.Empty(Harness.FindAll("Classical/Ad"));
            foreach (string button in (string[])["Classical/Open", "Epic/Open", "Epic/OpenTen"])
                AssertRefused(game, button, "42");
            return User.allEquipmentDatas.Count;
        });
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon.AddMinutes(10));
            // 16 is the sum of the boxes above: 3 + 1 + 1 + 10 + 1.
            Assert.Equal((owned, 35, 16), (User.allEquipmentDatas.Count, Purse.Gems, Tasks.DailyTask.openBoxCount));
        });
    }

    [IsolatedFact]
    public void The_first_chest_is_guided_until_its_piece_is_worn()
    {
        using var game = new Harness();
        WinAndGoHome(game, Constant.Config.GameGuideEquipmentLevel);
        FollowGuide(game, 5, 6);
        game.Click("Next");
        game.Click("ConfirmButton");
        FollowGuide(game, 7, 8, 9);
        game.Seconds(1);
        Assert.Equal(1, User.Model.Equipping[0]?.Id);
    }

    [IsolatedFact]
    public void The_first_key_is_guided_to_its_card_and_further_digs_need_a_key_or_the_advertisement()
    {
        string data = DataPath;
        string cards = FreshImage.Run(() =>
        {
            using var game = new Harness(data, Noon);
            WinAndGoHome(game, Constant.Config.GameGuideArtifactLevel);
            FollowGuide(game, 1, 2);
            game.Click("Claim");
            FollowGuide(game, 3, 4);
            game.Click("Continue");
            Assert.True(User.ContainsCardId(2, out _));
            Assert.Equal(UserModel.NoGuide, User.GetGuiding());
            // The guide ends with this dialog still open, so it is closed before the shop is used.
            GameEntry.UI.CloseUIForm(UIFormType.CardDetailDialog);

            User.AddItem((int)ItemType.artifactKey, 2);
            game.OpenShop();
            // Two keys are given: the first dig leaves 1, the advertisement takes none, and the
            // second dig leaves 0.
            foreach ((string button, int keys) in (List<(string, int)>)[("Dig", 1), ("Ad", 1), ("Dig", 0)])
            {
                Hammer(game, $"Site/Buttons/{button}");
                game.Click("Claim");
                Assert.Equal(keys, User.ItemCount(ItemType.artifactKey));
            }
            // A draw adds one to a card's level or to its count, so the sum does not depend on
            // which cards came up: one guided dig and three more make 4.
            Assert.Equal(4, User.Model.Cards.Sum(card => card.Level + card.Count));
            Assert.Empty(Harness.FindAll("Site/Buttons/Ad"));
            AssertRefused(game, "Site/Buttons/Dig", "66");
            return Cards();
        });
        FreshImage.Run(() =>
        {
            using Harness game = Start(data, Noon.AddMinutes(10));
            Assert.Equal((0, cards), (User.ItemCount(ItemType.artifactKey), Cards()));
            game.WaitForMap();
            game.OpenShop();
            // Ten minutes later it is still the same day, so the restart must not bring the
            // advertisement back.
            Assert.Empty(Harness.FindAll("Site/Buttons/Ad"));
        });

        static string Cards() =>
            string.Join(";", User.Model.Cards.Select(card => $"{card.Id},{card.Level},{card.Count}"));
    }

    /// <summary>
    /// Opens a box just as the guided test does, but with a piece already worn, and expects no
    /// guide to start.
    /// </summary>
    [IsolatedFact]
    public void Whoever_wears_something_already_is_not_guided_into_taking_it_off()
    {
        using Harness game = OnMap(DataPath, gifts: "6,1");
        User.AddEquipment(1002, 1, 2);
        User.EquipEquipment(User.allEquipmentDatas[0]);
        game.OpenShop();
        Hammer(game, "Normal/Open");
        game.Click("Next");
        Collect(game);
        Assert.Equal(UserModel.NoGuide, User.GetGuiding());
    }

    /// <summary>
    /// Takes the level number from the configuration and ends the game as won without playing it,
    /// since the guides depend on the level reached.
    /// </summary>
    private static void WinAndGoHome(Harness game, string levelKey)
    {
        game.Reach("BtnPlay");
        game.EnterLevel(GameEntry.Config.GetInt(levelKey));
        GameControl.EndGame(playerWon: true, delay: false);
        game.Click("Home");
        game.WaitForMap();
    }

    /// <summary>Clicks wherever the finger points.</summary>
    private static void FollowGuide(Harness game, params int[] steps)
    {
        foreach (int step in steps)
        {
            // A missing guide form counts as not ready, so the wait covers the time between the
            // step being set and the finger moving.
            game.Until(() => User.GetGuiding() == step && Scenes.Find<GuideUI>()?.finger.IsRunning == true);
            game.Seconds(0.4);
            game.Click((CanvasRect)Scenes.Find<GuideUI>()!.finger.Transform);
        }
    }
}
