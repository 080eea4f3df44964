namespace DIRida;

/// <summary>
/// The proxies' documents as texts. One that had to be started afresh while the server could not be asked is a
/// stand-in: the server may hold the real one, so nothing is uploaded until a later start has asked.
/// </summary>
public static class SavedDocuments
{
    private const string StandInSuffix = ".StandIn";

    public static bool HasStandIn => ProxyManager.UserDataKeys.Any(IsStandIn);

    public static bool IsBlank(string? text) => text is null or "" or "{}";

    /// <summary>The stored model; null when there is none or it is damaged.</summary>
    public static T? Load<T>(string key)
        where T : class => Read<T>(GameEntry.Setting.GetString(key));

    public static bool IsReadable(string key, string? text) =>
        key switch
        {
            nameof(UserProxy) => Read<UserModel>(text) is not null,
            nameof(TaskProxy) => Read<TaskModel>(text) is not null,
            _ => !IsBlank(text),
        };

    /// <summary>Logs each stored document that is there but can not be read, before anything takes its place.</summary>
    public static void NoteDamaged()
    {
        foreach (string key in ProxyManager.UserDataKeys)
        {
            string text = GameEntry.Setting.GetString(key);
            if (!IsBlank(text) && !IsReadable(key, text))
                Log.Warning($"The saved '{key}' can not be read, so the server's or a new one takes its place.");
        }
    }

    /// <summary>Whether this device holds the player's real document.</summary>
    public static bool IsGenuine(string key) => !IsStandIn(key) && IsReadable(key, GameEntry.Setting.GetString(key));

    /// <summary>The server could not be asked, so whatever fills a gap now is a stand-in.</summary>
    public static void MarkStandIns()
    {
        foreach (string key in ProxyManager.UserDataKeys.Where(key => !IsGenuine(key)))
            GameEntry.Setting.SetBool(key + StandInSuffix, true);
    }

    /// <summary>The server has answered, and what it held has been taken over.</summary>
    public static void ClearStandIns()
    {
        foreach (string key in ProxyManager.UserDataKeys)
            GameEntry.Setting.RemoveSetting(key + StandInSuffix);
    }

    private static bool IsStandIn(string key) => GameEntry.Setting.GetBool(key + StandInSuffix);

    private static T? Read<T>(string? text)
        where T : class => IsBlank(text) ? null : Json.ReadOrNull<T>(text);
}
