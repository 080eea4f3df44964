/*
 * Builds the events of start-up, page views, rating, cards, chests and rewards and hands them to
 * _Record. Those made with RecordShared, and rate_show, refill one static map, so its contents
 * last only until the next such event.
 */
namespace DIRida;

// Events of the start-up and of the screens around the levels.
public static partial class TLog
{
    public static void auto_proxy_choose(string description) =>
        RecordNew("auto_proxy_choose", ("description", description));

    /// <summary>
    /// Only whether a token exists is sent, as "yes" or "no".
    /// </summary>
    public static void token_update(string action, bool hasToken) =>
        RecordNew("token_update", ("action_value", action), ("have_token", hasToken ? "yes" : "no"));

    public static void page_open(string pageName) => RecordNew("page_open", ("page_name", pageName));

    public static void rate_show(int record, string? action, string? star)
    {
        // Clearing removes the keys of the event before. A null action or star is then left out
        // altogether, because a null value would keep the event from the cloud: record 2 with no
        // star sends just "record" and any action.
        dict.Clear();
        dict["record"] = $"{record}";
        if (action is not null)
            dict["action"] = action;
        if (star is not null)
            dict["star"] = star;
        _Record("rate_show", dict);
    }

    /// <summary>
    /// The id stays an integer for the event analytics while the level is text; draw_card treats
    /// its box the same way.
    /// </summary>
    public static void card_upgrade(int id, int level) =>
        RecordShared("card_upgrade", ("id", id), ("level", $"{level}"));

    public static void draw_card(int count, int box, string type) =>
        RecordShared("draw_card", ("count", $"{count}"), ("type", type), ("box", box));

    public static void reward_click(string type, int level) =>
        RecordShared("reward_click", ("type", type), ("level", $"{level}"));

    public static void open_treasure_chest(string action, int level, int time) =>
        RecordShared("open_treasure_chest", ("action", action), ("level", $"{level}"), ("time", $"{time}"));

    public static void reward_entrance(int level, int source, int type, string action) =>
        RecordShared(
            "reward_entrance",
            ("level", $"{level}"),
            ("source", $"{source}"),
            ("type", $"{type}"),
            ("action", action)
        );

    public static void reward_game(int level, int type, string click_record) =>
        RecordShared("reward_game", ("level", $"{level}"), ("type", $"{type}"), ("click_record", click_record));
}
