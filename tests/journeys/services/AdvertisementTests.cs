/*
 * Checks by their callbacks how rewarded and interstitial advertisements end. In each test a local
 * function makes one request, lets a click or passing time finish it, and returns what happened.
 * The cases of a test share one game, so their order matters: each starts from the level, items
 * and elapsed time that the last one left.
 */
using DIRida;
using Keep.Host;

namespace Keep.Journeys;

public sealed class AdvertisementTests : ProfileJourney
{
    private static DoReRoduzud Ads => DoReRoduzud.Instance;

    private static bool IsShowing => Harness.FindAll("Advertisement") is not [];

    [IsolatedFact]
    public void A_rewarded_advertisement_ends_in_either_its_reward_or_word_that_it_was_missed()
    {
        using Harness game = Start(DataPath, Noon);
        // Owning removeAds does not stop a rewarded advertisement, while it does stop an
        // interstitial in the other test.
        User.AddItem((int)ItemType.removeAds);

        Assert.Equal("shown reward close", Heard(() => game.Seconds(SimulatedAdvertisements.RewardedSeconds)));
        Assert.Equal("shown close missed", Heard(() => game.Click("Advertisement/Close")));
        game.Run.Outside.Advertisements.FailsNext = true;
        Assert.Equal("fail missed", Heard(() => game.Until(() => GameEntry.UI.HasUIForm(UIFormType.GlobalToast))));
        // Three requests leave a count of 2 although the reward came once, so this is not a count
        // of rewards.
        Assert.Equal(2, Tasks.Model.dailyTask.watchAdCount);

        string Heard(Action player)
        {
            List<string> heard = [];
            Action Note(string what) => () => heard.Add(what);
            Ads.showRewardedAD("", Note("shown"), null, Note("close"), Note("reward"), Note("fail"), Note("missed"));
            Assert.Empty(heard);
            player();
            game.Seconds(10);
            return string.Join(' ', heard);
        }
    }

    [IsolatedFact]
    public void An_interstitial_needs_level_four_a_gap_and_no_purchase_and_holds_the_game_still()
    {
        using Harness game = Start(DataPath, Noon);
        Ads.setInterstitialSpace(10);

        User.SetLevel(3);
        Assert.False(Shows());
        User.SetLevel(4);
        Assert.True(Shows());
        // 9 seconds lie inside the gap of 10; the 2.5 that follow make 11.5 and end it.
        game.Seconds(9);
        Assert.False(Shows());
        game.Seconds(2.5);
        Assert.True(Shows());
        // Lets the gap run out first, so that removeAds alone can explain the refusal.
        game.Seconds(12);
        User.AddItem((int)ItemType.removeAds);
        Assert.False(Shows());

        bool Shows()
        {
            bool goesOn = false;
            float before = Time.Now;
            Ads.showInterstitialAD("", () => goesOn = true);
            bool shown = IsShowing;
            // Either the advertisement is up and the continuation waits, or there is none and the
            // continuation has already run inside the call.
            Assert.NotEqual(shown, goesOn);
            game.Until(() => goesOn);
            Assert.Equal(before, Time.Now, tolerance: 0.05);
            return shown;
        }
    }
}
