/*
 * Fires the TLog builders one at a time and compares the JSON that arrives at the sinks with
 * literal text. One Sinks object stands in Ports for the event service, the cloud and the host,
 * and files each call in the list of its role. The table test empties the event and host lists
 * after each row, so it can demand exactly one report per row; the step test lets them grow and
 * compares the whole sequence. Property order, number or string form and nulls are all part of the
 * comparison.
 */
namespace DIRida.Tests;

/// <summary>What each builder of the catalogue hands to the event service and to the host, before the cloud is ready.</summary>
public class AnalyticsCatalogueTests : ProfileWorld
{
    /// <summary>
    /// Filled through Ports and read by the assertions, so both sides must hold this same object.
    /// </summary>
    private readonly Sinks m_Sinks = new();

    /// <summary>
    /// Replaces the whole Ports object before a test body runs, so the builders fired there report
    /// to the fake.
    /// </summary>
    public AnalyticsCatalogueTests() =>
        Ports.Current = new Ports
        {
            EventAnalytics = m_Sinks,
            CloudAnalytics = m_Sinks,
            Host = m_Sinks,
        };

    /// <summary>
    /// An empty last string in a row means that the host gets the same text as the event service.
    /// The two differ where the event map holds something other than a string: 7 becomes "7", 1.5
    /// becomes "1.5" and true becomes "True". A null in the event map, such as pay_source in
    /// payment_init, has no key at the host, whereas an empty string is passed on.
    /// </summary>
    [IsolatedFact]
    public void Each_event_keeps_its_names_and_value_forms_and_a_missing_value_reaches_the_host_left_out()
    {
        // Two different levels tell the sources apart: the rewarded ad event reports the unlocked
        // level, 4, and the slot events report the level being played, 6. Equal numbers would hide
        // a mix-up.
        User.SetLevel(4);
        User.PlayingLevel = 6;
        (string Name, Action Fire, string Events, string Host)[] cases =
        [
            ("rate_show", () => TLog.rate_show(1, null, null), """{"record":"1"}""", ""),
            ("rate_show", () => TLog.rate_show(3, "later", "4"), """{"record":"3","action":"later","star":"4"}""", ""),
            ("user_level_start", () => TLog.user_level_start(2, 7), """{"mode":"2","level_id":"7"}""", ""),
            (
                "user_level",
                () => TLog.user_level(1, 5, "win", 12, "1,2", 300),
                """{"mode":"1","level_id":"5","level_result":"win","level_waves":"12","towers":"1,2","time":"300"}""",
                ""
            ),
            (
                "tower_unlock",
                () => TLog.tower_unlock(3, "Archer", 2, 5, 4),
                """{"id":"3","type":"Archer","tower_level":"2","level_id":"5","level_waves":"4"}""",
                ""
            ),
            ("card_upgrade", () => TLog.card_upgrade(7, 2), """{"id":7,"level":"2"}""", """{"id":"7","level":"2"}"""),
            (
                "draw_card",
                () => TLog.draw_card(10, 2, "gem"),
                """{"count":"10","type":"gem","box":2}""",
                """{"count":"10","type":"gem","box":"2"}"""
            ),
            (
                "auto_proxy_choose",
                () => TLog.auto_proxy_choose("使用本地数据"),
                """{"description":"使用本地数据"}""",
                ""
            ),
            (
                "token_update",
                () => TLog.token_update("response_no", true),
                """{"action_value":"response_no","have_token":"yes"}""",
                ""
            ),
            ("page_open", () => TLog.page_open("store_page"), """{"page_name":"store_page"}""", ""),
            (
                "ad_show_suc",
                () => TLog.ad_show_suc(AdsTuKey.adReward),
                """{"format":"Rewardedvideo","level_id":4}""",
                """{"format":"Rewardedvideo","level_id":"4"}"""
            ),
            (
                "ingame_slots_show",
                () => TLog.ingame_slots_show(),
                """{"wave":0,"level":6}""",
                """{"wave":"0","level":"6"}"""
            ),
            (
                "ingame_slots_spin",
                () => TLog.ingame_slots_spin("coin", "Epic", -1),
                """{"wave":0,"level":6,"spin_type":"coin","slot_type":"Epic","result":-1}""",
                """{"wave":"0","level":"6","spin_type":"coin","slot_type":"Epic","result":"-1"}"""
            ),
            (
                "payment_init",
                () => TLog.payment_init("USD", "0.99", "$0.99", "Gems", "gems_1", null),
                """{"currency_type":"USD","pay_amount":"0.99","payment_price_usd":"$0.99","payment_name":"Gems","payment_id":"gems_1","pay_source":null}""",
                """{"currency_type":"USD","pay_amount":"0.99","payment_price_usd":"$0.99","payment_name":"Gems","payment_id":"gems_1"}"""
            ),
            (
                "payment_success",
                () => TLog.payment_success("USD", "$0.99", "0.99", "Gems", "gems_1", true, 1, "", "t1"),
                """{"currency_type":"USD","pay_amount":"$0.99","payment_price_usd":"0.99","payment_name":"Gems","payment_id":"gems_1","is_first_pay":true,"pay_type":1,"pay_source":"","payment_transaction_id":"t1"}""",
                """{"currency_type":"USD","pay_amount":"$0.99","payment_price_usd":"0.99","payment_name":"Gems","payment_id":"gems_1","is_first_pay":"True","pay_type":"1","pay_source":"","payment_transaction_id":"t1"}"""
            ),
            (
                "payment_success_sub",
                () => TLog.payment_success_sub("USD", 1.5f, 2.25f, "Gems", "gems_1", false, 1, "", "t1"),
                """{"currency_type":"USD","pay_amount":1.5,"payment_price_usd":2.25,"payment_name":"Gems","payment_id":"gems_1","is_first_pay":false,"pay_type":1,"pay_source":"","payment_transaction_id":"t1"}""",
                """{"currency_type":"USD","pay_amount":"1.5","payment_price_usd":"2.25","payment_name":"Gems","payment_id":"gems_1","is_first_pay":"False","pay_type":"1","pay_source":"","payment_transaction_id":"t1"}"""
            ),
            (
                "payment_fail",
                () => TLog.payment_fail("USD", "0.99", "Gems", "gems_1", "store-token", "", "cancelled"),
                """{"currency_type":"USD","pay_amount":"0.99","payment_name":"Gems","payment_id":"gems_1","pay_source":"","fail_reason":"cancelled"}""",
                ""
            ),
            (
                "payment_msg",
                () => TLog.payment_msg("p", "", "1", "m"),
                """{"payment_id":"p","transaction_id":"0","pay_type":"1","msg_type":"m"}""",
                ""
            ),
            (
                "payment_state_check",
                () => TLog.payment_state_check("s", "p", "t", "u"),
                """{"payment_state":"s","payment_id":"p","payment_transaction_id":"t","user_purchase_type":"u"}""",
                ""
            ),
        ];

        // The rows share one profile and run in order. The two rate_show rows show optional
        // values: the first leaves its null action and star out for both sinks, the second brings
        // them in.
        foreach ((string name, Action fire, string events, string host) in cases)
        {
            fire();
            // Comparing the whole list makes a second report of the same event fail as well.
            Assert.Equal([(name, events)], m_Sinks.Events);
            Assert.Equal([(name, host.Length > 0 ? host : events)], m_Sinks.Host);
            m_Sinks.Clear();
        }
        // One check stands for all the rows, since Cloud is not emptied between them.
        Assert.Empty(m_Sinks.Cloud);
    }

    /// <summary>
    /// The second call with step 2 finds that step marked in the profile and reports nothing, so
    /// three calls give two events.
    /// </summary>
    [IsolatedFact]
    public void A_first_step_is_reported_once_for_a_profile()
    {
        TLog.user_start_step(2);
        TLog.user_start_step(2);
        TLog.user_start_step(3);

        Assert.Equal(
            [("user_start_step", """{"step_type":"2"}"""), ("user_start_step", """{"step_type":"3"}""")],
            m_Sinks.Events
        );
        Assert.Equal(m_Sinks.Events, m_Sinks.Host);
        // Bit n marks step n: 1 << 2 is 4 and 1 << 3 is 8, which together make 12, or 0b1100.
        Assert.Equal(0b1100, User.Model.UserStartStep);
    }

    /// <summary>Writes down each map as it stands during the call, since the builders may refill it afterwards.</summary>
    private sealed class Sinks : IEventAnalytics, ICloudAnalytics, IHostActivity
    {
        public List<(string Name, string Json)> Events { get; } = [];

        public List<string> Cloud { get; } = [];

        public List<(string Name, string Json)> Host { get; } = [];

        public string DeviceId => "device";

        public string DistinctId => "player";

        public bool Logs { get; set; }

        public Func<Dictionary<string, object?>>? SuperProperties { get; set; }

        /// <summary>
        /// Cloud has to stay out of this, or the check after the loop would cover the last row
        /// alone.
        /// </summary>
        public void Clear()
        {
            Events.Clear();
            Host.Clear();
        }

        /// <summary>
        /// Nulls inside the map survive into the text here, which is why payment_init expects
        /// pay_source as null from this sink.
        /// </summary>
        public void Track(string name, IReadOnlyDictionary<string, object?>? properties = null) =>
            Events.Add((name, Json.Write(properties)));

        public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) => Cloud.Add(name);

        /// <summary>
        /// The map can hold only strings, so numbers and booleans have become text before this
        /// call.
        /// </summary>
        public void Record(string path, IReadOnlyDictionary<string, string> datas) =>
            Host.Add((path, Json.Write(datas)));

        /// <summary>
        /// This and the methods below throw, so a builder that starts to call one of them does not
        /// go unnoticed.
        /// </summary>
        public void Start(string appId, string serverAddress) => throw Unused();

        public void EnableAutomaticEvents(AutomaticEvents events) => throw Unused();

        public void CalibrateTime(string timeServer) => throw Unused();

        public void SetUserProperties(IReadOnlyDictionary<string, object?> properties) => throw Unused();

        public void Flush() => throw Unused();

        public void CheckDependencies(Action<string?> answer) => throw Unused();

        public void Vibrate(long milliseconds, int amplitude) => throw Unused();

        public void JumpToGPStore() => throw Unused();

        public void ShowInterstitialAd(IAdShowCallback callback) => throw Unused();

        public void ShowRewardedAd(IAdShowCallback callback) => throw Unused();

        public void QueryProductDetails(string type, string list) => throw Unused();

        public void Purchase(string productId, string orderId, string uid, string attach) => throw Unused();

        private static NotSupportedException Unused() => new("The catalogue does not use this.");
    }
}
