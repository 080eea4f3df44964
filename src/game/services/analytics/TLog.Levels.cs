/*
 * Builds the events of levels, towers, slots and upgrades and passes them to _Record. Most turn
 * their numbers into text and refill the shared map; the two slots events use a new map and keep
 * their numbers as integers, which the event analytics receives unchanged.
 */
namespace DIRida;

// Events of a level.
public static partial class TLog
{
    /// <summary>Each step of a new player's first level is reported once for a profile.</summary>
    public static void user_start_step(int step_type)
    {
        UserProxy user = ProxyManager.UserProxy;
        // UserStartStep holds one bit for each step: step 3 tests 1 << 3 = 8, so a stored 9 (steps
        // 0 and 3) ends the call here. Steps must stay within 0 to 31, since an int shift uses
        // only the low five bits and step 32 would test the bit of step 0.
        if ((user.Model.UserStartStep & (1 << step_type)) != 0)
            return;
        user.SetUserStartStep(step_type);
        RecordShared("user_start_step", ("step_type", $"{step_type}"));
    }

    public static void user_level_start(int mode, int level_id) =>
        RecordShared("user_level_start", ("mode", $"{mode}"), ("level_id", $"{level_id}"));

    public static void user_level(
        int mode,
        int level_id,
        string level_result,
        int level_waves,
        string towers,
        int time
    ) =>
        RecordShared(
            "user_level",
            ("mode", $"{mode}"),
            ("level_id", $"{level_id}"),
            ("level_result", level_result),
            ("level_waves", $"{level_waves}"),
            ("towers", towers),
            ("time", $"{time}")
        );

    public static void tower_unlock(int id, string type, int tower_level, int level_id, int level_waves) =>
        RecordShared(
            "tower_unlock",
            ("id", $"{id}"),
            ("type", type),
            ("tower_level", $"{tower_level}"),
            ("level_id", $"{level_id}"),
            ("level_waves", $"{level_waves}")
        );

    /// <summary>
    /// Wave and level are read from the running game at the moment of the call, so call it while
    /// the level is still current.
    /// </summary>
    public static void ingame_slots_show() =>
        RecordNew(
            "ingame_slots_show",
            ("wave", SpawnManager.GetCurrentWaveIndex()),
            ("level", ProxyManager.UserProxy.PlayingLevel)
        );

    /// <param name="result">The id of the prize, or -1.</param>
    public static void ingame_slots_spin(string spin_type, string slot_type, int result) =>
        RecordNew(
            "ingame_slots_spin",
            ("wave", SpawnManager.GetCurrentWaveIndex()),
            ("level", ProxyManager.UserProxy.PlayingLevel),
            ("spin_type", spin_type),
            ("slot_type", slot_type),
            ("result", result)
        );

    public static void player(string type, int level) => RecordShared("player", ("type", type), ("level", $"{level}"));

    /// <summary>
    /// Capitalised because base is a C# keyword; the event's name stays in lower case.
    /// </summary>
    public static void Base(int level) => RecordShared("base", ("level", $"{level}"));

    public static void weapon(string type, int level) => RecordShared("weapon", ("type", type), ("level", $"{level}"));
}
