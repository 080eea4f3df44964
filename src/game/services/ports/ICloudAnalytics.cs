namespace DIRida;

/// <summary>The cloud analytics service.</summary>
public interface ICloudAnalytics
{
    /// <summary>Answers later, on the main thread: with null when the service can be used, or else with what is wrong.</summary>
    void CheckDependencies(Action<string?> answer);

    /// <param name="parameters">Each value is a double or a text.</param>
    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
