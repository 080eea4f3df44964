/*
 * Takes levels to a win, a loss, a pause or a revive offer, and checks what the purse, the cards
 * and the saved profile then show. Where exact sums matter, SetPay fixes the pay and Purse is read
 * before the level ends, so the assertions compare differences from that start. Win finishes the
 * running level and returns its dialog once that has opened; the test then presses the dialog's
 * buttons, often twice in a row, to prove that they act once. A replay goes through the level map
 * first, because the same level has to be entered anew.
 */
using DIRida;

namespace Keep.Journeys;

public sealed class ResultTests : LevelJourney
{
    [IsolatedFact]
    public void A_first_win_pays_its_boxes_and_by_Home_its_plain_gems_and_a_replay_only_coins()
    {
        SetPay(coins: 100, gems: 25);
        (int coins, int gems) = Purse;
        // Compared only after the replay, so the single box expected there covers both wins
        // together.
        int boxes = User.ItemCount(ItemType.normalBox);
        // Three drops, the coins and the box make the five cards whose places are checked below.
        // The gems have no card, as they wait for Home or an advertisement.
        GameControl.instance.dropEquipments.AddRange([1001, 2001, 3001]);
        Win();
        DoubleClick("Home");
        Assert.Equal((coins + 100, gems + 25), Purse);
        Assert.True(User.ContainsEquipmentId(3001, out _));

        // Four to a row, and the fifth alone in the middle.
        Game.Frames();
        // Neighbours stand 146 apart, so a full row is centred at -1.5, -0.5, 0.5 and 1.5 times
        // 146, which gives -219, -73, 73 and 219.
        Assert.Equal([-219, -73, 73, 219, 0], Cards.Select(card => card.rectTransform.AnchoredPosition.X));

        Game.Until(() => GameEntry.Procedure.CurrentProcedure is ProcedureSelectLevelMap);

        // Enters level 2 again, now as one already won. The pay set above still holds, hence
        // another 100 coins, while the gems stay at the first win's 25.
        GameEntry.Event.Fire(this, EnterGameEventArgs.Create(2));
        Game.Until(() => GameControl.IsGameReadyToStart() && UIMainForm.Instance.IsAlive());
        SuccessDialog replay = Win();
        Game.Seconds(3);
        Assert.Equal(
            ("Continue", false, false),
            (replay.continueText.Text, replay.spin.Active, replay.homeButton.IsUsable)
        );
        DoubleClick("Continue");
        Game.Until(() => !IsOpen(UIFormType.SuccessDialog));
        Assert.Equal((coins + 200, gems + 25), Purse);
        Assert.Equal(boxes + 1, User.ItemCount(ItemType.normalBox));
    }

    [IsolatedFact]
    public void An_advertisement_pays_the_cell_under_the_cursor_once_and_a_missed_one_gives_the_buttons_back()
    {
        SetPay(coins: 100, gems: 25);
        SuccessDialog dialog = Win();
        int gems = Purse.Gems;

        // An advertisement closed early must pay nothing, and Home must be within reach again
        // afterwards.
        Game.Click("Continue");
        SkipAdvertisement();
        Game.Reach("Home");
        Assert.Equal(gems, Purse.Gems);

        // With 25 gems the cells offer 38, 50 and 75: about one and a half times, twice and three
        // times the pay. A place below zero and one at SPIN_WIDTH itself must still resolve to a
        // cell at the edge.
        Assert.Equal(["38", "50", "38"], new[] { -5, 110, SuccessDialog.SPIN_WIDTH }.Select(OfferAt));
        // Asked last on purpose: OfferAt leaves the cursor paused at 300, so the advertisement
        // below has to pay these 75 gems, once and without the plain 25 on top.
        Assert.Equal("75", OfferAt(300));
        dialog.continueButton.Click();
        dialog.continueButton.Click();
        WatchAdvertisement();
        Game.Until(() => !IsOpen(UIFormType.SuccessDialog));
        Assert.Equal(gems + 75, Purse.Gems);
        Game.Until(() => GameEntry.Procedure.CurrentProcedure is ProcedureSelectLevelMap);

        string OfferAt(float x)
        {
            // The cursor's own movement must stand still, or it would leave x before the frame in
            // which the text catches up. The number is the second word of that text.
            dialog.spinAnim.Pause();
            dialog.cursor.AnchoredPosition = new Vector2(x, 0);
            Game.Frames();
            return dialog.continueText.Text.Split(' ')[1];
        }
    }

    [IsolatedTheory]
    [InlineData(0.2, false)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void Closing_the_window_over_a_first_win_keeps_its_rewards_once(double seconds, bool pressesHome)
    {
        SetPay(coins: 100, gems: 25);
        (int coins, int gems) = Purse;
        // Win is not used here, since it waits for the opening to finish, and the window may have
        // to close after only 0.2 seconds.
        GameControl.EndGame(playerWon: true, delay: false);
        Game.Until(() => IsOpen(UIFormType.SuccessDialog));
        Game.Seconds(seconds);
        if (pressesHome)
            Game.Click("Home");

        // The sums come from the profile as it was saved, not from the running game. The plain
        // gems are expected even where Home was not pressed, and an item without an entry counts
        // as zero.
        UserModel saved = Quit();
        Assert.Equal((coins + 100, gems + 25), (Saved(ItemType.coin), Saved(ItemType.diamond)));

        int Saved(ItemType item) => saved.Items.GetValueOrDefault(UserModel.ItemKey((int)item));
    }

    [IsolatedFact]
    public void A_win_without_a_reward_row_pays_no_earlier_gems_and_still_leads_on_to_the_starter_pack()
    {
        // This earlier win has a reward row; nothing of its pay may carry over to the win in level
        // 3.
        Win();
        GameControl.NextLevel();
        GameEntry.UI.CloseUIForm(UIFormType.SuccessDialog);

        Game.EnterLevel(3);
        // Set after the level is entered and before it is won, so that the win finds no row to pay
        // from.
        typeof(GameControl).GetProperty(nameof(GameControl.levelReward))!.SetValue(GameControl.instance, null);
        (int, int) before = Purse;

        Win();
        // The pack becomes due at level 3, the one just won, so that pressing Home has something
        // to lead on to.
        MainButton.MainButtonShowLevel[(int)MainButtonType.StartersPack] = 3;
        Game.Click("Home");
        Game.Until(() => !IsOpen(UIFormType.SuccessDialog));
        Assert.Equal(before, Purse);
        Assert.Equal(1, User.GetCounter(Constant.Setting.HasShownStartersPack));
    }

    /// <summary>
    /// At four cards to a row, these drops make 1, 4, 8 and 14 cards: a single card, one full row,
    /// two full rows, and three rows with two cards left over.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(13)]
    public void The_sheet_of_a_win_fits_its_cards_from_a_single_one_to_more_than_it_shows(int drops)
    {
        // The coins alone, and as many cards again as drops.
        typeof(DRLevelReward)
            .GetProperty(nameof(DRLevelReward.NormalTreasure))!
            .SetValue(GameControl.instance.levelReward, 0);
        GameControl.instance.dropEquipments.AddRange(Enumerable.Repeat(1001, drops));
        SuccessDialog dialog = Win();
        Game.Until(() => dialog.continueButton.SceneObject.Active);
        Game.Seconds(SlideSeconds);

        Transform screen = dialog.SceneObject.GetAbove<Canvas>()!.Transform;
        Rect sheet = dialog.card.RectIn(screen);
        Rect[] cards = [.. Cards.Select(card => card.rectTransform.RectIn(screen))];
        // Once the cards overflow, the lowest ones lie below the scroll view's edge and are not
        // seen. The higher of the two bottoms is therefore where the visible cards end.
        float lowest = MathF.Max(cards.Min(card => card.Y), dialog.scrollview.RectIn(screen).Y);
        Assert.Equal(drops + 1, cards.Length);
        Assert.All(cards, card => Assert.True(card.X > sheet.X && card.Right < sheet.Right && card.Top < sheet.Top));
        Assert.InRange(sheet.Top - dialog.rewardText.CanvasRect.RectIn(screen).Top, 0, MostMargin);
        Assert.InRange(lowest - sheet.Y, 0, MostMargin);
        Assert.True(dialog.continueButton.CanvasRect.RectIn(screen).Top < sheet.Y);

        // The lights behind the cards show no further than the windows that they are drawn in.
        foreach (string name in (string[])["reward_rays", "glow"])
        {
            var light = (CanvasRect)dialog.scrollview.Parent!.FindBelow(name)!;
            Rect shown = light.RectIn(screen);
            for (Transform? above = light.Parent; above is not null; above = above.Parent)
            {
                // Cuts the light down by each enabled clip above it, so that what remains is the
                // part that can be seen, not its full size.
                if (above.Get<RectClip>() is { Enabled: true })
                    shown = shown.Intersect(((CanvasRect)above).RectIn(screen));
            }
            Assert.True(shown.Y > sheet.Y && shown.Top < sheet.Top, $"{name} shows out of the sheet");
        }
    }

    [IsolatedFact]
    public void A_loss_pays_for_the_waves_reached_and_a_retry_costs_its_energy_once()
    {
        SetPay(coins: 100, gems: 5);
        (int coins, int gems) = Purse;
        // In the fourth wave of ten, three waves lie behind: three tenths of 100 coins is 30, and
        // of 5 gems 1.5, which is paid as 2.
        ReachWaveOfTen(4);
        GameControl.EndGame(playerWon: false, delay: false);
        Opened<FailDialog>(UIFormType.FailDialog);
        Assert.Equal((coins + 30, gems + 2), Purse);

        User.SetItemCount((int)ItemType.energy, 4);
        Game.Click("Retry");
        Game.Until(() => IsOpen(UIFormType.GlobalToast));
        Assert.Equal(GameEntry.Localization.GetString("43"), Scenes.FindAll<GlobalToast>()[0].textLab.Text);

        // A retry costs 5 energy, so 4 was too little and brought up the toast. From 12, one
        // payment leaves 7; a second click that paid too would leave 2.
        User.SetItemCount((int)ItemType.energy, 12);
        DoubleClick("Retry");
        Game.Until(() => GameControl.IsGameReadyToStart() && UIMainForm.Instance.IsAlive());
        Assert.Equal(7, User.EnergyCount);

        // In the first wave no wave lies behind, so there is neither a card nor a change to the
        // purse.
        ReachWaveOfTen(1);
        GameControl.EndGame(playerWon: false, delay: false);
        Opened<FailDialog>(UIFormType.FailDialog);
        Game.Click("Home");
        Assert.Empty(Cards);
        Assert.Equal((coins + 30, gems + 2), Purse);
    }

    [IsolatedFact]
    public void The_pause_previews_without_paying_and_keeps_its_places_when_closed_in_mid_slide()
    {
        SetPay(coins: 50, gems: 3);
        (int, int) before = Purse;
        Game.Hold(Key.W, 0.1);
        ReachWaveOfTen(6);
        PauseGameDialog dialog = Pause();
        Game.Seconds(2);
        Assert.Equal(["25", "2"], Cards.Select(card => card.countText.Text));
        (Vector2, float) settled = Look();
        Resume();

        // Resumes as soon as the dialog has opened, while its contents may still be sliding. As
        // the same dialog is shown again later, places or fading left over from here would show up
        // in Look.
        Pause();
        Resume();
        // Raising the player's level above the running level 2 turns it into a replay, so the
        // gems' card has to go and only the 25 coins remain.
        User.SetLevel(3);
        Assert.Same(dialog, Pause());
        Game.Seconds(2);
        Assert.Equal(settled, Look());
        Assert.Equal(["25"], Cards.Select(card => card.countText.Text));

        // Opens and leaves the confirmation in quick succession; after the last opening it must
        // still come to rest at its own place.
        DoubleClick("Home");
        DoubleClick("Stay");
        Game.Click("Home");
        Game.Seconds(1);
        Assert.Equal(Vector2.Zero, dialog.confirm.Require<CanvasRect>().AnchoredPosition);
        DoubleClick("Leave");
        Game.Until(() => GameEntry.Procedure.CurrentProcedure is ProcedureSelectLevelMap);
        Assert.Equal(before, Purse);

        (Vector2, float) Look() =>
            (dialog.homeButton.CanvasRect.AnchoredPosition, dialog.homeButton.Require<Image>().Alpha);

        PauseGameDialog Pause()
        {
            Game.Click("PauseBtn");
            return Opened<PauseGameDialog>(UIFormType.PauseGameDialog);
        }

        void Resume()
        {
            Game.Click("Resume");
            Game.Until(() => !IsOpen(UIFormType.PauseGameDialog));
            Game.Frames(2);
            Assert.True(GameControl.IsGamePlaying());
        }
    }

    [IsolatedFact]
    public void The_last_level_once_won_pauses_in_a_replay_with_coins_but_no_gems()
    {
        int last = GameEntry.Config.GetInt(Constant.Config.MaxLevel);
        Game.EnterLevel(last);
        Win();
        DoubleClick("Home");
        Game.Until(() => GameEntry.Procedure.CurrentProcedure is ProcedureSelectLevelMap);

        // It stays the highest unlocked level, and it has been won.
        GameEntry.Event.Fire(this, EnterGameEventArgs.Create(last));
        Game.Until(() => UIMainForm.Instance.IfAlive()?.MyjoyStick.SceneObject.Active == true);
        // Winning the last level does not raise the player's level, so comparing level numbers
        // alone cannot tell that this is a replay.
        Assert.Equal((last, last), (User.Level, GameControl.instance.levelID));
        SetPay(coins: 50, gems: 3);
        Game.Hold(Key.W, 0.1);
        ReachWaveOfTen(6);
        Game.Click("PauseBtn");
        Opened<PauseGameDialog>(UIFormType.PauseGameDialog);
        Game.Seconds(2);
        Assert.Equal(["25"], Cards.Select(card => card.countText.Text));
    }

    [IsolatedFact]
    public void Winning_the_last_level_leads_on_to_what_it_brings_and_not_to_what_the_one_before_it_brings()
    {
        // The guide that is asked for first is the one before: a dialog that took it for the last won would start it.
        const int EquipmentGuide = 5;
        Configure(Constant.Config.MaxLevel, 3);
        Configure(Constant.Config.GameGuideArtifactLevel, 2);
        Configure(Constant.Config.GameGuideEquipmentLevel, 3);
        // The base class marks guides 1 and 5 as finished, and 5 is the one expected here, so it
        // could not start without this.
        User.Model.finishedGuide.Clear();
        Game.EnterLevel(3);
        Win();
        DoubleClick("Home");
        Game.Until(() => !IsOpen(UIFormType.SuccessDialog));
        Assert.Equal(EquipmentGuide, User.GetGuiding());
    }

    [IsolatedFact]
    public void Winning_the_last_level_offers_the_starters_pack_when_that_level_brings_it()
    {
        int packLevel = MainButton.MainButtonShowLevel[(int)MainButtonType.StartersPack];
        Configure(Constant.Config.MaxLevel, packLevel);
        Game.EnterLevel(packLevel);
        Win();
        DoubleClick("Home");
        Game.Until(() => !IsOpen(UIFormType.SuccessDialog));
        Assert.Equal(1, User.GetCounter(Constant.Setting.HasShownStartersPack));
    }

    private static void Configure(string key, int value)
    {
        // The old entry is taken out before the new one goes in under the same key. Values are
        // handed over as text.
        GameEntry.Config.RemoveConfig(key);
        GameEntry.Config.AddConfig(key, $"{value}");
    }

    [IsolatedFact]
    public void A_revive_offer_gives_exactly_one_answer_however_it_ends()
    {
        Assert.Equal("no", Answers(_ => { }));
        Assert.Equal("no", Answers(_ => DoubleClick("Decline")));
        Assert.Equal(
            "no",
            Answers(_ =>
            {
                Game.Click("Revive");
                SkipAdvertisement();
            })
        );
        Assert.Equal(
            "yes",
            Answers(dialog =>
            {
                // Waits until the countdown has almost run out, so that accepting and running out
                // compete; only the acceptance may be heard.
                Game.Until(() => dialog.ring.FillAmount < 0.002f);
                dialog.OnClickAd();
            })
        );

        string Answers(Action<CountDownAdDialog> player)
        {
            // Collects the callbacks in order, so a second answer would read as "no no" or "yes
            // no", and a missing one as an empty text.
            List<string> heard = [];
            GameEntry.UI.OpenUIForm(
                UIFormType.HeroReviveDialog,
                CGUIParams
                    .Create()
                    .AddDelegage("OnAdClick", _ => heard.Add("yes"))
                    .AddDelegage("OnNoClick", _ => heard.Add("no"))
            );
            player(Opened<CountDownAdDialog>(UIFormType.HeroReviveDialog));
            Game.Until(() => !IsOpen(UIFormType.HeroReviveDialog));
            return string.Join(' ', heard);
        }
    }

    /// <summary>The sheet's frame and the crest's ribbon take about this much of it, above and below its cards.</summary>
    private const float MostMargin = 130;

    /// <summary>How long a card takes to slide into its place.</summary>
    private const double SlideSeconds = 0.5;

    private SuccessDialog Win()
    {
        // Needs a running level. Without the delay the dialog is asked for at once, and waiting
        // for its opening lets callers press its buttons.
        GameControl.EndGame(playerWon: true, delay: false);
        return Opened<SuccessDialog>(UIFormType.SuccessDialog);
    }
}
