namespace DIRida;

/// <summary>
/// The catalogue of the game's analytics events: one builder for each, named after it. Whether a number travels as a
/// number or as text is part of an event's definition.
/// </summary>
public static partial class TLog
{
    /// <summary>Refilled by many builders, so a sink must take what it keeps before it returns.</summary>
    private static readonly Dictionary<string, object?> dict = [];

    public static string CurrentTLogPath => LogPath("record.log");

    public static string PreviousTLogPath => LogPath("pre-record.log");

    /// <summary>Keeps the last run's record file under the previous name.</summary>
    public static void InitTlog()
    {
        try
        {
            File.Delete(PreviousTLogPath);
            File.Move(CurrentTLogPath, PreviousTLogPath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Usually there is no such file, and nothing depends on it.
        }
    }

    /// <summary>Delivers an event to the event analytics and, unless it is for them only, to the cloud and the host.</summary>
    public static void _Record(string path, Dictionary<string, object?>? paras, bool usageOnly = false)
    {
        paras ??= [];
        TwSDK.Usage.record(path, paras);
        if (usageOnly)
            return;

        var texts = paras
            .Where(entry => entry.Value is not null)
            .ToDictionary(entry => entry.Key, entry => $"{entry.Value}");
        if (TwBehaviour.IsAnalyticsInitialized)
            RecordInCloud(path, paras);
        NativeSample.Record(path, texts);
    }

    private static void RecordInCloud(string path, Dictionary<string, object?> paras)
    {
        try
        {
            Ports.Current.CloudAnalytics?.LogEvent(path, paras.ToDictionary(entry => entry.Key, CloudValue));
        }
        catch (Exception exception)
        {
            Log.Debug(exception.Message);
        }
    }

    private static object CloudValue(KeyValuePair<string, object?> entry) =>
        entry.Value switch
        {
            null => throw new ArgumentException($"The analytics property '{entry.Key}' has no value."),
            double or float => Convert.ToDouble(entry.Value),
            _ => $"{entry.Value}",
        };

    private static void RecordShared(string path, params ReadOnlySpan<(string Key, object? Value)> properties)
    {
        dict.Clear();
        _Record(path, Fill(dict, properties));
    }

    private static void RecordNew(string path, params ReadOnlySpan<(string Key, object? Value)> properties) =>
        _Record(path, Fill([], properties));

    private static Dictionary<string, object?> Fill(
        Dictionary<string, object?> map,
        ReadOnlySpan<(string Key, object? Value)> properties
    )
    {
        foreach ((string key, object? value) in properties)
            map[key] = value;
        return map;
    }

    private static string LogPath(string name) =>
        System.IO.Path.Combine(App.Current.DataFolder, name).Replace('\\', '/');

    /// <summary>The outcomes of an activation, for <see cref="token_update"/>.</summary>
    public static class Constant
    {
        public const string response_yes = "response_yes";
        public const string response_no = "response_no";
    }
}
