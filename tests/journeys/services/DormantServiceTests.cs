/*
 * Drives two services through their scripted hosts: web pages that send messages to the game, and
 * requests for a review. The page test queues messages, opens the page and compares the scripts
 * sent back. The review test reads the lines logged in the analytics folder, then answers the star
 * panel and catches the link it opens.
 */
using DIRida;
using Keep.Host;

namespace Keep.Journeys;

public sealed class DormantServiceTests : ProfileJourney
{
    [IsolatedFact]
    public void A_page_is_answered_through_plain_names_only_and_closes_once()
    {
        using Harness game = Start(DataPath, Noon);
        ScriptedWebViews web = game.Run.Outside.WebViews;
        web.Pages["offers"] =
        [
            Message("getUserInfo", "greet"),
            Message("getUserInfo", "steal(document.cookie);greet"),
            Message("getRedeemInfo", "redeem\n"),
            Message("getABTest"),
            Message("close"),
            Message("close"),
        ];
        int closes = 0;
        WebViewController.Instance.onCloseWebView = () => closes++;

        WebViewController.Instance.openWebView("missing", "test");
        game.Frames(2);
        // A page that does not exist ends up hidden without running the close callback, so the
        // count is still 0 for the next page.
        Assert.Equal((false, 0), (web.Latest!.IsShown, closes));

        WebViewController.Instance.openWebView("offers", "test");
        Assert.True(web.Latest.IsShown);
        game.Frames(2);
        // Of four requests two are answered: the plain name, and getABTest, which gets a fixed
        // callback name although it sent none.
        Assert.Equal(["greet();", "getABTestCb(0);"], web.Latest.Scripts);
        Assert.Equal((false, 1), (web.Latest.IsShown, closes));

        static WebViewMessage Message(string path, string callback = "") =>
            new(path, new Dictionary<string, string> { ["callbackId"] = callback });
    }

    [IsolatedFact]
    public void Each_review_is_recorded_and_the_star_panel_stops_asking_once_it_has_an_answer()
    {
        using Harness game = Start(DataPath, Noon);
        TwSDK.Rate.Show();
        TwSDK.Rate.Show();
        game.Frames(3);
        string[] events = File.ReadAllLines(Path.Combine(game.Run.Folder.Analytics, "events.jsonl"));
        Assert.Equal(2, events.Count(line => line.Contains("rate_show")));
        string[] calls = File.ReadAllLines(Path.Combine(game.Run.Folder.Analytics, "host.jsonl"));
        Assert.Equal((2, 2), (Count("RequestReview"), Count("LaunchReview")));

        List<string> links = [];
        App.Current.LinkOpener = link =>
        {
            links.Add(link);
            return Task.FromResult(true);
        };
        // The callback runs when the panel is not due, so reaching it here fails the test.
        RateBehaviour.Show(() => Assert.Fail("It is due."));
        // Submitting without a star must open no link; the list below holds just the one from the
        // second submit.
        game.Click("TwRate/Submit");
        game.Click("TwRate/Star5");
        game.Click("TwRate/Submit");
        Assert.Equal(["market://details?id=game.ridaskeep"], links);

        bool skipped = false;
        RateBehaviour.Show(() => skipped = true);
        Assert.True(skipped);

        int Count(string call) => calls.Count(line => line.Contains($"\"{call}\""));
    }
}
