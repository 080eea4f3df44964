/*
 * Hands advertisement events to _Record: the shown event is built in a new map with the player's
 * level, the other three pass the caller's map on.
 */
namespace DIRida;

// Events of the advertisements.
public static partial class TLog
{
    public static void ad_show_suc(string format) =>
        RecordNew("ad_show_suc", ("format", format), ("level_id", ProxyManager.UserProxy.Level));

    public static void load_max_ad_event(Dictionary<string, object?> map) => _Record("load_max_ad_event", map);

    public static void first_load_m_ad_event(Dictionary<string, object?> map) => _Record("first_load_m_ad_event", map);

    public static void mediation_ad_show(Dictionary<string, object?> map) => _Record("mediation_ad_show", map);
}
