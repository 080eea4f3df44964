/*
 * Follows events from the game and SDK calls to the services behind them: Connect brings the
 * services up, a call fires an event, and Recorded reads back what a named sink received. Only
 * narrows that to a single report and fails on none or several. The last two tests need no
 * connection; they cover the debug override of experiments and the size limit of the event file.
 */
using System.Text.Json.Nodes;
using Keep.Host;

namespace DIRida.Tests;

public class AnalyticsTests : ConnectedWorld
{
    [IsolatedFact]
    public void An_event_reaches_each_sink_in_that_sinks_own_value_forms()
    {
        // The callback adds current_level and also tries to replace app_name; the JSON below keeps
        // another app_name, so the callback's value does not win.
        Connect(properties: props => (props["current_level"], props["app_name"]) = (3, "overwritten"));
        TLog.draw_card(10, 2, "gem");
        TLog.card_upgrade(7, 2);
        // A float and a boolean show the split: the cloud keeps 0.5 as a number but takes true as
        // "True", while the host takes both as text.
        TLog._Record("mixed", new() { ["share"] = 0.5f, ["first"] = true });
        TLog.payment_msg(null, "", "1", "m");

        // draw_card was fired before this event, and its count, type and box must not turn up
        // here.
        Assert.Equal(
            """{"current_level":3,"app_name":"game.ridaskeep","client_version":"1.0.0","total_ad_num_rewarded":0,"total_ad_num_inters":0,"total_ad_num":0,"id":7,"level":"2"}""",
            Only("events", "card_upgrade")
        );
        Assert.Equal("""{"share":0.5,"first":"True"}""", Only("cloud", "mixed"));
        Assert.Equal("""{"share":"0.5","first":"True"}""", Only("host", "mixed"));
        Assert.Equal("""{"transaction_id":"0","pay_type":"1","msg_type":"m"}""", Only("host", "payment_msg"));
        Assert.Empty(Recorded("cloud", "payment_msg"));
    }

    [IsolatedFact]
    public void A_start_is_reported_once_to_each_service()
    {
        Connect();
        Scenes.Unload(Scenes.Load("Level_1"));

        Assert.Equal("""{"device_activate_time":1893585600}""", Only("events", "device_active"));
        Assert.Equal("""{"action_value":"response_yes","have_token":"no"}""", Only("host", "token_update"));
        Assert.Equal("""{"value":8}""", Only("social", "twsdk_start_event"));
        // The names suffice as an assertion, because Only fails unless each has exactly one
        // report.
        Assert.All(["app_install", "app_start", "scene_load", "scene_unload"], name => Only("events", name));
    }

    [IsolatedFact]
    public void The_hub_passes_games_and_custom_events_to_the_provider_that_they_name()
    {
        Connect();
        TwSDK.AddUserPropAction("user", props => props["user_level"] = 4);
        TwSDK.OnGameFinished(5, 0, null);
        TwSDK.TrackCustomEvent("custom", null, "t", null);
        TwSDK.TrackCustomEvent("custom", null, "t", [TwSDK.AnalyticsProvider.ProgressAnalytics]);

        Assert.EndsWith(
            """
            "game_level":"game","level_state":"Complete","score":5,"reward_get_score":0}
            """,
            Only("events", "game_end")
        );
        Assert.StartsWith("""{"user_level":4,""", Only("events", "user_set"));
        // The event was tracked twice but may arrive here once, so the provider list decides
        // whether this sink gets a call.
        Only("events", "custom");
    }

    [IsolatedFact]
    public void The_sample_screen_feeds_the_events_and_draws_its_experiment_once_in_a_run()
    {
        Connect();
        new SceneObject("Home").With(new HomeScreen()).Spawn();
        Frames();
        Assert.Equal("Enjoy youself!!!!", TwSDK.GetSystemCanvas()!.SceneObject.GetBelow<Label>()!.Text);
        // This must come between the two screens: page_open carries the role_id of the moment,
        // role000001 here and role000002 after the second screen.
        TLog.page_open("first");
        new SceneObject("Again").With(new HomeScreen()).Spawn();
        Seconds(10);
        TLog.page_open("later");

        Assert.Equal("DIV_TEST", (string?)Assert.Single(Recorded("events", "game_exp"))!["exp_name"]);
        Assert.Equal(
            ["role000001", "role000002"],
            Recorded("events", "page_open").Select(properties => (string?)properties!["role_id"])
        );
        Assert.Equal(2, Recorded("host", "RequestReview").Length);
    }

    /// <summary>
    /// Each row makes the same draw twice. With flow 100 the first call assigns the player and the
    /// second reports nothing; with flow 0 the player stays outside, so both calls report. A single
    /// group or a flow of 101 gives one error per call and no report.
    /// </summary>
    [IsolatedTheory]
    [InlineData(3, 100, 1, 0)]
    [InlineData(3, 0, 2, 0)]
    [InlineData(1, 50, 0, 2)]
    [InlineData(2, 101, 0, 2)]
    public void Only_a_player_outside_the_flow_is_drawn_again(int groups, int flow, int draws, int errors)
    {
        Connect();
        TwSDK.ABTest.triggerDiversion("k", groups, flow);
        TwSDK.ABTest.triggerDiversion("k", groups, flow);

        JsonNode?[] reports = Recorded("events", "game_exp");
        Assert.Equal((draws, errors), (reports.Length, TakeErrors().Length));
        // Without a report the expectation falls back to 7, the default handed to GetParamValue.
        Assert.Equal((int?)reports.LastOrDefault()?["exp_id"] ?? 7, TwSDK.ABTest.GetParamValue("k", 7));
        Assert.Equal(draws == 1, TwSDK.ABTest.BelongsToExperiment("k"));
    }

    /// <summary>
    /// An override is stored in the preferences under TEST_ plus the key, and takes hold only for a
    /// key added before: OTHER keeps value 0 and override -1.
    /// </summary>
    [IsolatedFact]
    public void A_debug_override_holds_for_a_registered_test_until_it_is_cleared()
    {
        ABTestManager.AddABTest("DIV", "param", "Test", 2);
        ABTestManager.SetDebugABTEST("DIV", 2);
        ABTestManager.SetDebugABTEST("OTHER", 2);
        Assert.Equal((2, 2), (ABTestManager.GetValue("DIV"), Preferences.Current.GetInt("TEST_DIV")));
        Assert.Equal((0, -1), (ABTestManager.GetValue("OTHER"), ABTestManager.GetDebugABTEST("OTHER")));

        ABTestManager.SetDebugABTEST("DIV", -1);
        Assert.Equal(0, ABTestManager.GetValue("DIV"));
    }

    [IsolatedFact]
    public void An_event_file_stays_bounded_and_outlives_the_deletion_of_its_folder()
    {
        var folder = new DirectoryInfo(System.IO.Path.Combine(DataPath, "bounded"));
        var file = new EventFile(System.IO.Path.Combine(folder.FullName, "a.jsonl"), Clock, limit: 500);
        file.Write("first");
        folder.Delete(recursive: true);
        for (int i = 0; i < 100; i++)
            file.Write($"event {i}");

        // The sum covers all files in the folder. It may reach twice the limit of 500 but not fall
        // below 500, so older lines must outlast a full file.
        Assert.InRange(folder.GetFiles().Sum(part => part.Length), 500, 1000);
        Assert.Contains("event 99", File.ReadLines(System.IO.Path.Combine(folder.FullName, "a.jsonl")).Last());
    }

    private string Only(string sink, string name) => Json.Write(Assert.Single(Recorded(sink, name)));
}
